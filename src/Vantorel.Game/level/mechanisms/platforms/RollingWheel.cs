namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Turns a wheel's picture by as much as it has travelled.</summary>
public sealed class RollingWheel : Component
{
    [Authored]
    float m_radius = 0.3f;

    Vector2 m_lastPosition;

    protected override void Started() => m_lastPosition = Position;

    protected override void Frame()
    {
        Vector2 travel = Position - m_lastPosition;
        m_lastPosition = Position;
        if (travel != Vector2.Zero)
            Entity.LocalRotation -= travel.Length() * MathX.Sign(travel.X + travel.Y) / m_radius * MathX.Rad2Deg;
    }
}
