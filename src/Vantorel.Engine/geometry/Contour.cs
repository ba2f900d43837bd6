namespace Vantorel.Engine.Geometry;

/// <summary>A closed outline of straight runs, always clockwise: its top runs from left to right.</summary>
public sealed class Contour
{
    const float CornerTurn = 15 * MathX.Deg2Rad;
    const float RoundingStep = 12 * MathX.Deg2Rad;
    const float SamePoint = 0.01f;

    readonly Vector2[] m_points;
    readonly float[] m_distances;

    /// <summary>Joins at least one point into an outline, turning it round if it runs anticlockwise.</summary>
    public Contour(IEnumerable<Vector2> points)
    {
        var distinct = new List<Vector2>();
        foreach (Vector2 point in points)
            if (distinct.Count == 0 || Vector2.Distance(distinct[^1], point) > SamePoint)
                distinct.Add(point);
        if (distinct.Count > 1 && Vector2.Distance(distinct[0], distinct[^1]) <= SamePoint)
            distinct.RemoveAt(distinct.Count - 1);
        m_points = [.. distinct];

        var area = 0f;
        for (var i = 0; i < Count; i++)
            area += Cross(this[i] - this[0], this[i + 1] - this[0]);
        if (area > 0)
            Array.Reverse(m_points);

        m_distances = new float[Count + 1];
        for (var i = 0; i < Count; i++)
            m_distances[i + 1] = m_distances[i] + Vector2.Distance(this[i], this[i + 1]);
        Bounds = Rect.Enclosing(m_points);
    }

    /// <summary>The corners, in order.</summary>
    public ReadOnlySpan<Vector2> Points => m_points;

    /// <summary>How many corners there are.</summary>
    public int Count => m_points.Length;

    /// <summary>The way once round.</summary>
    public float Length => m_distances[^1];

    /// <summary>The smallest rectangle round the outline.</summary>
    public Rect Bounds { get; }

    /// <summary>A corner; the index wraps round in both directions.</summary>
    public Vector2 this[int index] => m_points[(index % Count + Count) % Count];

    /// <summary>The point at a distance along the outline from its first corner; the distance wraps round.</summary>
    public Vector2 PointAt(float distance)
    {
        distance -= MathF.Floor(distance / Length) * Length;
        var found = Array.BinarySearch(m_distances, distance);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, Count - 1);
        return Vector2.Lerp(this[i], this[i + 1], (distance - m_distances[i]) / (m_distances[i + 1] - m_distances[i]));
    }

    /// <summary>The height of the highest point above an x; the bottom of the bounds beside the outline.</summary>
    public float TopAt(float x)
    {
        var top = Bounds.Min.Y;
        for (var i = 0; i < Count; i++)
            top = MathF.Max(top, HeightOfRun(i, x) ?? top);
        return top;
    }

    /// <summary>How far it is straight down from a point to the next underside; zero when there is none.</summary>
    public float ThicknessBelow(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Count; i++)
        {
            if (point.Y - HeightOfRun(i, point.X) is float drop and > -SamePoint && this[i + 1].X < this[i].X)
                nearest = MathF.Min(nearest, MathF.Max(drop, 0));
        }
        return nearest == float.MaxValue ? 0 : nearest;
    }

    /// <summary>A place where the outline crosses itself, if there is one.</summary>
    public Vector2? FindCrossing()
    {
        for (var i = 0; i < Count; i++)
        for (var j = i + 2; j < Count; j++)
        {
            Vector2 run = this[i + 1] - this[i],
                other = this[j + 1] - this[j],
                gap = this[j] - this[i];
            float along = Cross(gap, other) / Cross(run, other),
                alongOther = Cross(gap, run) / Cross(run, other);
            if (along is > 0.001f and < 0.999f && alongOther is > 0.001f and < 0.999f)
                return this[i] + run * along;
        }
        return null;
    }

    /// <summary>The stretches that face up, each from left to right, as a first corner and a number of runs.</summary>
    /// <param name="steepest">The greatest rise over run that still counts.</param>
    public IEnumerable<(int First, int Runs)> Tops(float steepest)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!FacesUp(i) || FacesUp(i - 1))
                continue;
            var runs = 1;
            while (FacesUp(i + runs))
                runs++;
            yield return (i, runs);
        }

        bool FacesUp(int run) => MathF.Abs(this[run + 1].Y - this[run].Y) < steepest * (this[run + 1].X - this[run].X);
    }

    /// <summary>The same outline with no run longer than a length.</summary>
    public Contour Subdivided(float longest)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < Count; i++)
        {
            var steps = (int)MathF.Ceiling((m_distances[i + 1] - m_distances[i]) / longest);
            for (var step = 0; step < steps; step++)
                points.Add(Vector2.Lerp(this[i], this[i + 1], (float)step / steps));
        }
        return new Contour(points);
    }

    /// <summary>The outline with its corners rounded off, each by at most the given length along both sides.</summary>
    /// <param name="outer">For corners that stick out.</param>
    /// <param name="inner">For hollow corners.</param>
    public Contour Rounded(float outer, float inner)
    {
        var corners = Enumerable.Range(0, Count).Where(i => MathF.Abs(TurnAt(i)) > CornerTurn).ToList();
        if (corners.Count < 2)
            return this;

        var points = new List<Vector2>();
        for (var n = 0; n < corners.Count; n++)
        {
            int corner = corners[n],
                next = corners[(n + 1) % corners.Count];
            var cut = CutAt(n);
            Vector2 from = PointAt(m_distances[corner] - cut),
                to = PointAt(m_distances[corner] + cut);
            var steps = Math.Clamp(
                (int)MathF.Ceiling(MathF.Abs(TurnAt(corner)) / RoundingStep),
                1,
                1 + (int)(cut * 24)
            );
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, this[corner], t), Vector2.Lerp(this[corner], to, t), t));
            }
            var nextCut = CutAt((n + 1) % corners.Count);
            for (var i = (corner + 1) % Count; i != next; i = (i + 1) % Count)
                if (Between(corner, i) > cut + 0.05f && Between(i, next) > nextCut + 0.05f)
                    points.Add(this[i]);
        }
        return new Contour(points);

        float CutAt(int n)
        {
            var before = Between(corners[(n + corners.Count - 1) % corners.Count], corners[n]);
            var after = Between(corners[n], corners[(n + 1) % corners.Count]);
            return MathF.Min(TurnAt(corners[n]) < 0 ? outer : inner, 0.45f * MathF.Min(before, after));
        }
    }

    float? HeightOfRun(int index, float x)
    {
        Vector2 a = m_points[index],
            b = m_points[index + 1 == Count ? 0 : index + 1];
        return a.X == b.X || (x - a.X) * (x - b.X) > 0 ? null : float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X));
    }

    float Between(int from, int to) => m_distances[to] - m_distances[from] + (to < from ? Length : 0);

    /// <summary>How sharply the outline turns at a corner, in radians; negative where it sticks out.</summary>
    public float TurnAt(int index)
    {
        Vector2 back = this[index] - this[index - 1],
            ahead = this[index + 1] - this[index];
        return MathF.Atan2(Cross(back, ahead), Vector2.Dot(back, ahead));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
