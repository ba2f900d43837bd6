namespace Vantorel.Engine.Physics.Effectors;

/// <summary>
/// Changes what the colliders on its entity do to the solid colliders of dynamic bodies that touch
/// them. It acts through those that are <see cref="Collider.UsedByEffector"/>, while it is enabled.
/// </summary>
public abstract class Effector : Component
{
    /// <summary>The layers that it acts on, among those that its colliders meet.</summary>
    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The effector of a kind that acts through one collider on another.</summary>
    internal static T? Between<T>(Collider own, Collider other)
        where T : Effector
    {
        foreach (Component component in own.Entity.Components)
            if (component is T effector && effector.Acts(own, other))
                return effector;
        return null;
    }

    internal bool Acts(Collider own, Collider other) =>
        IsRunning && own.UsedByEffector && !other.IsTrigger && Layers.Contains(other.Entity.Layer);
}
