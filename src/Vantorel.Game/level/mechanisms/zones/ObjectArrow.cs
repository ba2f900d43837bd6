/*
 * Turns the arrow to m_angle through Rotation, not LocalRotation, on Build or a call to
 * UpdateAngle.
 */
namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A guide arrow.</summary>
public class ObjectArrow : Component, IBuildable
{
    [Authored]
    float m_angle;

    [Authored]
    Entity m_arrow = null!;

    public virtual void Build() => UpdateAngle();

    public void UpdateAngle() => m_arrow.Rotation = m_angle;
}
