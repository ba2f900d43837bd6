using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Level.Pickups.Boosters;

namespace Vantorel.Game.Level.Pickups.Goals;

/// <summary>A checkpoint. The ball comes back at the latest one it touched, which then puts its listed pieces back too.</summary>
public sealed class ObjectSavePoint : BallZone
{
    const float EARSHOT = 5;
    const float REVIVE_HEIGHT = 1;
    const int RAISE_DELAY_FRAMES = 3;

    [Authored]
    Entity[] m_resetObjects = [];

    [Authored, Clips("idle", "on", "on_loop")]
    Rig? m_spine;

    [Authored]
    Entity? m_effect;

    [Authored]
    Entity m_text = null!;

    [Authored]
    SoundClip? m_audio;

    /// <summary>Hit points of the healing drop that it sends; 0 for none.</summary>
    [Authored]
    int m_healValue;

    [Authored]
    Template m_objectHeal = null!;

    [Authored]
    bool m_invisible;

    readonly PieceReset m_cache = new();
    bool m_saved;
    bool m_active;

    Vector2 RevivePoint => Position + new Vector2(0, REVIVE_HEIGHT);

    /// <summary>Sends a healing drop.</summary>
    public void Heal(int value, Entity target) =>
        m_objectHeal.Instantiate<ObjectHeal>(Entity.Parent, RevivePoint, 0).Init(value, target);

    protected override void Created()
    {
        m_spine?.Hidden = m_invisible;
        m_spine?.Play("idle", loop: true);
        Listen(GameController.checkedPointEvent, () => m_active = false);
        Listen(GameController.loadSavePointEvent, OnLoadCheckPoint);
    }

    // A frame late, so that the pieces have taken up their starting places.
    protected override void Started() => After(Wait.Frame, () => m_cache.Remember(m_resetObjects));

    protected override void BallEntered(Collider ball)
    {
        if (m_saved)
            return;
        if (!m_invisible)
            Announce();
        GameController.SavePoint(RevivePoint);
        m_saved = m_active = true;
        if (m_healValue > 0)
            Heal(m_healValue, ball.Entity);
    }

    void Announce()
    {
        SoundManager.PlaySound3D(m_audio, EARSHOT, loop: false, Position);
        After(Wait.Frames(RAISE_DELAY_FRAMES), () => m_spine?.PlayThen("on", "on_loop"));
        m_effect?.SetActive(true);
        m_text.SetActive(true);
    }

    void OnLoadCheckPoint(Vector2? savePoint)
    {
        if (m_active)
            m_cache.Restore();
    }
}
