namespace Vantorel.Engine.Physics.Effectors;

/// <summary>A conveyor: the surface of its solid colliders runs, and drags things along by friction.</summary>
public sealed class SurfaceEffector : Effector
{
    /// <summary>Units a second, clockwise: positive carries what lies on top to the right.</summary>
    [Authored]
    public float Speed { get; set; } = 1;
}
