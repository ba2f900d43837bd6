namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Shows where a platform will travel: a line along its path and a marker on every node.</summary>
public class PathGuide : Component
{
    [Authored]
    PathMover m_mover = null!;

    [Authored]
    Template m_line = null!;

    [Authored]
    Template m_point = null!;

    /// <summary>From the platform's place to the part of it that runs on the line.</summary>
    [Authored]
    Vector2 m_runner;

    public static void Draw(Entity? parent, IEnumerable<Vector2> nodes, bool closed, Template line, Template point)
    {
        Line drawn = line.Instantiate<Line>(parent);
        (drawn.Points, drawn.InWorld, drawn.Closed) = ([.. nodes], true, closed);
        foreach (Vector2 node in drawn.Points)
            point.Instantiate(parent, node);
    }

    protected override void Started()
    {
        bool closed = m_mover.platformType == MovingPlatformType.Loop;
        Draw(Entity.Parent, m_mover.worldNode.Select(node => node + m_runner), closed, m_line, m_point);
    }
}
