namespace Vantorel.Game.Modes.StickFight;

/// <summary>On a thrown projectile's picture: once it falls out of sight, the projectile is gone.</summary>
public sealed class STObjectAutoDestroyBullet : Component
{
    const float FALLING = -0.1f;

    [Authored]
    Body? m_parentRigidbody;

    Renderer? m_renderer;

    protected override void Created()
    {
        m_parentRigidbody ??= Entity.GetInParent<Body>();
        m_renderer = Get<Renderer>();
    }

    protected override void Frame()
    {
        if (m_renderer is { IsVisible: false } && m_parentRigidbody is { Velocity.Y: < FALLING, IsGone: false } body)
            body.Entity.Destroy();
    }
}
