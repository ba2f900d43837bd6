namespace Vantorel.Engine.Maths;

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max) : IAuthoredValue<Rect>
{
    /// <summary>The middle.</summary>
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>From the left side to the right.</summary>
    public float Width => Max.X - Min.X;

    /// <summary>From the bottom to the top.</summary>
    public float Height => Max.Y - Min.Y;

    /// <summary>The rectangle of a size with its middle at a point.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest rectangle that holds all the points; empty at the origin when there are none.</summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        Rect bounds = points.IsEmpty ? default : new Rect(points[0], points[0]);
        foreach (Vector2 point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    /// <summary>Whether the point is inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share a point; touching edges count.</summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    /// <summary>The smallest rectangle that holds this one and the point.</summary>
    public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Including(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The shared area, which has no size when the two do not overlap.</summary>
    public Rect Intersection(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Moved out by <paramref name="margin"/> on every side; a negative margin shrinks it.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        Vector2 size = Vector2.Abs(new(m.M11, m.M12)) * Width + Vector2.Abs(new(m.M21, m.M22)) * Height;
        return Around(Vector2.Transform(Center, m), size);
    }

    /// <summary>Content writes a rectangle as <c>[left, bottom, right, top]</c>.</summary>
    public static Rect Read(Node node, ContentReader reader) =>
        node is { IsList: true, Items: [var left, var bottom, var right, var top] }
            ? Enclosing(new(left.AsFloat(), bottom.AsFloat()), new(right.AsFloat(), top.AsFloat()))
            : throw node.Expected("[left, bottom, right, top]");
}
