namespace Vantorel.Engine.Assets.Bundles;

/// <summary>
/// The content of a shipped game: a catalogue and its scrambled bundles. A file that is asked for before its bundle has
/// arrived is waited for. It serves one world.
/// </summary>
public sealed class BundleContent : IContentSource
{
    readonly string m_folder;
    readonly BundleCatalogue m_catalogue;
    readonly Dictionary<AssetKind, Dictionary<string, BundleEntry>> m_homes = [];
    readonly Dictionary<string, EncryptedBundleResource> m_requests = [];

    /// <summary>Reads a folder's catalogue, or throws a <see cref="ContentException"/>.</summary>
    public BundleContent(string folder)
    {
        m_folder = folder;
        m_catalogue = BundleCatalogue.Read(folder);
        foreach (AssetKind kind in Enum.GetValues<AssetKind>())
        {
            m_homes[kind] = [];
            foreach (BundleEntry bundle in m_catalogue.Bundles)
            foreach (string key in bundle.Keys.GetValueOrDefault(kind, []))
                m_homes[kind][key] = bundle;
        }
    }

    /// <summary>The bundles that the build leaves beside the program.</summary>
    public static BundleContent BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "bundles"));

    /// <inheritdoc/>
    public IEnumerable<string> Keys(AssetKind kind) => m_homes[kind].Keys;

    /// <summary>The file under a key; none when the key is unknown.</summary>
    /// <exception cref="ContentException">Its bundle could not be fetched or is damaged.</exception>
    public ContentFile? Find(AssetKind kind, string key)
    {
        if (!m_homes[kind].TryGetValue(key, out BundleEntry? entry))
            return null;
        EncryptedBundleResource request = Request(entry, retryFailure: false);
        AssetBundle bundle =
            request.WaitForCompletionHandler() ?? throw new ContentException(new(entry.File, 1), request.Error!);
        return bundle.Find(kind, key);
    }

    /// <summary>Fetches every bundle but the levels'. Without one of them nothing can be played: that ends the program.</summary>
    public IPending Initialize() =>
        new Preload([
            .. m_catalogue.Bundles.Where(entry => entry.Preload).Select(entry => Request(entry, retryFailure: true)),
        ]);

    /// <inheritdoc/>
    public IPending? Prepare(AssetKind kind, string key) =>
        m_homes[kind].TryGetValue(key, out BundleEntry? entry) ? Request(entry, retryFailure: true) : null;

    EncryptedBundleResource Request(BundleEntry entry, bool retryFailure)
    {
        if (m_requests.TryGetValue(entry.File, out EncryptedBundleResource? known))
        {
            bool isSpent = known.GetAssetBundle() is { } bundle ? bundle.IsUnloaded : known.IsDone && retryFailure;
            if (!isSpent)
                return known;
        }
        string id =
            m_catalogue.Address == ""
                ? Path.Combine(m_folder, entry.File)
                : $"{m_catalogue.Address.TrimEnd('/')}/{Uri.EscapeDataString(entry.File)}";
        return m_requests[entry.File] = World.Current.Get<EncryptedBundleProvider>().Provide(new(id, entry.Options));
    }

    sealed class Preload(EncryptedBundleResource[] requests) : IPending
    {
        bool m_failed;

        /// <summary>Never true after a failure, so that start-up does not go on to trip over what is missing.</summary>
        public bool IsDone
        {
            get
            {
                if (m_failed || !Array.TrueForAll(requests, request => request.IsDone))
                    return false;
                if (Array.Find(requests, request => request.GetAssetBundle() is null) is not { } broken)
                    return true;
                m_failed = true;
                Log.Error(broken.Error!);
                App.Quit(1);
                return false;
            }
        }
    }
}
