namespace Vantorel.Game.Level.Mechanisms.Vehicles;

/// <summary>A belt that drags along what lies on it.</summary>
public sealed class ObjectConveyor : Component, IBuildable, IChecked
{
    const float SCROLL_PER_SPEED = -1f / 24;
    const float GEAR_TURN_PER_SCROLL = 200;
    const float SCROLL_WRAP = 360;

    /// <summary>Positive runs to the right.</summary>
    [Authored]
    float m_speed = 10;

    /// <summary>The belt's right end, in the same coordinates as this entity's place, which is its left end.</summary>
    [Authored("to")]
    Vector2 m_endPoint;

    [Authored]
    Entity m_gearStart = null!;

    [Authored]
    Entity m_gearEnd = null!;

    [Authored]
    SpriteRenderer m_line = null!;

    [Authored]
    SpriteRenderer m_frame = null!;

    [Authored]
    CapsuleCollider m_collider = null!;

    [Authored]
    SurfaceEffector m_effector = null!;

    float m_offsetX;

    public void Build() => UpdateLine();

    public void UpdateLine()
    {
        Vector2 belt = m_endPoint - Entity.LocalPosition;
        (float length, float thickness) = (belt.Length(), m_collider.Size.Y);
        Entity.LocalRotation = belt.Angle();
        m_collider.Size = new(length, thickness);
        m_collider.Offset = new Vector2(length, -thickness) / 2;
        m_frame.Size = m_frame.Size with { X = length };

        // The tread runs between the axles, and its arrows point the way that it runs.
        m_gearStart.LocalPosition = new Vector2(thickness, -thickness) / 2;
        m_gearEnd.LocalPosition = m_gearStart.LocalPosition with { X = length - thickness / 2 };
        m_line.Entity.LocalPosition = m_collider.Offset;
        m_line.Size = m_line.Size with { X = length - thickness };
        m_line.FlipX = m_speed < 0;
        m_effector.Speed = m_speed;
    }

    public void Check(ContentCheck check)
    {
        if (m_endPoint.X - Entity.LocalPosition.X <= m_collider.Size.Y)
            check.Error("a belt is laid from left to right; a negative m_speed runs it to the left");
    }

    protected override void Frame()
    {
        m_offsetX = (m_offsetX + m_speed * SCROLL_PER_SPEED * Time.Delta) % SCROLL_WRAP;
        m_gearStart.Rotation = m_gearEnd.Rotation = m_offsetX * GEAR_TURN_PER_SCROLL;
        m_line.Scroll = new(m_line.FlipX ? -m_offsetX : m_offsetX, 0);
    }
}
