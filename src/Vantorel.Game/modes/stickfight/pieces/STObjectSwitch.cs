using Vantorel.Game.Level;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A lever that the hero throws with a blow, each throw raising its keys. Levers that share a sync key follow the one last
/// thrown, and are thrown from its state next time.
/// </summary>
public sealed class STObjectSwitch : STObjectInteractive
{
    const float ANGLE_ON = -45;
    const float ANGLE_OFF = 45;

    /// <summary>The thrown lever's arm: its local place and angle, the sync key and whether it is on.</summary>
    static readonly Signal<Vector2, float, string, bool> s_syncTransformEvent = new();

    static readonly Signal<Entity> s_masterEvent = new();

    [Authored, RaisesKey]
    string[] m_keys = [];

    [Authored]
    string m_syncKey = "SYNC-KEY-1";

    /// <summary>Raise the keys on, whichever way it is thrown.</summary>
    [Authored]
    bool m_alwaysTrue;

    [Authored]
    Entity? m_switch;

    [Authored]
    float m_switchTime = 0.3f;

    [Authored]
    Entity? m_onLight;

    [Authored]
    SoundClip? m_audio;

    bool m_on;
    bool m_master;
    float m_startAngle;
    Tween? m_tweener;

    public bool IsOn => m_on;

    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        m_on = !m_on;
        foreach (string key in m_keys)
            GameController.DoTrigger(key, m_alwaysTrue || m_on, Entity);
        s_masterEvent.Raise(Entity);
        SoundManager.PlaySound3D(m_audio, 8, loop: false, Position);
        Turn();
    }

    protected override void Created()
    {
        base.Created();
        m_startAngle = m_switch is null ? 0 : MathX.DeltaAngle(0, m_switch.LocalRotation);
        Listen(s_syncTransformEvent, OnSync);
        Listen(s_masterEvent, master => m_master = master == Entity);
        Light();
    }

    // A revival puts it back as the level began, without raising a key.
    [Handler]
    void ResetState()
    {
        m_tweener?.Kill();
        m_on = false;
        m_switch?.LocalRotation = m_startAngle;
        Light();
    }

    void Turn()
    {
        if (m_switch is not { } arm)
            return;
        m_tweener?.Kill();
        arm.LocalRotation = MathX.DeltaAngle(0, arm.LocalRotation);
        m_tweener = arm.TweenLocalRotation(m_on ? ANGLE_ON : ANGLE_OFF, m_switchTime)
            .OnUpdate(() => s_syncTransformEvent.Raise(arm.LocalPosition, arm.LocalRotation, m_syncKey, m_on));
        Light();
    }

    void OnSync(Vector2 localPosition, float localAngle, string syncKey, bool state)
    {
        if (m_switch is null || m_master || syncKey != m_syncKey)
            return;
        m_switch.LocalPosition = localPosition;
        m_switch.LocalRotation = localAngle;
        m_on = state;
        Light();
    }

    void Light() => m_onLight?.SetActive(m_on);
}
