namespace Vantorel.Game.Services.Ads;

/// <summary>The back end that plays rewarded videos. It calls its listener on the main thread.</summary>
public interface IAdNetwork
{
    bool IsRewardedVideoAvailable { get; }

    /// <summary>Whether game time stops while a video covers the screen, and is restored afterwards.</summary>
    bool PausesGame { set; }

    void TrackNetworkState();

    void InitializeAdQuality(string appKey);

    void Initialize(string appKey, IAdListener listener);

    void ShowRewardedVideo(string placementName);

    void SetApplicationPaused(bool paused);

    /// <summary>Tells the header bidders where the game's store page is, if it has one.</summary>
    void SetApplicationInfo(Uri? storeUrl);
}
