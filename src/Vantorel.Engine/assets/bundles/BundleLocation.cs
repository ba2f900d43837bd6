namespace Vantorel.Engine.Assets.Bundles;

/// <summary>What the provider is asked for.</summary>
/// <param name="Id">A web address, or the path of a local file.</param>
/// <param name="Options">How it is fetched and tested; a location without them is refused.</param>
public sealed record BundleLocation(string Id, BundleOptions? Options);
