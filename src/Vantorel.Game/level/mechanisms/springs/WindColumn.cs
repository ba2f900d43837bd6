/*
 * Reach is the one place that sets the column's height, keeping collider, wind picture and gusts
 * in step; subclasses choose the height and the surface level.
 */
namespace Vantorel.Game.Level.Mechanisms.Springs;

/// <summary>A column of rising air that stands on its entity.</summary>
public abstract class WindColumn : Component
{
    [Authored("height")]
    protected float m_height;

    [Authored]
    protected BoxCollider m_collider = null!;

    [Authored]
    BuoyancyEffector m_effector = null!;

    [Authored]
    SpriteRenderer m_wind = null!;

    [Authored]
    Particles m_gusts = null!;

    protected void Reach(float height, float surfaceLevel)
    {
        m_collider.Size = m_collider.Size with { Y = height };
        // Half the height keeps the foot at the entity: a height of 4 spans 0 to 4.
        m_collider.Offset = m_collider.Offset with { Y = height / 2 };
        m_effector.SurfaceLevel = surfaceLevel;
        m_wind.Size = m_wind.Size with { Y = height };
        // The fastest, longest-lived gust just covers the height: for 6 units and 2 seconds,
        // speeds run from 1.8 to 3.
        m_gusts.Speed = new(0.6f * height / m_gusts.Life.Max, height / m_gusts.Life.Max);
    }
}
