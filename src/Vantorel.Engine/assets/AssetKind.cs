namespace Vantorel.Engine.Assets;

/// <summary>The kinds of content file. Keys are unique within a kind.</summary>
public enum AssetKind
{
    /// <summary>A YAML file of <c>templates/</c>, <c>screens/</c> or <c>levels/</c>; a level's key starts with <c>level-</c>.</summary>
    Template,

    /// <summary>An SVG sheet, whose parts are loaded by <c>sheet/part</c>.</summary>
    Art,

    /// <summary>A YAML file of <c>rigs/</c>.</summary>
    Rig,

    /// <summary>An OGG file.</summary>
    Sound,

    /// <summary>A TTF file.</summary>
    Font,

    /// <summary>A YAML file of <c>config/</c>.</summary>
    Config,

    /// <summary>A JSON file of <c>config/</c>.</summary>
    Text,
}
