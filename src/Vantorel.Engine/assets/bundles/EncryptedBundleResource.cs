using Vantorel.Engine.Web;

namespace Vantorel.Engine.Assets.Bundles;

/// <summary>
/// One request for a scrambled bundle, local or remote, and its result. A loaded bundle is remembered by its URL until
/// <see cref="ClearLevelBundle"/> unloads it.
/// </summary>
public sealed class EncryptedBundleResource : IPending
{
    const int PATIENT_FRAMES = 5;
    const int LARGEST_BUNDLE_BYTES = 256 << 20;

    readonly BundleOptions? m_Options;
    readonly string m_bundleUrl;
    AssetBundle? m_AssetBundle;
    WebRequest? m_RequestOperation;
    byte[]? m_download;
    int m_Retries;
    long m_DownloadedBytes;
    float m_TimeoutTimer;
    int m_TimeoutOverFrames;

    internal EncryptedBundleResource(BundleLocation location)
    {
        m_Options = location.Options;
        m_bundleUrl = UrlOf(location);
        if (Type == LoadType.Web)
            Begin();
        else
            Complete($"Invalid path in AssetBundleProvider: '{location.Id}'.");
    }

    /// <summary>The ways in which a bundle can be obtained.</summary>
    public enum LoadType
    {
        /// <summary>The location is no bundle's.</summary>
        None = 0,

        /// <summary>Opened in place, which a scrambled file cannot be.</summary>
        Local = 1,

        /// <summary>Fetched as raw bytes by a request, from a server or from a file.</summary>
        Web = 2,
    }

    /// <summary>How this bundle is obtained.</summary>
    public LoadType Type => m_Options is null ? LoadType.None : LoadType.Web;

    /// <summary>Whether the request has ended, well or badly.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Why there is no bundle, once that is known.</summary>
    public string? Error { get; private set; }

    static OrderedDictionary<string, AssetBundle> m_bundlesCache => World.Current.Get<EncryptedBundleProvider>().Cache;

    /// <summary>Unloads the first remembered bundle whose file name ends with a level's key, and all read from it.</summary>
    public static void ClearLevelBundle(string levelName)
    {
        foreach ((string url, AssetBundle bundle) in m_bundlesCache)
        {
            if (
                !Path.GetFileNameWithoutExtension(Uri.UnescapeDataString(url))
                    .EndsWith(levelName, StringComparison.Ordinal)
            )
                continue;
            bundle.Unload();
            m_bundlesCache.Remove(url);
            return;
        }
    }

    /// <summary>The request's progress, from 0 to 1.</summary>
    public float PercentComplete() => m_RequestOperation?.Progress ?? (IsDone ? 1 : 0);

    /// <summary>How much has arrived, of how much.</summary>
    public (long Downloaded, long Total, bool IsDone) GetDownloadStatus() =>
        m_Options is null ? default : (m_DownloadedBytes, m_Options.Size, PercentComplete() >= 1);

    /// <summary>The bundle, unscrambled on first use; none before the request has succeeded, or when it is damaged.</summary>
    public AssetBundle? GetAssetBundle()
    {
        if (m_download is not { } scrambled)
            return m_AssetBundle;
        m_download = null;
        if (m_bundlesCache.TryGetValue(m_bundleUrl, out m_AssetBundle))
            return m_AssetBundle;

        m_AssetBundle = AssetBundle.LoadFromMemory(EncryptedBundleUtils.DecryptXOR(scrambled), m_Options!.Crc);
        if (m_AssetBundle is null)
            Error =
                $"Unable to load asset bundle from : {m_bundleUrl}\nThe file is damaged: it fails its integrity test.";
        else
            m_bundlesCache.Add(m_bundleUrl, m_AssetBundle);
        return m_AssetBundle;
    }

    /// <summary>Blocks until the request has ended, for a caller that cannot wait a tick.</summary>
    public AssetBundle? WaitForCompletionHandler()
    {
        for (Update(0); !IsDone; Update(0.001f))
            Thread.Sleep(1);
        return GetAssetBundle();
    }

    internal void Update(float realSeconds)
    {
        if (m_RequestOperation is not { } request)
            return;
        if (HasStalled(request, realSeconds) && !request.Poll())
            request.Abort("Request timeout");
        if (!request.Poll())
            return;

        if (request.Result == WebResult.Success)
        {
            m_download = request.Bytes;
            m_DownloadedBytes = m_download.Length;
            Complete(null);
        }
        else if (m_Retries < m_Options!.RetryCount && request.MayRetry)
        {
            Log.Warn($"Web request failed, retrying ({++m_Retries}/{m_Options.RetryCount})...\n{request.Error}");
            Begin();
        }
        else
            Complete($"Unable to load asset bundle from : {m_bundleUrl}\n{request.Error}");
    }

    internal void Abandon() => m_RequestOperation?.Dispose();

    static string UrlOf(BundleLocation location)
    {
        if (location.Id.Contains("://"))
            return location.Id;
        string path = Path.GetFullPath(location.Id);
        return location.Options is { UseWebRequestForLocalBundles: true }
            ? "file:///" + path.TrimStart('/').Replace("%", "%25").Replace("#", "%23").Replace("?", "%3F")
            : path;
    }

    void Begin()
    {
        (m_DownloadedBytes, m_TimeoutTimer, m_TimeoutOverFrames) = (0, 0, 0);
        m_RequestOperation = WebRequest.Get(m_bundleUrl);
        m_RequestOperation.MaxReplyBytes = LARGEST_BUNDLE_BYTES;
        m_RequestOperation.Start();
    }

    /// <summary>Counts frames as well as seconds, so that one long frame is not taken for a dead connection.</summary>
    bool HasStalled(WebRequest request, float realSeconds)
    {
        if (request.DownloadedBytes != m_DownloadedBytes)
        {
            (m_DownloadedBytes, m_TimeoutTimer, m_TimeoutOverFrames) = (request.DownloadedBytes, 0, 0);
            return false;
        }
        m_TimeoutTimer += realSeconds;
        return m_TimeoutOverFrames++ > PATIENT_FRAMES && m_Options!.Timeout > 0 && m_TimeoutTimer >= m_Options.Timeout;
    }

    void Complete(string? error) => (IsDone, Error, m_RequestOperation) = (true, error, null);
}
