namespace Vantorel.Engine.Objects;

/// <summary>A set of layers. Content writes one name, a list of names, or <c>all</c>.</summary>
public readonly record struct LayerMask(uint Bits) : IAuthoredValue<LayerMask>
{
    /// <summary>No layer.</summary>
    public static LayerMask None => new(0);

    /// <summary>Every layer.</summary>
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>Whether it holds no layer.</summary>
    public bool IsEmpty => Bits == 0;

    /// <summary>The set of just this layer.</summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    /// <summary>The layers that are in either set.</summary>
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>Every layer that is not in the set.</summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>Whether the layer is in the set.</summary>
    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;

    /// <inheritdoc/>
    public static LayerMask Read(Node node, ContentReader reader) =>
        node is { IsScalar: true, Text: "all" }
            ? All
            : node.AsOneOrMore().Aggregate(None, (mask, name) => mask | Layer.Read(name, reader));
}
