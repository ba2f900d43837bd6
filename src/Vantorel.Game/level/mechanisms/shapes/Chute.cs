using Vantorel.Engine.Geometry;

namespace Vantorel.Game.Level.Mechanisms.Shapes;

/// <summary>A curved track: the ball rolls along the very line that is drawn.</summary>
public sealed class Chute : Component, IBuildable
{
    /// <summary>Points to curve through, measured from where it is placed. Without them the shape is taken as it is.</summary>
    [Authored("path")]
    Vector2[] m_path = [];

    [Authored]
    SplineShape m_shape = null!;

    [Authored]
    EdgeCollider m_collider = null!;

    [Authored]
    Template m_endCap = null!;

    public void Build()
    {
        if (m_path.Length > 1)
            m_shape.Points = Spline.Through(m_path, open: true);
        if (m_shape.Points.Count < 2)
            throw new ContentException(Entity.Source, "a track needs a path of two or more points");
        m_collider.Points = [.. m_shape.Outline];
        m_endCap.Instantiate(Entity, Entity.ToWorld(m_collider.Points[0]), 0);
        m_endCap.Instantiate(Entity, Entity.ToWorld(m_collider.Points[^1]), 0);
    }
}
