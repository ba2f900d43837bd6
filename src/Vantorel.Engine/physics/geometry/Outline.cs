namespace Vantorel.Engine.Physics.Geometry;

/// <summary>
/// A collider's or a query's shape as plain points. Casts and overlaps are worked out on these,
/// exactly and without allocating; the solver is only asked about solid contact.
/// </summary>
internal sealed class Outline
{
    /// <summary>Segments are boxed in runs of this many, so that long terrain is skipped in strides.</summary>
    const int RUN_LENGTH = 16;

    /// <summary>Points nearer to each other than this count as one.</summary>
    const float WELD = 0.006f;

    Vector2[] m_points = new Vector2[4];
    Rect[] m_runs = new Rect[1];
    int m_count;
    int m_segments;

    public OutlineKind Kind { get; private set; }
    public float Radius { get; private set; }
    public Rect Bounds { get; private set; }
    public ReadOnlySpan<Vector2> Points => m_points.AsSpan(0, m_count);

    /// <summary>The margin that the solver keeps around a shape with corners.</summary>
    public float Skin => Kind == OutlineKind.Round ? 0 : 0.01f;

    /// <summary>False for a shape that has shrunk to nothing.</summary>
    public bool HasExtent => m_count > 1 || Radius > WELD;

    /// <summary>The enclosed area; for a polygon, negative when its points run clockwise.</summary>
    public float SignedArea
    {
        get
        {
            if (Kind == OutlineKind.Round)
                return Radius * (MathF.PI * Radius + 2 * Vector2.Distance(m_points[0], m_points[m_count - 1]));
            float twice = 0;
            for (int i = 2; i < m_count; i++)
                twice += Segment.Cross(m_points[i - 1] - m_points[0], m_points[i] - m_points[0]);
            return twice / 2;
        }
    }

    public Outline SetCircle(Vector2 center, float radius) =>
        Set(OutlineKind.Round, [center], Matrix3x2.Identity, radius);

