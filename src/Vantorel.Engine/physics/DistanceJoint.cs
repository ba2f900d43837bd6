namespace Vantorel.Engine.Physics;

/// <summary>A rod or a rope that its body hangs from.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>Where the other end is tied, in the entity's own space. It gives the length too.</summary>
    [Authored]
    public Vector2 TiedAt { get; set; } = Vector2.UnitY;

    /// <summary>Whether it may go slack.</summary>
    [Authored]
    public bool IsRope { get; set; }

    internal override Vector2 FarAnchor => TiedAt;
}
