namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>Lays an edge along each walkable top of a clockwise shape, for its one-way effector to act through.</summary>
public sealed class ShapeOneWayCollider : Component, IChecked
{
    const float STEEPEST = 20;

    [Authored]
    SplineShape m_shape = null!;

    /// <summary>A line that is drawn along each top, so that the player sees where it holds.</summary>
    [Authored]
    Template? m_top;

    /// <summary>The walkable stretches, as indices of the points. Each run must start at a corner that faces up and left.</summary>
    public static List<List<int>> GetPaths(IReadOnlyList<Vector2> points)
    {
        List<List<int>> paths = [];
        List<int>? path = null;
        for (int i = 0; i < points.Count; i++)
        {
            int next = (i + 1) % points.Count;
            if (!IsWalkable(points[(i + points.Count - 1) % points.Count] - points[i], points[next] - points[i]))
            {
                path = null;
                continue;
            }
            if (path is null)
                paths.Add(path = [i]);
            path.Add(next);
        }
        return paths;
    }

    public void Check(ContentCheck check)
    {
        if (!Tops().Any())
            check.Error("this shape has no walkable top; draw it clockwise, with one run for each top");
    }

    protected override void Created()
    {
        foreach (Vector2[] top in Tops())
        {
            Entity.Add<EdgeCollider>(edge => edge.Points = top);
            m_top?.Instantiate<Line>(Entity).Points = [.. top];
        }
    }

    static bool IsWalkable(Vector2 back, Vector2 ahead)
    {
        float slope = MathF.Abs(MathX.DeltaAngle(0, ahead.Angle()));
        // The middle of the corner's outer side, anticlockwise from up.
        float outside = MathX.Repeat(back.Angle() - ahead.Angle(), 360);
        float bisector = MathX.DeltaAngle(90, ahead.Angle() + outside / 2);
        return slope is < STEEPEST or > 180 - STEEPEST && bisector is > 0 and < 90;
    }

    IEnumerable<Vector2[]> Tops()
    {
        List<Vector2> corners = m_shape.Points.ConvertAll(point => point.Position);
        return GetPaths(corners).Select(path => path.Select(index => corners[index]).ToArray());
    }
}
