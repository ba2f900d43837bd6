namespace Vantorel.Engine.Assets.Bundles;

/// <summary>How one bundle is fetched and tested.</summary>
public sealed record BundleOptions
{
    /// <summary>The CRC of the unscrambled bytes.</summary>
    public uint Crc { get; init; }

    /// <summary>The file's length in bytes.</summary>
    public long Size { get; init; }

    /// <summary>The seconds without progress after which a request is given up; 0 for no watch.</summary>
    public int Timeout { get; init; }

    /// <summary>How often a failed request is made again.</summary>
    public int RetryCount { get; init; }

    /// <summary>Whether a local file is asked for by a <c>file:///</c> address rather than by its path.</summary>
    public bool UseWebRequestForLocalBundles { get; init; }
}
