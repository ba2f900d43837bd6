namespace Vantorel.Game.Level.Mechanisms;

/// <summary>A zone that shifts the camera while the ball is in it.</summary>
public sealed class ObjectChangeCameraOffset : Component
{
    [Authored]
    public Vector2 offset;
}
