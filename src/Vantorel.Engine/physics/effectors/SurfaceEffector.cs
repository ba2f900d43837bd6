namespace Vantorel.Engine.Physics.Effectors;

/// <summary>A conveyor: the surface of its solid colliders runs, and drags things along by friction.</summary>
public sealed class SurfaceEffector : Effector
{
    /// <summary>Units a second, clockwise: positive carries what lies on top to the right.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    /// <summary>
    /// How hard it also pulls a body as a whole towards its speed: the share of the difference that is made up
    /// in a second. Friction alone spends itself on spinning a ball.
    /// </summary>
    [Authored]
    public float Grip { get; set; }

    /// <param name="load">The body that lies on it.</param>
    /// <param name="normal">The surface's normal under the body.</param>
    internal Vector2 PullOn(Body load, Vector2 normal)
    {
        Vector2 along = -normal.Perpendicular();
        return along * (Speed - Vector2.Dot(load.Velocity, along)) * MathF.Min(Grip, 1 / Time.Step) * load.Mass;
    }
}
