namespace Vantorel.Engine.Objects;

/// <summary>A set of layers. Content writes one name, a list of names, or <c>all</c>.</summary>
public readonly record struct LayerMask(uint Bits) : IAuthoredValue<LayerMask>
{
    public static LayerMask None => new(0);
    public static LayerMask All => new(uint.MaxValue);

    public bool IsEmpty => Bits == 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & 1u << layer.Index) != 0;

    public static LayerMask Read(Node node, ContentReader reader) =>
        node is { IsScalar: true, Text: "all" }
            ? All
            : node.AsOneOrMore().Aggregate(None, (mask, name) => mask | Layer.Read(name, reader));
}
