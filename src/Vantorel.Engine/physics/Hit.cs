namespace Vantorel.Engine.Physics;

/// <summary>What a cast of <see cref="Query"/> met.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">The point on its surface; the cast's origin when it started inside.</param>
/// <param name="Normal">Its surface normal there; against the cast when it started inside.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body? Body => Collider.Body;
}
