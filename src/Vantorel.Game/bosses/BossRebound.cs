using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses;

/// <summary>A part of a boss that throws the ball clear, at one speed however it came in.</summary>
public sealed class BossRebound : Component
{
    /// <summary>Sideways, away from this part, and upwards.</summary>
    [Authored]
    Vector2 m_speed = new(12, 14);

    protected override void TriggerEntered(Collider other)
    {
        if (other.AsBall() is { } ball)
            ball.movement.playerRigidbody.Velocity = m_speed * new Vector2(ball.Position.X < Position.X ? -1 : 1, 1);
    }
}
