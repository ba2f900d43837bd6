namespace Vantorel.Engine.Assets.Bundles;

/// <summary>Starts a world's bundle requests and updates them once a tick, before loads are finished.</summary>
public sealed class EncryptedBundleProvider : TickSystem, IDisposable
{
    readonly List<EncryptedBundleResource> m_running = [];

    /// <summary>The loaded bundles by request URL.</summary>
    internal OrderedDictionary<string, AssetBundle> Cache { get; } = [];

    /// <inheritdoc/>
    protected internal override TickPhase Phase => TickPhase.Loads;

    /// <summary>Starts to fetch a bundle.</summary>
    public EncryptedBundleResource Provide(BundleLocation location)
    {
        EncryptedBundleResource resource = new(location);
        m_running.Add(resource);
        return resource;
    }

    /// <summary>Ends the requests that are still running.</summary>
    public void Dispose() => m_running.ForEach(resource => resource.Abandon());

    /// <inheritdoc/>
    protected internal override void Run()
    {
        foreach (EncryptedBundleResource resource in m_running)
            resource.Update(Time.RealDelta);
        m_running.RemoveAll(static resource => resource.IsDone);
    }
}
