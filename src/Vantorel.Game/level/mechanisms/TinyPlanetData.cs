namespace Vantorel.Game.Level.Mechanisms;

/// <summary>What the ball needs to know of the small planet that holds it.</summary>
public sealed class TinyPlanetData
{
    public Vector2 planetPosition;
    public float ballJumpIntensity;
}
