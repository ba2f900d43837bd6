using Vantorel.Engine.Physics.Geometry;
using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics;

/// <summary>
/// Casts and overlap tests against the colliders as they stand now, this frame's moves included.
/// Directions need not be unit vectors and distances may be infinite. The forms that take a list
/// clear it, fill it (casts nearest first, one hit a collider) and return the count. None allocates.
/// </summary>
public static class Query
{
    const float FARTHEST = 1e5f;

    /// <summary>Whether a cast reports a collider that it starts in. On when the game is launched.</summary>
    public static bool HitsStartingCollider
    {
        get => Index.HitsStartingCollider;
        set => Index.HitsStartingCollider = value;
    }

    static ColliderIndex Index => PhysicsWorld.Current.Index;

    /// <summary>The first collider along a ray.</summary>
    public static Hit? Ray(Vector2 origin, Vector2 direction, float distance, ContactFilter filter) =>
        Circle(origin, 0, direction, distance, filter);

    /// <summary>Every collider along a ray.</summary>
    public static int Ray(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, List<Hit> hits) =>
        Circle(origin, 0, direction, distance, filter, hits);

    /// <summary>The first collider between two points.</summary>
    public static Hit? Line(Vector2 from, Vector2 to, ContactFilter filter) =>
        Ray(from, to - from, Vector2.Distance(from, to), filter);

    /// <summary>Every collider between two points.</summary>
    public static int Line(Vector2 from, Vector2 to, ContactFilter filter, List<Hit> hits) =>
        Ray(from, to - from, Vector2.Distance(from, to), filter, hits);

    /// <summary>The first collider that a sliding circle meets.</summary>
    public static Hit? Circle(Vector2 center, float radius, Vector2 direction, float distance, ContactFilter filter) =>
        First(CircleAt(center, radius), direction, distance, filter);

    /// <summary>Every collider that a sliding circle meets.</summary>
    public static int Circle(
        Vector2 center,
        float radius,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        List<Hit> hits
    ) => Cast(CircleAt(center, radius), direction, distance, filter, hits);

    /// <summary>The first collider that a sliding box meets. The angle is in degrees.</summary>
    public static Hit? Box(
        Vector2 center,
        Vector2 size,
        float angle,
        Vector2 direction,
        float distance,
        ContactFilter filter
    ) => First(BoxAt(center, size, angle), direction, distance, filter);

    /// <summary>Every collider that a sliding box meets. The angle is in degrees.</summary>
    public static int Box(
        Vector2 center,
        Vector2 size,
        float angle,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        List<Hit> hits
    ) => Cast(BoxAt(center, size, angle), direction, distance, filter, hits);

    /// <summary>A collider that covers a point.</summary>
    public static Collider? OverlapPoint(Vector2 point, ContactFilter filter) => OverlapCircle(point, 0, filter);

    /// <summary>A collider that overlaps a circle.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, ContactFilter filter) =>
        Index.FirstOverlap(CircleAt(center, radius), filter);

    /// <summary>Every collider that overlaps a circle.</summary>
    public static int OverlapCircle(Vector2 center, float radius, ContactFilter filter, List<Collider> found) =>
        Index.Overlap(CircleAt(center, radius), filter, found);

    /// <summary>A collider that overlaps a box. The angle is in degrees.</summary>
    public static Collider? OverlapBox(Vector2 center, Vector2 size, float angle, ContactFilter filter) =>
        Index.FirstOverlap(BoxAt(center, size, angle), filter);

    /// <summary>Every collider that overlaps a box. The angle is in degrees.</summary>
    public static int OverlapBox(
        Vector2 center,
        Vector2 size,
        float angle,
        ContactFilter filter,
        List<Collider> found
    ) => Index.Overlap(BoxAt(center, size, angle), filter, found);

    static Outline CircleAt(Vector2 center, float radius) => Index.Scratch.SetCircle(center, MathF.Max(radius, 0));

    static Outline BoxAt(Vector2 center, Vector2 size, float angle) =>
        Index.Scratch.SetBox(size, Matrix3x2.CreateRotation(angle * MathX.Deg2Rad) with { Translation = center });

    static Hit? First(Outline shape, Vector2 direction, float distance, ContactFilter filter)
    {
        List<Hit> hits = Index.ScratchHits;
        return Cast(shape, direction, distance, filter, hits) > 0 ? hits[0] : null;
    }

    static int Cast(Outline shape, Vector2 direction, float distance, ContactFilter filter, List<Hit> hits)
    {
        float length = direction.Length();
        return length > 0
            ? Index.Cast(shape, direction / length, Math.Clamp(distance, 0, FARTHEST), filter, hits)
            : Index.Cast(shape, Vector2.Zero, 0, filter, hits);
    }
}
