namespace Vantorel.Engine.Assets;

/// <summary>The kinds of content file. Keys are unique within a kind.</summary>
public enum AssetKind
{
    Template,
    Art,
    Rig,
    Sound,
    Font,
    Config,
    Text,
}
