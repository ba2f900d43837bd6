namespace Vantorel.Engine.Physics;

/// <summary>A surface that a <see cref="Body"/> can wear over those of its colliders.</summary>
public sealed record PhysicsMaterial
{
    /// <inheritdoc cref="Collider.Friction"/>
    [Authored]
    public float Friction { get; set; } = Collider.DefaultFriction;

    /// <inheritdoc cref="Collider.Bounciness"/>
    [Authored]
    public float Bounciness { get; set; }
}
