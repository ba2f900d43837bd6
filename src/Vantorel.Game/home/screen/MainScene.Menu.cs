/*
 * Handles the clicks on the Home menu's buttons and decides which of the earned ones are visible.
 * The plain popup buttons go through Open, which plays the click, opens the popup and records an
 * impression if one is named. OfferUniqueStore runs when the screen is created and OfferSurvival
 * when it starts. The survival and Ramadan handlers are also called by Land when the player
 * returns from those modes, with an argument that keeps the impression from being recorded.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Skins.Unique;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Home.Screen;

// The buttons round the edge: which of them the player has earned, and what each opens.
public sealed partial class MainScene
{
    [Authored]
    Entity m_buttonSurvival = null!,
        m_handSurvival = null!,
        m_buttonRamadan = null!;

    [Authored]
    Box m_buttonUniqueStore = null!,
        m_buttonSkin = null!;

    static void Open(PopupType popup, string? impression = null)
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(popup);
        if (impression is not null)
            TrackingManager.Impression(impression);
    }

    /// <summary>Past the first world, the unique store takes the skin store's place at the top.</summary>
    void OfferUniqueStore()
    {
        m_buttonUniqueStore.Entity.SetActive(PopupStoreUniqueSkin.IsOpen);
        if (!PopupStoreUniqueSkin.IsOpen)
            return;
        // Swaps the two buttons, keeping the skin button's place before it is overwritten. A
        // second call on the same screen would swap them back.
        Vector2 top = m_buttonSkin.AnchoredPosition;
        m_buttonSkin.AnchoredPosition = m_buttonUniqueStore.AnchoredPosition;
        m_buttonUniqueStore.AnchoredPosition = top;
    }

    /// <summary>While the Ramadan event is on, its button takes the place of survival's.</summary>
    void OfferSurvival()
    {
        // Reaching the configured level is enough. Once earned, exactly one of the two buttons
        // shows; before that, neither does.
        bool earned = ConfigLoader.fakeMapLevel >= RemoteConfig.levelShowButtonSurvival;
        m_buttonSurvival.SetActive(earned && !RemoteConfig.ramadan);
        m_buttonRamadan.SetActive(earned && RemoteConfig.ramadan);
        m_handSurvival.SetActive(earned && !StoredValue.GetFlag(DataKey.SURVIVAL_BUTTON_CLICKED));
    }

    [Handler]
    void SkinOnclick() => Open(PopupType.Skin, "IMPRESSION_SKINS");

    [Handler]
    void DailyRewardOnclick() => Open(PopupType.DailyReward, "IMPRESSION_DAILY_REWARD");

    [Handler]
    void LuckySpinOnclick() => Open(PopupType.LuckySpin, "IMPRESSION_SPIN");

    [Handler]
    void BoosterStoreOnClick() => Open(PopupType.BoosterStore, "IMPRESSION_BUTTON_SHOP_BOOSTER");

    [Handler]
    void UniqueStoreOnClick()
    {
        MainController.ActiveHandOnButton(PopupType.UniqueSkinStore, false);
        Open(PopupType.UniqueSkinStore);
    }

    [Handler]
    void ModeSelectionOnClick()
    {
        Open(PopupType.ModeSelection);
        MainController.ActiveHandOnButton(PopupType.ModeSelection, false);
    }

    /// <summary>
    /// Land passes false, which skips the impression and leaves the hand alone. The clicked flag is
    /// stored either way, so the hand stays hidden the next time the screen starts.
    /// </summary>
    [Handler]
    void SurvivalOnClick(bool trackImpression)
    {
        if (trackImpression)
        {
            TrackingManager.Impression("IMPRESSION_SURVIVAL");
            m_handSurvival.SetActive(false);
        }
        StoredValue.SetFlag(DataKey.SURVIVAL_BUTTON_CLICKED, true);
        SoundManager.PlayClick();
        MainController.ShowSurvivalView();
    }

    [Handler]
    void RamadanOnClick(bool hasTracking)
    {
        SoundManager.PlayClick();
        EventModes.ShowMap(PlayMode.Ramadan);
        if (hasTracking)
            TrackingManager.Impression("IMPRESSION_BUTTON_RAMADAN");
    }

    [Handler]
    void RankOnclick()
    {
        SoundManager.PlayClick();
        // A missing leaderboard service and one that is not ready are treated alike: the player
        // gets the login notice.
        if (LeaderBoardManager.api is { ready: true })
            MainController.OpenPopup(PopupType.LeaderBoard);
        else
            MainController.ShowNotice(GameConstant.MESSAGE_LEADER_BOARD_LOGIN);
    }

    [Handler]
    void HeartAdsOnclick()
    {
        SoundManager.PlayClick();
        // The hearts are granted only in the callback, while the impression is recorded right
        // after the request, whatever comes of the video.
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_MENU_LIVE,
            () => MainController.BonusHeart(GameConstant.BONUS_HEART_ADS)
        );
        TrackingManager.Impression(AdsRewardPlacement.ADS_MENU_LIVE);
    }

    [Handler]
    void UpdateInfoUserOnclick() => TrackingManager.Impression("IMPRESSION_AVATAR");
}
