namespace Vantorel.Engine.Objects;

/// <summary>One of the collision layers that the <see cref="LayerTable"/> names. The default is its first.</summary>
public readonly record struct Layer(int Index) : IAuthoredValue<Layer>
{
    /// <summary>The layer's name in the layer table.</summary>
    public string Name => LayerTable.Current.Layers[Index];

    /// <summary>The layer of that name in the layer table. An unknown name throws.</summary>
    public static Layer Named(string name) =>
        LayerTable.Current.Layers.IndexOf(name) is >= 0 and int index
            ? new(index)
            : throw new ArgumentException($"There is no layer '{name}'.", nameof(name));

    /// <inheritdoc/>
    public static Layer Read(Node node, ContentReader reader) =>
        LayerTable.Current.Layers.Contains(node.AsText())
            ? Named(node.Text)
            : throw node.Unknown("layer", LayerTable.Current.Layers);
}
