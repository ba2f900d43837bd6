namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>A lever that the ball pushes over. The one touched last is the master: it alone raises keys, and its twins copy it.</summary>
public sealed class ObjectSwitch : BallZone, IBuildable, IChecked
{
    const string DEFAULT_SYNC_KEY = "SYNC-KEY-1";
    const float AUDIBLE_DISTANCE = 5;

    // The arm leans left up to the first angle, and right from the second.
    const float LEFT_LIMIT = 45;
    const float RIGHT_LIMIT = 315;
    const float REST_ANGLE = 320;
    const float INVERTED_REST_ANGLE = 42;
    const float SWING = 80;

    static readonly Signal<ObjectSwitch> s_masterEvent = new();

    /// <summary>The master arm's local position and angle, its sync key, and whether it is on.</summary>
    static readonly Signal<Vector2, float, string, bool> s_syncTransformEvent = new();

    [Authored, RaisesKey]
    string[] m_keys = [];

    [Authored]
    string m_syncKey = DEFAULT_SYNC_KEY;

    /// <summary>It is on when it leans right instead of left.</summary>
    [Authored]
    bool m_invert;

    [Authored]
    Body m_switchJoin = null!;

    [Authored]
    Entity? m_onLight;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    bool m_on;
    bool m_master;

    Entity Arm => m_switchJoin.Entity;

    public void Build() => ResetState();

    public void Check(ContentCheck check)
    {
        bool Unrelated(ObjectSwitch other) =>
            other.m_syncKey == m_syncKey && !other.m_keys.ToHashSet().SetEquals(m_keys);

        if (m_syncKey == DEFAULT_SYNC_KEY && check.Root!.GetAllInChildren<ObjectSwitch>().Exists(Unrelated))
            check.Error("this lever would move with another that raises other keys; give it its own m_syncKey");
    }

    /// <summary>Puts the lever back without raising anything.</summary>
    [Handler]
    public void ResetState()
    {
        m_on = false;
        Arm.LocalRotation = m_invert ? INVERTED_REST_ANGLE : REST_ANGLE;
        Arm.Require<HingeJoint>().Limits = new Vector2(0, m_invert ? SWING : -SWING);
    }

    protected override void Started()
    {
        Listen(s_masterEvent, master => m_master = master == this);
        Listen(s_syncTransformEvent, OnSync);
    }

    protected override void BallEntered(Collider ball)
    {
        if (!m_master)
            s_masterEvent.Raise(this);
    }

    protected override void Frame()
    {
        bool leanedLeft = m_on != m_invert;
        if (leanedLeft ? Arm.LocalRotation >= RIGHT_LIMIT : Arm.LocalRotation <= LEFT_LIMIT)
            Flip();
        if (m_master)
            s_syncTransformEvent.Raise(Arm.LocalPosition, Arm.LocalRotation, m_syncKey, m_on);
        m_onLight?.SetActive(m_on);
    }

    void Flip()
    {
        m_on = !m_on;
        if (!m_master)
            return;
        m_effect?.Instantiate(Entity.Parent, Arm.Position);
        foreach (string key in m_keys)
        {
            SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
            GameController.DoTrigger(key, m_on, Entity);
        }
    }

    void OnSync(Vector2 position, float angle, string syncKey, bool on)
    {
        if (m_master || syncKey != m_syncKey)
            return;
        Arm.SetLocalPlacement(position, angle, Arm.LocalScale);
        (m_switchJoin.Velocity, m_switchJoin.AngularVelocity) = (Vector2.Zero, 0);
        m_on = on;
    }
}
