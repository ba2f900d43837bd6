namespace Vantorel.Game.Foundation.Components;

/// <summary>Turns a piece of interface for ever, also while the game is paused.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    [Authored]
    float m_speed = -360;

    protected override void Frame() => Entity.LocalRotation += m_speed * Time.RealDelta;
}
