namespace Vantorel.Engine.Assets;

/// <summary>An authored key whose asset is loaded only when it is asked for.</summary>
public sealed class AssetReference<T>(string key) : IAssetReference, IAuthoredValue<AssetReference<T>>
    where T : Asset
{
    /// <summary>The asset's key. One that content wrote names an asset that exists.</summary>
    public string Key => key;

    AssetKind IAssetReference.Kind => AssetLibrary.KindOf(typeof(T));

    /// <inheritdoc cref="Content.Load{T}"/>
    public Load<T> Load() => Content.Load<T>(key);

    static AssetReference<T> IAuthoredValue<AssetReference<T>>.Read(Node node, ContentReader reader)
    {
        AssetKind kind = AssetLibrary.KindOf(typeof(T));
        return Content.Keys(kind).Contains(node.AsText().Split('/')[0])
            ? new(node.Text)
            : throw AssetLibrary.Unknown(kind, node);
    }
}
