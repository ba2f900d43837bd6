namespace Vantorel.Engine.Assets;

/// <summary>Something loaded from content by key. A world loads each asset once and shares it.</summary>
public abstract class Asset
{
    /// <summary>The key that it was loaded by; for a part of an art sheet, <c>sheet/part</c>.</summary>
    public string Key { get; internal set; } = "";

    /// <summary>The key, for messages.</summary>
    public override string ToString() => Key;
}
