namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A solid cogwheel that turns steadily. It pushes and carries, and hurts nobody.</summary>
public sealed class ObjectGear : Component, IChecked
{
    /// <summary>Seconds a turn.</summary>
    [Authored]
    float m_time;

    [Authored]
    bool m_clockwise;

    [Authored]
    Body m_rigid = null!;

    float m_angle;

    public void Check(ContentCheck check)
    {
        if (m_time <= 0)
            check.Error("a gear needs some time for a turn");
    }

    protected override void Created() => (m_rigid.Type, m_angle) = (BodyType.Kinematic, m_rigid.Rotation);

    protected override void PhysicsStep()
    {
        m_angle = MathX.Repeat(m_angle + Time.Step * (m_clockwise ? -360 : 360) / m_time, 360);
        m_rigid.TurnTo(m_angle);
    }
}
