/*
 * Finds assets by kind and key, reading each from the content source on first use and keeping it
 * until released. Find looks in the shared dictionary without the lock, and takes it to call Read
 * only on a miss. A reader may call Find for other assets, as the lock lets its own thread in
 * again. The static table of formats tells how each type is read.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorel.Engine.Assets;

/// <summary>
/// A world's loaded assets. Threads that prepare pictures find them too: a loaded asset is found at once on any thread,
/// and one thread at a time reads, so that an asset that needs itself is told from one that another thread is reading.
/// </summary>
internal sealed class AssetLibrary(IContentSource source)
{
    static readonly ConcurrentDictionary<Type, Format> s_formats = [];

    readonly Lock m_lock = new();
    readonly ConcurrentDictionary<(AssetKind, string), Asset> m_loaded = [];
    readonly HashSet<(AssetKind, string)> m_reading = [];

    public static AssetKind KindOf(Type assetType) => FormatOf(assetType).Kind;

    public static ContentException Unknown(AssetKind kind, Node key) =>
        key.Unknown(kind.ToString().ToLowerInvariant(), Content.Keys(kind));

    public Asset? Find(Type assetType, string key)
    {
        if (m_loaded.TryGetValue((KindOf(assetType), key), out Asset? asset))
            return asset;
        lock (m_lock)
            return Read(assetType, key);
    }

    public bool IsReading(AssetKind kind, string key)
    {
        // Waits for a read on another thread to end, so true means that the calling thread is
        // itself reading this key.
        lock (m_lock)
            return m_reading.Contains((kind, key));
    }

    public void Release(Asset asset) => Release(KindOf(asset.GetType()), asset.Key);

    public void Release(AssetKind kind, string key) => m_loaded.TryRemove((kind, key), out _);

    Asset? Read(Type assetType, string key)
    {
        (AssetKind kind, Func<ContentFile, string, Asset?> read) = FormatOf(assetType);
        // Another thread may have loaded it while this one waited for the lock.
        if (m_loaded.TryGetValue((kind, key), out Asset? asset))
            return asset;

        // The art key 'hero/arm' gives file 'hero' and part 'arm'; without a slash the part is
        // empty.
        string[] names = kind == AssetKind.Art ? key.Split('/', 2) : [key];
        if (source.Find(kind, names[0]) is not { } file)
            return null;
        if (!m_reading.Add((kind, key)))
            throw file.Error($"cycle: '{key}' needs itself");
        try
        {
            asset = read(file, names.ElementAtOrDefault(1) ?? "");
        }
        finally
        {
            // Also after a failed read, or the next try would be reported as a cycle.
            m_reading.Remove((kind, key));
        }
        if (asset is null)
            return null;
        // Set before the asset is shared, since other threads find it without the lock.
        asset.Key = key;
        return m_loaded[(kind, key)] = asset;
    }

    static Format FormatOf(Type assetType) => s_formats.GetOrAdd(assetType, Describe);

    /// <summary>
    /// A class derived from Config inherits its IAsset interface, and so gets Config's kind and
    /// reader.
    /// </summary>
    static Format Describe(Type assetType)
    {
        Type reader = assetType
            .GetInterfaces()
            .First(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IAsset<>))
            .GenericTypeArguments[0];
        return (Format)
            typeof(AssetLibrary)
                .GetMethod(nameof(Describe), 1, BindingFlags.Static | BindingFlags.NonPublic, [])!
                .MakeGenericMethod(reader)
                .Invoke(null, null)!;
    }

    static Format Describe<T>()
        where T : Asset, IAsset<T> => new(T.Kind, (file, part) => T.Read(file, part));

    sealed record Format(AssetKind Kind, Func<ContentFile, string, Asset?> Read);
}
