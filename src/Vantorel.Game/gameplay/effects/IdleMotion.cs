namespace Vantorel.Game.Gameplay.Effects;

/// <summary>Keeps a picture alive while it is on screen: it bobs, rocks, breathes, turns or spins like a coin.</summary>
public sealed class IdleMotion : Component
{
    // A row of pieces moves as a wave rather than in step.
    const float PHASE_PER_UNIT = 0.09f;
    const float THINNEST_SPIN = 0.16f;

    [Authored]
    float m_period = 1.8f;

    [Authored]
    float m_bob;

    [Authored]
    float m_rock;

    [Authored]
    float m_breathe;

    /// <summary>Degrees a second.</summary>
    [Authored]
    float m_turn;

    [Authored]
    bool m_spin;

    [Authored]
    Renderer m_picture = null!;

    Vector2 m_restPosition;
    Vector2 m_restScale;
    float m_restRotation;
    float m_phase;

    protected override void Created()
    {
        (m_restPosition, m_restRotation, m_restScale) = (Entity.LocalPosition, Entity.LocalRotation, Entity.LocalScale);
        m_phase = -Position.X * PHASE_PER_UNIT;
        IsEnabled = m_picture.IsVisible;
        Listen(m_picture.VisibilityChanged, visible => IsEnabled = visible);
    }

    protected override void Frame()
    {
        (float sin, float cos) = float.SinCosPi(2 * (Time.Now / m_period + m_phase));
        // The square root keeps a coin's face to the player for most of its turn.
        float width = m_spin ? MathF.Max(MathF.Sqrt(MathF.Abs(cos)), THINNEST_SPIN) : 1;
        Entity.SetLocalPlacement(
            m_restPosition + new Vector2(0, m_bob * sin),
            m_restRotation + m_rock * cos + m_turn * Time.Now,
            m_restScale * new Vector2(width, 1) * (1 + m_breathe * sin)
        );
    }
}
