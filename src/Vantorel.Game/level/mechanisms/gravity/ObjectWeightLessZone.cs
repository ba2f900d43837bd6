namespace Vantorel.Game.Level.Mechanisms.Gravity;

/// <summary>A zone in which the ball floats and can jump in mid-air, though not in its inner area.</summary>
public sealed class ObjectWeightLessZone : Component, IBuildable
{
    const float PARTICLES_PER_SQUARE_UNIT = 0.08f;

    [Authored("size")]
    Vector2 m_outerSize;

    /// <summary>How much smaller the inner area is. Without it there is none.</summary>
    [Authored]
    Vector2? m_padding;

    [Authored]
    float m_jumpSpeedRatio = 0.3f;

    [Authored]
    BoxCollider m_outerCollider = null!;

    [Authored]
    BoxCollider m_innerCollider = null!;

    [Authored]
    SpriteRenderer m_bg = null!;

    [Authored]
    SpriteRenderer m_innerBg = null!;

    [Authored]
    Particles[] m_particles = [];

    [Authored]
    SoundClip? m_audioEnter;

    readonly HashSet<PlayerMovement> m_inside = [];

    /// <summary>Balls in the inner area, which may be told of it before they are told of the zone.</summary>
    readonly HashSet<PlayerMovement> m_core = [];

    public void Build()
    {
        m_outerCollider.Size = m_outerSize;
        if (m_padding is { } padding)
            m_innerCollider.Size = m_innerBg.Size = m_outerSize - padding;
        m_innerCollider.Entity.SetActive(m_padding is not null);
        UpdateEffectArea();
    }

    public void UpdateEffectArea()
    {
        m_bg.Size = m_outerSize;
        foreach (Particles particles in m_particles)
            (particles.Area, particles.Rate) = (m_outerSize, m_outerSize.X * m_outerSize.Y * PARTICLES_PER_SQUARE_UNIT);
    }

    [Handler]
    public void InnerEnter(Collider other)
    {
        if (other.Get<PlayerMovement>() is not { } ball)
            return;
        m_core.Add(ball);
        ball.SetWeightLess(active: true, slowerMove: true, slowerJump: true, 0, this);
    }

    // A ball that is taken out of both at once may leave the zone first.
    [Handler]
    public void InnerExit(Collider other)
    {
        if (other.Get<PlayerMovement>() is { } ball && m_core.Remove(ball) && m_inside.Contains(ball))
            ball.SetWeightLess(active: true, slowerMove: true, slowerJump: false, 0, this);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Get<PlayerMovement>() is not { } ball)
            return;
        m_inside.Add(ball);
        ball.SetWeightLess(
            active: true,
            slowerMove: true,
            slowerJump: true,
            m_core.Contains(ball) ? 0 : m_jumpSpeedRatio,
            this
        );
        SoundManager.PlaySound(m_audioEnter);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Get<PlayerMovement>() is { } ball && m_inside.Remove(ball))
            ball.SetWeightLess(active: false, slowerMove: false, slowerJump: false, m_jumpSpeedRatio, this);
    }
}
