namespace Vantorel.Engine.Assets;

/// <summary>Tells the engine how a type of <see cref="Asset"/>, and every type derived from it, is read.</summary>
public interface IAsset<TSelf>
    where TSelf : Asset, IAsset<TSelf>
{
    /// <summary>The kind of content file that it is read from.</summary>
    static abstract AssetKind Kind { get; }

    /// <summary>Reads the asset, or throws a <see cref="ContentException"/>.</summary>
    /// <param name="part">What follows the slash in the art key <c>sheet/part</c>; otherwise empty.</param>
    /// <returns>None when the file has no such part.</returns>
    /// <param name="file">The file, whose bytes are fetched on first use.</param>
    static abstract TSelf? Read(ContentFile file, string part);
}
