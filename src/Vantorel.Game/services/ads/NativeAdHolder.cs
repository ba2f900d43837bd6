namespace Vantorel.Game.Services.Ads;

/// <summary>A place for a native ad. It shows nothing until the network fills it.</summary>
public sealed class NativeAdHolder : Component
{
    public Signal Impression { get; } = new();
    public Signal Clicked { get; } = new();

    public void FetchAd() => HostServices.Get<INativeAdNetwork>().Fetch(this);
}
