namespace Vantorel.Engine.Assets;

/// <summary>An <see cref="AssetReference{T}"/> of any type.</summary>
internal interface IAssetReference
{
    AssetKind Kind { get; }
    string Key { get; }
}
