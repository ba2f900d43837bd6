/*
 * Answers the geometric questions that outlines break down into, one straight piece at a time. Box
 * rejection comes first and is cheap, distance tests decide overlaps, and ray tests decide sweeps.
 * A ray test shortens the caller's distance on a hit, so running it over many segments leaves the
 * nearest hit.
 */
namespace Vantorel.Engine.Physics.Geometry;

/// <summary>A straight piece of an outline. Both ends may be the same point.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    /// <summary>
    /// Positive when b points counterclockwise from a: (1, 0) and (0, 1) give 1.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Clear only if both ends lie beyond the same side. A slanted segment that passes a corner
    /// outside still counts as not clear, so false means no more than "may reach".
    /// </summary>
    public bool IsClearOf(in Rect area) =>
        (Start.X < area.Min.X && End.X < area.Min.X)
        || (Start.X > area.Max.X && End.X > area.Max.X)
        || (Start.Y < area.Min.Y && End.Y < area.Min.Y)
        || (Start.Y > area.Max.Y && End.Y > area.Max.Y);

    /// <summary>
    /// Uncrossed segments are nearest at an end of one of them, so four end distances and a
    /// crossing test suffice. (0, 0)-(4, 0) and (2, -1)-(2, 1) have every end at least 1 away, yet
    /// cross.
    /// </summary>
    public bool IsWithin(float distance, in Segment other)
    {
        float limit = distance * distance;
        if (DistanceSquared(other.Start) <= limit)
            return true;
        return other.Start != other.End
            && (
                DistanceSquared(other.End) <= limit
                || other.DistanceSquared(Start) <= limit
                || other.DistanceSquared(End) <= limit
                || (Separates(other) && other.Separates(this))
            );
    }

    /// <summary>
    /// Sends a ray against this segment grown by a radius. A hit nearer than
    /// <paramref name="distance"/> shortens it and sets the surface normal.
    /// </summary>
    public bool Stops(Vector2 origin, Vector2 direction, float radius, ref float distance, ref Vector2 normal)
    {
        bool hit = radius > 0 && DiscStops(origin - Start, direction, radius, ref distance, ref normal);
        if (Start == End)
            return hit;
        hit |= radius > 0 && DiscStops(origin - End, direction, radius, ref distance, ref normal);

        float length = Vector2.Distance(Start, End);
        Vector2 along = (End - Start) / length;
        var side = new Vector2(-along.Y, along.X);
        float approach = Vector2.Dot(direction, side);
        // Turned to face the ray, so that the normal points back at its origin from either side.
        if (approach > 0)
            side = -side;
        // A parallel ray divides by zero; the negated test below also turns away the NaN this can
        // give. From (2, 3) straight down onto (0, 0)-(4, 0) with radius 1, reach is 2.
        float reach = (Vector2.Dot(origin - Start, side) - radius) / MathF.Abs(approach);
        if (!(reach >= 0 && reach <= distance))
            return hit;

        // The ends are a little generous, so that no ray slips through the joint of two segments.
        const float OVERHANG = 1e-4f;
        float position = Vector2.Dot(origin - Start + direction * reach, along);
        if (position < -OVERHANG || position > length + OVERHANG)
            return hit;
        (distance, normal) = (reach, side);
        return true;
    }

    /// <summary>
    /// Needs a unit direction, so that the cross product is the ray's distance from the centre.
    /// From (-5, 3) along (1, 0) with radius 5, miss is -3, reach 5 - 4 = 1 and the normal (-0.8,
    /// 0.6). A start inside the disc gives a negative reach and no hit.
    /// </summary>
    static bool DiscStops(Vector2 fromCenter, Vector2 direction, float radius, ref float distance, ref Vector2 normal)
    {
        float miss = Cross(fromCenter, direction);
        if (MathF.Abs(miss) > radius)
            return false;
        float reach = -Vector2.Dot(fromCenter, direction) - MathF.Sqrt(radius * radius - miss * miss);
        if (reach < 0 || reach > distance)
            return false;
        (distance, normal) = (reach, (fromCenter + direction * reach) / radius);
        return true;
    }

    float DistanceSquared(Vector2 point)
    {
        Vector2 span = End - Start,
            offset = point - Start;
        float lengthSquared = span.LengthSquared();
        if (lengthSquared > 0)
            offset -= span * Math.Clamp(Vector2.Dot(offset, span) / lengthSquared, 0, 1);
        return offset.LengthSquared();
    }

    /// <summary>
    /// Strict: an end exactly on the line gives 0 and is left to the distance tests.
    /// </summary>
    bool Separates(in Segment other) =>
        Cross(End - Start, other.Start - Start) * Cross(End - Start, other.End - Start) < 0;
}
