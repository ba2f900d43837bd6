namespace Vantorel.Engine.Assets.Bundles;

/// <summary>What the provider is asked for.</summary>
/// <param name="Id">A web address, or the path of a local file.</param>
public sealed record BundleLocation(string Id, BundleOptions? Options);
