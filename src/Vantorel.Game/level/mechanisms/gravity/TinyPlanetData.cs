namespace Vantorel.Game.Level.Mechanisms.Gravity;

/// <summary>A small planet's tuning, which it hands to the ball that it holds.</summary>
[Authored]
public sealed class TinyPlanetData
{
    public Vector2 planetPosition;
    public float suckIntensity;
    public float ballMovementIntensity;
    public float ballJumpIntensity;
}
