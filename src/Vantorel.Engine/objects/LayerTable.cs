namespace Vantorel.Engine.Objects;

/// <summary>The layers and tags that content may use: the configuration file <c>layers</c>.</summary>
public sealed class LayerTable : Config, IChecked
{
    const string KEY = "layers";

    /// <summary>A mask has a bit a layer, so a layer past these would alias an earlier one.</summary>
    const int MOST_LAYERS = 32;

    static readonly LayerTable s_bare = new();

    /// <summary>The game's table, or one with only the <c>default</c> layer when content has none.</summary>
    public static LayerTable Current => Content.Find<LayerTable>(KEY) ?? s_bare;

    /// <summary>The layers' names, in the order of their indices. A mask holds 32 layers at most.</summary>
    [Authored]
    public List<string> Layers { get; private set; } = ["default"];

    /// <summary>The tags that a template may give an entity; any other is an error in content.</summary>
    [Authored]
    public List<string> Tags { get; private set; } = [];

    /// <summary>Which layers collide and trigger with which. A pair is named once; with no pairs at all, every layer meets every other.</summary>
    [Authored]
    public Dictionary<string, List<string>> Meets { get; private set; } = [];

    /// <inheritdoc/>
    public void Check(ContentCheck check)
    {
        if (Layers.Count > MOST_LAYERS)
            check.Error($"layers: {Layers.Count} are more than a mask holds, {MOST_LAYERS}");
        foreach (string name in Meets.Keys.Concat(Meets.Values.SelectMany(names => names)).Except(Layers))
            check.Error($"meets: there is no layer '{name}'");
    }

    /// <summary>The layers that each layer meets, by its index.</summary>
    internal LayerMask[] Matrix()
    {
        LayerMask[] matrix = [.. Layers.Select(_ => Meets.Count == 0 ? LayerMask.All : LayerMask.None)];
        foreach ((string name, List<string> others) in Meets)
        {
            Layer layer = Layer.Named(name);
            foreach (Layer other in others.Select(Layer.Named))
            {
                matrix[layer.Index] |= other;
                matrix[other.Index] |= layer;
            }
        }
        return matrix;
    }
}
