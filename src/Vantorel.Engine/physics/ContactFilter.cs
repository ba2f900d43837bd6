namespace Vantorel.Engine.Physics;

/// <summary>Which colliders a query sees. A plain layer mask is a filter that also sees triggers.</summary>
public record struct ContactFilter()
{
    /// <summary>Every collider.</summary>
    public static ContactFilter Any => new();

    /// <summary>The layers that are seen.</summary>
    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Whether triggers are seen.</summary>
    [Authored]
    public bool Triggers { get; set; } = true;

    /// <summary>The solid colliders on some layers.</summary>
    public static ContactFilter Solid(LayerMask layers) => new() { Layers = layers, Triggers = false };

    /// <summary>A filter of those layers that also sees triggers.</summary>
    public static implicit operator ContactFilter(LayerMask layers) => new() { Layers = layers };

    /// <summary>Whether the collider passes.</summary>
    public readonly bool Accepts(Collider collider) =>
        Layers.Contains(collider.Entity.Layer) && (Triggers || !collider.IsTrigger);
}
