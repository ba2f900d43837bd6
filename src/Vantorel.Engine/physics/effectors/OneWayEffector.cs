namespace Vantorel.Engine.Physics.Effectors;

/// <summary>Makes solid colliders hold what comes from above and let the rest pass, unreported.</summary>
public sealed class OneWayEffector : Effector
{
    /// <summary>The spread of surface directions around the entity's up that hold, in degrees.</summary>
    [Authored]
    public float SurfaceArc { get; set; } = 140;

    internal bool Faces(Vector2 normal) =>
        Vector2.Dot(normal, Vector2.TransformNormal(Vector2.UnitY, Entity.WorldMatrix).Normalized())
        >= MathF.Cos(SurfaceArc / 2 * MathX.Deg2Rad);
}
