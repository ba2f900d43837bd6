namespace Vantorel.Engine.Assets;

/// <summary>Something loaded from content by key. A world loads each asset once and shares it.</summary>
public abstract class Asset
{
    public string Key { get; internal set; } = "";

    public override string ToString() => Key;
}
