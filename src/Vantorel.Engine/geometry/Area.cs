using Clipper2Lib;

namespace Vantorel.Engine.Geometry;

/// <summary>An area of the plane, bounded by any number of closed outlines. Operations make new areas.</summary>
public sealed class Area
{
    // The clipping library works in whole numbers.
    const float StepsPerUnit = 1024;

    readonly Paths64 m_paths;

    Area(Paths64 paths) => m_paths = paths;

    /// <summary>Whether nothing is enclosed.</summary>
    public bool IsEmpty => m_paths.Count == 0;

    /// <summary>What a closed outline encloses, whichever way round it runs.</summary>
    public static Area Inside(ReadOnlySpan<Vector2> outline)
    {
        var path = new Path64(outline.Length);
        foreach (Vector2 point in outline)
            path.Add(ToSteps(point));
        return new Area(Clipper.Union([path], FillRule.NonZero));
    }

    /// <summary>The part of this area inside a rectangle.</summary>
    public Area Within(Rect rect)
    {
        // The quick cut leaves slivers along its border, so it is made wide and the exact one finishes the job.
        (Point64 min, Point64 max) = (ToSteps(rect.Min - Vector2.One), ToSteps(rect.Max + Vector2.One));
        var near = new Area(Clipper.RectClip(new Rect64(min.X, min.Y, max.X, max.Y), m_paths));
        return near.Overlap(Inside([rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)]));
    }

    /// <summary>The part of this area that the other covers too.</summary>
    public Area Overlap(Area other) => new(Clipper.Intersect(m_paths, other.m_paths, FillRule.NonZero));

    /// <summary>The part of this area that the other does not cover.</summary>
    public Area Without(Area other) => new(Clipper.Difference(m_paths, other.m_paths, FillRule.NonZero));

    /// <summary>This area with its border moved outwards by a distance, or inwards by a negative one.</summary>
    public Area Grown(float distance) =>
        new(Clipper.InflatePaths(m_paths, distance * StepsPerUnit, JoinType.Round, EndType.Polygon));

    /// <summary>This area in another place.</summary>
    public Area Moved(Vector2 by) => new(Clipper.TranslatePaths(m_paths, ToSteps(by).X, ToSteps(by).Y));

    /// <summary>Whether a point lies inside.</summary>
    public bool Contains(Vector2 point)
    {
        var inside = false;
        foreach (Path64 path in m_paths)
            inside ^= Clipper.PointInPolygon(ToSteps(point), path) == PointInPolygonResult.IsInside;
        return inside;
    }

    /// <summary>Triangles that cover the area exactly, three corners each.</summary>
    public List<Vector2> Triangulate()
    {
        var corners = new List<Vector2>();
        if (IsEmpty)
            return corners;
        if (Clipper.Triangulate(m_paths, out Paths64? triangles, useDelaunay: false) != TriangulateResult.success)
        {
            Log.Warn("An area could not be cut into triangles and is left empty.");
            return corners;
        }
        foreach (Path64 triangle in triangles)
        foreach (Point64 corner in triangle)
            corners.Add(new Vector2(corner.X, corner.Y) / StepsPerUnit);
        return corners;
    }

    static Point64 ToSteps(Vector2 point) =>
        new((long)MathF.Round(point.X * StepsPerUnit), (long)MathF.Round(point.Y * StepsPerUnit));
}
