namespace Vantorel.Engine.Objects;

/// <summary>The layers and tags that content may use: the configuration file <c>layers</c>.</summary>
public sealed class LayerTable : Config
{
    const string KEY = "layers";

    static readonly LayerTable s_bare = new();

    public static LayerTable Current => Content.Find<LayerTable>(KEY) ?? s_bare;

    [Authored]
    public List<string> Layers { get; private set; } = ["default"];

    [Authored]
    public List<string> Tags { get; private set; } = [];
}
