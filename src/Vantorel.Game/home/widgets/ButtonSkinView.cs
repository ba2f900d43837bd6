/*
 * Draws a skin to offer, dresses the ball in it and alternates a thought bubble with a plain idle
 * while the offer stands. Started draws before the first Refresh; after that each skin change
 * calls Refresh, which starts or stops the loop. The offer and the level it was drawn at are
 * static, so all instances share them.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Widgets;

/// <summary>A ball in some other skin, whose thought bubble now and then offers that skin for a video.</summary>
public sealed class ButtonSkinView : Component
{
    const string APPEAR = "appear";
    const string DISAPPEAR = "disappear";
    const string THINK = "think";

    // The offer outlives the screen: it is drawn anew only when the campaign has moved far enough.
    static string m_lastSkin = GameConstant.DEFAULT_SKIN;
    static int? m_lastLevelReloadSkin;

    [Authored, Clips(THINK, PlayerAnim.IDLE_IN_HOME)]
    Rig m_ball = null!;

    [Authored, Clips(APPEAR, DISAPPEAR)]
    Rig m_bubble = null!;

    [Authored]
    Button m_button = null!;

    protected override void Started()
    {
        DrawOffer();
        m_ball.SetSkin(m_lastSkin);
        Refresh();
        Listen(MainController.changeSkinEvent, (_, _) => Refresh());
    }

    [ResetOnLaunch]
    static void Reset() => (m_lastSkin, m_lastLevelReloadSkin) = (GameConstant.DEFAULT_SKIN, null);

    void DrawOffer()
    {
        int level = ConfigLoader.fakeMapLevel;
        // A move in either direction counts. With a reload distance of 5 and a draw at level 10,
        // levels 6 to 14 keep the offer, while 5 or 15 draws again.
        if (m_lastLevelReloadSkin is { } last && Math.Abs(level - last) < RemoteConfig.levelReloadSkinButton)
            return;
        m_lastLevelReloadSkin = level;
        // The number itself serves as the skin's name; one that the rig or the store lacks falls
        // back to the default skin.
        string drawn = $"{Rng.Range(0, m_ball.Skeleton.SkinNames.Count)}";
        m_lastSkin = m_ball.HasSkin(drawn) && MainModel.storeConfig.HasSkin(drawn) ? drawn : GameConstant.DEFAULT_SKIN;
    }

    void Refresh()
    {
        bool offers =
            ConfigLoader.fakeMapLevel >= RemoteConfig.levelShowAdsBtnSkin && m_lastSkin != MainModel.currentSkin;
        // An unchanged offer ends here, so that a skin change doesn't restart the running loop.
        if (offers == m_bubble.Entity.IsActiveSelf)
            return;
        m_bubble.Entity.SetActive(offers);
        StopRoutines();
        if (offers)
            Run(IComeAndGo());
        else
            m_ball.Play(PlayerAnim.IDLE_IN_HOME, loop: true);
    }

    IEnumerator<Wait> IComeAndGo()
    {
        while (true)
        {
            ShowBubble(true);
            yield return Wait.Seconds(RemoteConfig.timeShowAdsSkinHome);
            ShowBubble(false);
            yield return Wait.Seconds(RemoteConfig.timeHideAdsSkinhome);
        }
    }

    /// <summary>
    /// Hides the bubble by its clip alone. Its entity stays active, because Refresh reads that as
    /// the sign that an offer stands.
    /// </summary>
    void ShowBubble(bool show)
    {
        m_bubble.Play(show ? APPEAR : DISAPPEAR);
        m_ball.Play(show ? THINK : PlayerAnim.IDLE_IN_HOME, loop: true);
        m_button.Entity.SetActive(show);
    }

    [Handler]
    void OnClickWatchAds()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_TRY_SKIN, () => MainController.SelectSkin(m_lastSkin));
        TrackingManager.WatchAdsTrySkinHome(m_lastSkin);
    }
}
