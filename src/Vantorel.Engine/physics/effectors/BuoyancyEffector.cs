using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics.Effectors;

/// <summary>
/// A fluid, or a fan's column of air. A body floats when density x its area exceeds its mass,
/// whatever its gravity scale. Lift, flow and drag grow with the share of it under the surface.
/// </summary>
public sealed class BuoyancyEffector : ForceEffector
{
    /// <summary>The height of the level surface above the entity, scaled with it.</summary>
    [Authored]
    public float SurfaceLevel { get; set; }

    /// <summary>The fluid's mass per square unit.</summary>
    [Authored]
    public float Density { get; set; } = 2;

    /// <summary>The force of the current.</summary>
    [Authored]
    public float Flow { get; set; }

    /// <summary>The current's direction in degrees (0 is right), turning and flipping with the entity.</summary>
    [Authored]
    public float FlowAngle { get; set; }

    private protected override float ShareOf(Collider other)
    {
        float scale = Vector2.TransformNormal(Vector2.UnitY, Entity.WorldMatrix).Length();
        Rect bounds = other.Bounds;
        float depth = Entity.Position.Y + SurfaceLevel * scale - bounds.Min.Y;
        return MathX.Clamp01(depth / MathF.Max(bounds.Size.Y, 0.01f));
    }

    private protected override Vector2 ForceOn(Collider other, Collider own)
    {
        float displaced = Density * MathF.Abs(other.Outline.SignedArea);
        return OwnDirection(FlowAngle) * Flow - PhysicsWorld.Gravity * other.Body!.GravityScale * displaced;
    }
}
