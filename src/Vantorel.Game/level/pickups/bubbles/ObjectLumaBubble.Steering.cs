namespace Vantorel.Game.Level.Pickups.Bubbles;

// While a ball is inside, left and right move the bubble, and the ball leans against its wall.
public sealed partial class ObjectLumaBubble
{
    const float PUSH = 2;
    const float LEAN = 0.1f;
    const int SMOOTHING_STEPS = 3;

    [Authored]
    float m_horizontalMoveSpeed = 1;

    [Authored]
    float m_ballMoveSpeed = 1;

    int m_moveDir;
    float m_velocity;

    void Steer(int direction)
    {
        if (m_player.Count > 0 && m_player.TrueForAll(AllowsSteering))
            m_moveDir = direction;
    }

    /// <summary>The red or blue ball that is not being played keeps the bubble from being steered.</summary>
    static bool AllowsSteering(PlayerMovement ball) =>
        ball.CanMove || ball.Get<PlayerIdentity>() is { Type: PlayerIdentity.IdentityType.Normal };

    void OnReleaseMove() => (m_moveDir, m_velocity) = (0, 0);

    void Drift()
    {
        foreach (PlayerMovement ball in m_player)
        {
            Vector2 seat = ball.Entity.LocalPosition;
            seat.X = MathX.MoveTowards(seat.X, LEAN * m_moveDir, m_ballMoveSpeed * Time.Step);
            ball.Entity.LocalPosition = seat;
        }

        Vector2 velocity = m_rigidbody.Velocity;
        float target = MathF.Min(velocity.X * m_moveDir + PUSH, m_horizontalMoveSpeed) * m_moveDir;
        velocity.X = MathX.SmoothDamp(velocity.X, target, ref m_velocity, SMOOTHING_STEPS * Time.Step, Time.Step);
        m_rigidbody.Velocity = velocity;
    }
}
