namespace Vantorel.Engine.Assets;

/// <summary>The running world's assets, by catalogue key.</summary>
public static class Content
{
    static IContentSource Source => World.Current.Options.Content;

    /// <summary>Starts to fetch what every screen needs; a routine can wait for the result.</summary>
    public static Wait Initialize() => Source.Initialize() is { } fetch ? Wait.For(fetch) : Wait.Frame;

    /// <summary>Starts loading an asset; a routine can wait for the load.</summary>
    public static Load<T> Load<T>(string key)
        where T : Asset
    {
        Load<T> load = new(key);
        World.Current.Get<LoadSystem>().Add(Source.Prepare(AssetLibrary.KindOf(typeof(T)), key), load.Finish);
        return load;
    }

    /// <summary>An asset that is at hand, or none for an unknown key.</summary>
    public static T? Find<T>(string key)
        where T : Asset => World.Current.Assets.Find(typeof(T), key) as T;

    /// <summary>An asset that must be at hand.</summary>
    public static T Get<T>(string key)
        where T : Asset => Find<T>(key) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} '{key}'.");

    /// <summary>Forgets a loaded asset. What was built from it stays.</summary>
    public static void Release(Asset asset) => World.Current.Assets.Release(asset);

    /// <inheritdoc cref="IContentSource.Keys"/>
    public static IEnumerable<string> Keys(AssetKind kind) => Source.Keys(kind);
}
