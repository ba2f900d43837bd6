using Vantorel.Engine.Physics.Simulation;

namespace Vantorel.Engine.Physics.Effectors;

/// <summary>An effector that pushes and slows bodies at every step for as long as they touch it.</summary>
public abstract class ForceEffector : Effector
{
    /// <summary>Added to the drag of the bodies in it.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Added to the angular drag of the bodies in it.</summary>
    [Authored]
    public float AngularDrag { get; set; }

    internal void Apply(Collider own, Collider other, ref Orders orders)
    {
        float share = ShareOf(other);
        orders.Force += ForceOn(other, own) * share;
        orders.Drag += Drag * share;
        orders.AngularDrag += AngularDrag * share;
    }

    /// <summary>How much of the force and the drag reaches the collider, from 0 to 1.</summary>
    private protected virtual float ShareOf(Collider other) => 1;

    private protected abstract Vector2 ForceOn(Collider other, Collider own);

    /// <summary>The world direction of an angle in degrees that turns and flips with the entity.</summary>
    private protected Vector2 OwnDirection(float angle) =>
        Vector2.TransformNormal(MathX.Direction(angle), Entity.WorldMatrix).Normalized();
}
