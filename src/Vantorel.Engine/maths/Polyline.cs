namespace Vantorel.Engine.Maths;

/// <summary>A way through points that is measured, so that it can be travelled at a constant speed.</summary>
public sealed class Polyline
{
    const int SAMPLES_A_LEG = 16;

    readonly Vector2[] m_points;
    readonly float[] m_distances;

    /// <param name="points">At least one point.</param>
    /// <param name="smooth">Whether to round the corners into a Catmull-Rom curve, which still meets every point.</param>
    public Polyline(IReadOnlyList<Vector2> points, bool smooth = false)
    {
        Vector2[] corners = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        m_points = smooth ? [.. Smoothed(corners), corners[^1]] : corners;
        m_distances = new float[m_points.Length];
        for (int i = 1; i < m_points.Length; i++)
            m_distances[i] = m_distances[i - 1] + Vector2.Distance(m_points[i - 1], m_points[i]);
    }

    /// <summary>The distance along all the points, in their units.</summary>
    public float Length => m_distances[^1];

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector2 At(float share)
    {
        float distance = Math.Clamp(share, 0, 1) * Length;
        int found = Array.BinarySearch(m_distances, distance);
        if (found >= 0)
            return m_points[found];

        int next = ~found;
        float along = (distance - m_distances[next - 1]) / (m_distances[next] - m_distances[next - 1]);
        return Vector2.Lerp(m_points[next - 1], m_points[next], along);
    }

    /// <summary>The point of the way that is nearest to <paramref name="target"/>.</summary>
    public Vector2 Nearest(Vector2 target)
    {
        Vector2 nearest = m_points[0];
        for (int i = 1; i < m_points.Length; i++)
        {
            Vector2 leg = m_points[i] - m_points[i - 1];
            float along = Vector2.Dot(target - m_points[i - 1], leg) / leg.LengthSquared();
            Vector2 point = m_points[i - 1] + leg * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(point, target) < Vector2.DistanceSquared(nearest, target))
                nearest = point;
        }
        return nearest;
    }

    static IEnumerable<Vector2> Smoothed(Vector2[] corners)
    {
        for (int i = 0; i < corners.Length - 1; i++)
        {
            (Vector2 from, Vector2 to) = (corners[i], corners[i + 1]);
            Vector2 leaving = (to - corners[Math.Max(i - 1, 0)]) / 2;
            Vector2 arriving = (corners[Math.Min(i + 2, corners.Length - 1)] - from) / 2;
            for (int sample = 0; sample < SAMPLES_A_LEG; sample++)
            {
                float t = (float)sample / SAMPLES_A_LEG;
                yield return Vector2.Lerp(from, to, t * t * (3 - 2 * t))
                    + t * (1 - t) * ((1 - t) * leaving - t * arriving);
            }
        }
    }
}
