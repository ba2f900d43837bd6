using Clipper2Lib;

namespace Vantorel.Engine.Cameras;

/// <summary>The places that a view's centre may take while the whole view stays inside an outline.</summary>
sealed class ViewFence
{
    const int DECIMALS = 3;
    const float PLAY = 0.005f;
    const float SHRINK_STEP = 0.9f;

    readonly PathsD m_region = [];
    readonly Polyline[] m_edges;

    public ViewFence(Vector2[] outline, Vector2 halfView)
    {
        Vector2 min = outline.Aggregate(Vector2.Min);
        Vector2 max = outline.Aggregate(Vector2.Max);
        PathD area = [.. outline.Select(point => new PointD(point.X, point.Y))];

        // A view larger than the area is centred on it, and one that fits nowhere is taken to be smaller.
        var half = Vector2.Min(halfView, (max - min) / 2 - new Vector2(PLAY));
        for (; m_region.Count == 0 && Math.Min(half.X, half.Y) > PLAY; half *= SHRINK_STEP)
        {
            PathD view = [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)];
            m_region = Clipper.Difference(
                [area],
                Minkowski.Sum(view, area, isClosed: true, DECIMALS),
                FillRule.NonZero,
                DECIMALS
            );
        }

        m_edges =
        [
            .. m_region.Select(loop => new Polyline([
                .. loop.Append(loop[0]).Select(point => new Vector2((float)point.x, (float)point.y)),
            ])),
        ];
    }

    /// <summary>The allowed centre that is nearest to the wanted one.</summary>
    public Vector2 Nearest(Vector2 center)
    {
        if (Contains(center))
            return center;

        Vector2 nearest = center;
        float least = float.MaxValue;
        foreach (Polyline edge in m_edges)
        {
            Vector2 point = edge.Nearest(center);
            float distance = Vector2.DistanceSquared(point, center);
            if (distance < least)
                (nearest, least) = (point, distance);
        }
        return nearest;
    }

    bool Contains(Vector2 point)
    {
        bool inside = false;
        foreach (PathD loop in m_region)
        {
            for (int i = 0; i < loop.Count; i++)
            {
                (PointD a, PointD b) = (loop[i], loop[(i + 1) % loop.Count]);
                if (a.y > point.Y != b.y > point.Y && point.X < a.x + (point.Y - a.y) / (b.y - a.y) * (b.x - a.x))
                    inside = !inside;
            }
        }
        return inside;
    }
}
