namespace Vantorel.Engine.Physics.Effectors;

/// <summary>Pushes everything in it the same way.</summary>
public sealed class AreaEffector : ForceEffector
{
    /// <summary>The strength of the push.</summary>
    [Authored]
    public float Force { get; set; }

    /// <summary>Its direction in degrees (90 is up), turning and flipping with the entity.</summary>
    [Authored]
    public float Angle { get; set; } = 90;

    private protected override Vector2 ForceOn(Collider other, Collider own) => OwnDirection(Angle) * Force;
}
