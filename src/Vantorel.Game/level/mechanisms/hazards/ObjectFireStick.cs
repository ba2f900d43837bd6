namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A bar of fireballs that turns round its pivot. It burns the ball and spares monsters.</summary>
public sealed class ObjectFireStick : Component, IBuildable
{
    /// <summary>The last flame's tip does not burn.</summary>
    const float HARMLESS_TIP = 0.15f;

    [Authored("length")]
    float m_length = 3;

    [Authored]
    bool m_clockwise;

    /// <summary>Seconds a turn.</summary>
    [Authored]
    float m_duration = 5;

    [Authored]
    SpriteRenderer m_stick = null!;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    Particles m_flames = null!;

    public void Build() => UpdateSize(m_length);

    public void UpdateSize(float length)
    {
        m_stick.TileWhole(length);
        m_stick.FlipY = !m_clockwise;
        m_collider.Size = m_collider.Size with { X = length - HARMLESS_TIP };
        m_collider.Offset = new(m_collider.Size.X / 2, 0);
        m_flames.Entity.LocalPosition = m_collider.Offset;
        m_flames.Area = m_flames.Area with { X = length };
    }

    [Handler]
    public void OnTrigger(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Harm.Strike(other, 1);
    }

    protected override void Started() => m_collider.Entity.TurnForEver(m_clockwise, m_duration);
}
