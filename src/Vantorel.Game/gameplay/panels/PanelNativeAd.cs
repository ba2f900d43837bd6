using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>The native ad beside a panel. One that was clicked is replaced when the player comes back to the game.</summary>
public sealed class PanelNativeAd : Component
{
    [Authored]
    NativeAdHolder m_adHolder = null!;

    /// <summary>Ends the names of its analytics events.</summary>
    [Authored]
    string m_placement = "";

    bool m_clickedAd;

    protected override void Started()
    {
        if (!RemoteConfig.useAdPubScale)
        {
            Entity.SetActive(false);
            return;
        }
        Listen(m_adHolder.Impression, () => TrackingManager.LogPubScale($"IMPRESSION_PUBSCALE_{m_placement}"));
        Listen(m_adHolder.Clicked, OnClicked);
        Listen(MainController.onFetchAdPubScale, OnResumed);
        UpdatePubscale();
    }

    void OnClicked()
    {
        m_clickedAd = AdsManager.api.resumeFromNativeAds = true;
        TrackingManager.LogPubScale($"CLICK_PUBSCALE_{m_placement}");
    }

    void OnResumed()
    {
        if (m_clickedAd)
            UpdatePubscale();
    }

    void UpdatePubscale()
    {
        m_clickedAd = false;
        m_adHolder.FetchAd();
    }
}
