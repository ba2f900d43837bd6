namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A springy cloud that the ball can rise through from below.</summary>
public sealed class ObjectSpringsCloud : Spring
{
    const float RISING_ALIGNMENT = 0.9f;

    [Authored, Clips("idle", "hit")]
    Rig m_animator = null!;

    protected override bool LetsPass(PlayerMovement ball) =>
        Vector2.Dot(ball.playerRigidbody.Velocity.Normalized(), Entity.Up) > RISING_ALIGNMENT;

    protected override void Recoil() => m_animator.PlayThen("hit", "idle");
}
