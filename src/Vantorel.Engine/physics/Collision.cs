namespace Vantorel.Engine.Physics;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The collider on this side.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The other's surface normal there: up when this side stands on the other.</param>
/// <param name="RelativeVelocity">The other's velocity less this side's, before they met.</param>
public readonly record struct Collision(
    Collider Own,
    Collider Other,
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity
)
{
    /// <summary>The body that the other collider belongs to, if any.</summary>
    public Body? OtherBody => Other.Body;

    internal Collision Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
