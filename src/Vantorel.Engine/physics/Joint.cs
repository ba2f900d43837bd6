using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics;

/// <summary>
/// Ties the dynamic body on its entity to another body or, without one, to the entity's parent.
/// It takes hold at the first step after it is enabled, with everything as it lies then, and lets
/// go when it is disabled or the connected body is destroyed. The two bodies do not collide.
/// </summary>
public abstract class Joint : Component
{
    Link? m_link;

    /// <summary>The body at the other end.</summary>
    [Authored]
    public Body? Connected { get; set; }

    /// <summary>Where it holds its own body, in the entity's own space.</summary>
    [Authored]
    public Vector2 Anchor { get; set; }

    /// <summary>Where the other end lies when the joint takes hold, in the entity's own space.</summary>
    internal virtual Vector2 FarAnchor => Anchor;

    /// <inheritdoc/>
    protected override void Enabled() => m_link = new Link(PhysicsWorld.Current, this);

    /// <inheritdoc/>
    protected override void Disabled() => m_link?.Leave();
}
