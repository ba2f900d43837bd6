namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>Shows a hint while the ball is in its zone, though not in the level's first seconds.</summary>
public sealed class ObjectHint : BallZone
{
    [Authored]
    float m_time;

    [Authored]
    Entity m_anim = null!;

    bool m_active;

    protected override void Started()
    {
        m_anim.SetActive(false);
        After(m_time, () => m_active = true);
    }

    protected override void TriggerStayed(Collider other)
    {
        if (m_active && other.HasTag(GameTag.PLAYER))
            m_anim.SetActive(true);
    }

    protected override void BallLeft(Collider ball) => m_anim.SetActive(false);
}
