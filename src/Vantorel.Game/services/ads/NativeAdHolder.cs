namespace Vantorel.Game.Services.Ads;

/// <summary>A place for a native ad. It shows nothing until the network fills it.</summary>
public sealed class NativeAdHolder : Component
{
    public Signal Impression { get; } = new();
    public Signal Clicked { get; } = new();

    /// <summary>The network shows no ad here while this is set.</summary>
    public bool IsHidden { get; set; }

    public void FetchAd() => HostServices.Get<INativeAdNetwork>().Fetch(this);
}
