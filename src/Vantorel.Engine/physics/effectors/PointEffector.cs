namespace Vantorel.Engine.Physics.Effectors;

/// <summary>Pushes everything in it away from the middle of its collider.</summary>
public sealed class PointEffector : ForceEffector
{
    /// <summary>The strength of the push, the same at any distance. A negative force attracts.</summary>
    [Authored]
    public float Force { get; set; }

    private protected override Vector2 ForceOn(Collider other, Collider own) =>
        (other.Bounds.Center - own.Bounds.Center).Normalized() * Force;
}
