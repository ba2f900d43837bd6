/*
 * Runs a cycle of touch, fetch, impression and wait. A touch fetches an ad and disarms further
 * touches; an impression starts the clock, and the board coming into view once m_refreshTime has
 * passed arms touch again. A click leaves this cycle: it stops the clock, and the next return from
 * a pause fetches directly.
 */
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>A board for a native advertisement. It decides when a new one is fetched, and reports views and clicks.</summary>
public sealed class ObjectAdsPubScale : BallZone
{
    [Authored]
    NativeAdHolder m_adHolder = null!;

    [Authored]
    Renderer m_board = null!;

    /// <summary>Seconds that an impression lasts before another ad may be fetched.</summary>
    [Authored]
    float m_refreshTime = 30;

    float? m_impressionTime;
    bool m_clickedAd;
    bool m_fetchOnTouch = true;

    protected override void Started()
    {
        if (!RemoteConfig.useAdPubScale)
        {
            Entity.SetActive(false);
            return;
        }
        Listen(GameController.onDisableNativeAdPubScale, disable => m_adHolder.IsHidden = disable);
        Listen(m_adHolder.Impression, OnImpression);
        Listen(m_adHolder.Clicked, OnClicked);
        Listen(m_board.VisibilityChanged, OnVisibilityChanged);
        Listen(App.PauseChanged, OnPauseChanged);
    }

    protected override void BallEntered(Collider ball)
    {
        if (!m_fetchOnTouch)
            return;
        m_fetchOnTouch = false;
        m_adHolder.FetchAd();
    }

    void OnImpression()
    {
        m_impressionTime = Time.Now;
        TrackingManager.ImpressionPubScaleIngame(MainModel.gameInfo.level, MainModel.gameInfo.world);
    }

    void OnClicked()
    {
        (m_clickedAd, m_impressionTime) = (true, null);
        TrackingManager.ClickedPubScaleIngame(MainModel.gameInfo.level, MainModel.gameInfo.world);
    }

    void OnVisibilityChanged(bool visible)
    {
        // With the default of 30, an ad shown at 100 does not re-arm at 120 but does at 130. A
        // null time, as before the first impression or after a click, also returns.
        if (!visible || m_impressionTime is not { } shownAt || Time.Now - shownAt < m_refreshTime)
            return;
        m_impressionTime = null;
        m_fetchOnTouch = true;
    }

    void OnPauseChanged(bool paused)
    {
        if (paused || !m_clickedAd)
            return;
        // Cleared so that later resumes do not fetch again without another click.
        m_clickedAd = false;
        m_adHolder.FetchAd();
    }
}
