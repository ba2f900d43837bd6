namespace Vantorel.Engine.Physics;

/// <summary>A pin that its body turns about: a seesaw, a lever, a wheel.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>
    /// The two ends of its swing in either order, in degrees clockwise from how the body lay when
    /// the joint took hold; a flip mirrors them. Without them it turns freely.
    /// </summary>
    [Authored]
    public Vector2? Limits { get; set; }
}
