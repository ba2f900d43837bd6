namespace Vantorel.Engine.Geometry;

/// <summary>Open or closed chains of cubic curves between <see cref="SplinePoint"/>s.</summary>
public static class Spline
{
    const float SampleSpacing = 0.25f;
    const float Straightness = 0.001f;

    /// <summary>
    /// A curve through the points that never overshoots them: a run between two points of one height is level, and
    /// crests and dips are exactly where they were put.
    /// </summary>
    public static List<SplinePoint> Through(IReadOnlyList<Vector2> points, bool open)
    {
        var spline = new List<SplinePoint>();
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            Vector2 back = points[i] - points[(i + count - 1) % count];
            Vector2 ahead = points[(i + 1) % count] - points[i];
            if (open && i == 0)
                back = ahead;
            else if (open && i == count - 1)
                ahead = back;
            Vector2 from = back.Normalized(),
                to = ahead.Normalized();
            Vector2 handle = new Vector2(Blend(from.X, to.X), Blend(from.Y, to.Y)) / 3;
            spline.Add(new SplinePoint(points[i], -handle * back.Length(), handle * ahead.Length()));
        }
        return spline;

        static float Blend(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    /// <summary>The curve as a chain of short runs. A straight stretch stays one run; no point is repeated.</summary>
    public static List<Vector2> Flatten(IReadOnlyList<SplinePoint> points, bool open)
    {
        var chain = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            if (chain.Count == 0 || chain[^1] != points[i].Position)
                chain.Add(points[i].Position);
            if (i + 1 < points.Count || !open)
                AddBetween(chain, points[i], points[(i + 1) % points.Count]);
        }
        if (!open && chain.Count > 1 && chain[0] == chain[^1])
            chain.RemoveAt(chain.Count - 1);
        return chain;
    }

    static void AddBetween(List<Vector2> chain, SplinePoint from, SplinePoint to)
    {
        Vector2 a = from.Position,
            b = a + from.RightTangent,
            d = to.Position,
            c = d + to.LeftTangent;
        Vector2 across = new Vector2(a.Y - d.Y, d.X - a.X).Normalized();
        if (MathF.Abs(Vector2.Dot(across, b - a)) + MathF.Abs(Vector2.Dot(across, c - d)) < Straightness)
            return;
        var steps = Math.Clamp((int)(Vector2.Distance(a, d) / SampleSpacing), 14, 256);
        for (var step = 1; step < steps; step++)
        {
            float t = (float)step / steps,
                u = 1 - t;
            chain.Add(u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d);
        }
    }
}