    public Outline SetBox(Vector2 size, in Matrix3x2 placement)
    {
        Vector2 half = size / 2;
        return Set(OutlineKind.Area, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], placement);
    }

    public Outline Set(OutlineKind kind, ReadOnlySpan<Vector2> points, in Matrix3x2 placement, float radius = 0)
    {
        if (m_points.Length < points.Length)
        {
            m_points = new Vector2[points.Length];
            m_runs = new Rect[points.Length / RUN_LENGTH + 1];
        }

        m_count = 0;
        foreach (Vector2 point in points)
        {
            var placed = Vector2.Transform(point, placement);
            if (m_count == 0 || !AreWelded(placed, m_points[m_count - 1]))
                m_points[m_count++] = placed;
        }
        bool closed = kind is OutlineKind.Loop or OutlineKind.Area;
        while (closed && m_count > 1 && AreWelded(m_points[0], m_points[m_count - 1]))
            m_count--;
        if (m_count == 0)
            m_points[m_count++] = placement.Translation;

        closed &= m_count > 2;
        Kind = closed || kind == OutlineKind.Round ? kind : OutlineKind.Chain;
        Radius = radius;
        m_segments = closed ? m_count : Math.Max(1, m_count - 1);
        Measure();
        return this;
    }

    /// <summary>Whether the two are the same shape but for rounding.</summary>
    public bool Matches(Outline other)
    {
        const float TOLERANCE = 1e-3f;
        if (Kind != other.Kind || m_count != other.m_count || MathF.Abs(Radius - other.Radius) > TOLERANCE)
            return false;
        for (int i = 0; i < m_count; i++)
            if (Vector2.DistanceSquared(m_points[i], other.m_points[i]) > TOLERANCE * TOLERANCE)
                return false;
        return true;
    }

    /// <summary>Whether the two overlap or lie within <paramref name="gap"/> of each other.</summary>
    public bool Touches(Outline other, float gap = 0)
    {
        if (other.m_segments > m_segments)
            return other.Touches(this, gap);
        if (!Bounds.Overlaps(other.Bounds.Grown(gap)))
            return false;

        Rect area = other.Bounds.Grown(Radius + gap);
        for (int i = NextIn(area, 0); i < m_segments; i = NextIn(area, i + 1))
        for (int j = 0; j < other.m_segments; j++)
            if (SegmentAt(i).IsWithin(Radius + other.Radius + gap, other.SegmentAt(j)))
                return true;
        return Encloses(other.m_points[0]) || other.Encloses(m_points[0]);
    }

    /// <summary>
    /// Slides this shape along a unit direction to where it first meets the target. What it
    /// overlaps at the start is not looked at.
    /// </summary>
    public bool Sweep(Vector2 direction, float distance, Outline target, out Impact impact)
    {
        float radius = Radius + target.Radius;
        Rect area = Swept(direction * distance).Grown(target.Radius);
        Vector2 normal = default,
            point = default;
        bool hit = false;
        for (int i = target.NextIn(area, 0); i < target.m_segments; i = target.NextIn(area, i + 1))
        {
            Segment theirs = target.SegmentAt(i);
            foreach (Vector2 corner in Points)
                if (theirs.Stops(corner, direction, radius, ref distance, ref normal))
                    (hit, point) = (true, corner + direction * distance - normal * Radius);

            for (int j = 0; m_count > 1 && j < m_segments; j++)
            for (int end = 0; end < 2; end++)
            {
                Vector2 corner = end == 0 ? theirs.Start : theirs.End;
                if (SegmentAt(j).Stops(corner, -direction, radius, ref distance, ref normal))
                    (hit, point, normal) = (true, corner - normal * target.Radius, -normal);
            }
        }
        impact = new Impact(distance, point, normal);
        return hit;
    }

    /// <summary>The box that the shape stays in while it moves by <paramref name="travel"/>.</summary>
    public Rect Swept(Vector2 travel) =>
        new(Bounds.Min + Vector2.Min(travel, Vector2.Zero), Bounds.Max + Vector2.Max(travel, Vector2.Zero));

    static bool AreWelded(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < WELD * WELD;

    Segment SegmentAt(int index) => new(m_points[index], m_points[index + 1 < m_count ? index + 1 : 0]);

    /// <summary>The first segment from <paramref name="index"/> on that may reach into the area.</summary>
    int NextIn(in Rect area, int index)
    {
        while (index < m_segments)
        {
            if (index % RUN_LENGTH == 0 && !m_runs[index / RUN_LENGTH].Overlaps(area))
                index += RUN_LENGTH;
            else if (SegmentAt(index).IsClearOf(area))
                index++;
            else
                break;
        }
        return index;
    }

    bool Encloses(Vector2 point)
    {
        if (Kind != OutlineKind.Area || !Bounds.Contains(point))
            return false;
        var upwards = new Rect(point, new Vector2(point.X, Bounds.Max.Y));
        bool inside = false;
        for (int i = NextIn(upwards, 0); i < m_segments; i = NextIn(upwards, i + 1))
        {
            (Vector2 a, Vector2 b) = SegmentAt(i);
            if (a.X > point.X != b.X > point.X)
                inside ^= a.Y + (point.X - a.X) / (b.X - a.X) * (b.Y - a.Y) > point.Y;
        }
        return inside;
    }

    void Measure()
    {
        Vector2 min = m_points[0],
            max = min;
        for (int first = 0; first < m_segments; first += RUN_LENGTH)
        {
            Vector2 low = m_points[first],
                high = low;
            for (int i = first; i < Math.Min(first + RUN_LENGTH, m_segments); i++)
            {
                Vector2 end = SegmentAt(i).End;
                (low, high) = (Vector2.MinNative(low, end), Vector2.MaxNative(high, end));
            }
            m_runs[first / RUN_LENGTH] = new Rect(low, high);
            (min, max) = (Vector2.MinNative(min, low), Vector2.MaxNative(max, high));
        }
        Bounds = new Rect(min, max).Grown(Radius);
    }
}
