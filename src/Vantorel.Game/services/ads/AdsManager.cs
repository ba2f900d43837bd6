using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Services.Ads;

/// <summary>Rewarded videos: the one road by which the player earns extras.</summary>
public sealed class AdsManager : Component, IAdListener
{
    public static AdsManager api = null!;

    /// <summary>Set by a native advertisement when it is tapped; the next resume clears it.</summary>
    public bool resumeFromNativeAds;

    bool m_ready;
    bool m_rewarded;
    Action? m_doAction;

    static string m_androidAppKey => ServiceSettings.Current.adsAndroidAppKey;
    static string m_iOSAppKey => ServiceSettings.Current.adsIosAppKey;

    static string AppKey =>
        OperatingSystem.IsAndroid() ? m_androidAppKey
        : OperatingSystem.IsIOS() ? m_iOSAppKey
        : "";

    static IAdNetwork AdNetwork => HostServices.Get<IAdNetwork>();

    [ResetOnLaunch]
    static void Reset() => api = null!;

    protected override void Created()
    {
        Entity.Persist();
        api ??= this;
        Listen(SystemController.initAdsEvent, OnInit);
        Listen(App.PauseChanged, OnApplicationPause);
    }

    /// <summary>Plays a video. The action runs when it closes, and only if it was watched to its reward.</summary>
    public void ShowVideoReward(string placementName, Action? doAction)
    {
        if (!m_ready || !AdNetwork.IsRewardedVideoAvailable)
        {
            ReportNoVideo();
            return;
        }
        // Switching the controls off lets go of held buttons; a cutscene keeps them off.
        GameController.ActiveInput(false);
        m_doAction = doAction;
        m_rewarded = false;
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        AdNetwork.ShowRewardedVideo(placementName);
    }

    /// <summary>The game shows no interstitials: the caller's flow goes on at once.</summary>
    public void ShowInterstitial(string localtion, Action? doAction) => doAction?.Invoke();

    void IAdListener.OnInitialized()
    {
        Log.Info("=========ADS:: Sdk initialization completed");
        m_ready = true;
        AdNetwork.PausesGame = true;
    }

    void IAdListener.OnVideoOpened() => TrackingManager.VideoRewardShow();

    void IAdListener.OnVideoRewarded() => m_rewarded = true;

    void IAdListener.OnVideoClosed()
    {
        if (!m_rewarded)
            return;
        // Taken first, so that an action may start the next video.
        Action? action = m_doAction;
        m_doAction = null;
        action?.Invoke();
        TrackingManager.VideoRewardComplete();
    }

    void IAdListener.OnVideoShowFailed()
    {
        m_doAction = null;
        ReportNoVideo();
    }

    void IAdListener.OnImpression(ImpressionData? data) => TrackingManager.AdsImpression(data);

    static void ReportNoVideo()
    {
        MainController.ShowNotice(GameConstant.MESSAGE_NO_ADS);
        TrackingManager.NoAdsAvailable();
    }

    void OnInit()
    {
        AdNetwork.TrackNetworkState();
        m_ready = false;
        AdNetwork.InitializeAdQuality(AppKey);
        AdNetwork.Initialize(AppKey, this);
    }

    void OnApplicationPause(bool paused)
    {
        if (ConfigLoader.instance is null)
            return;
        AdNetwork.SetApplicationPaused(paused);
        if (paused)
            return;
        resumeFromNativeAds = false;
        MainController.FetchAdPubScale();
    }
}
