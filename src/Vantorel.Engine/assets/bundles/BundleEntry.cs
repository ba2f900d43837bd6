namespace Vantorel.Engine.Assets.Bundles;

/// <summary>One bundle of a <see cref="BundleCatalogue"/>.</summary>
/// <param name="File">Its file's name. A level's ends with the level's key, before the extension.</param>
/// <param name="Preload">Whether the asset system's initialisation fetches it.</param>
/// <param name="Keys">The keys that it holds, by kind.</param>
/// <param name="Options">How it is fetched and tested; without them the bundle cannot be fetched.</param>
public sealed record BundleEntry(
    string File,
    bool Preload,
    BundleOptions? Options,
    Dictionary<AssetKind, string[]> Keys
);
