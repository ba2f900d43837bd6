namespace Vantorel.Game.Services.Ads;

/// <summary>The back end that fills a holder with a native ad, if it has one, and raises the holder's events.</summary>
public interface INativeAdNetwork
{
    void Fetch(NativeAdHolder holder);
}
