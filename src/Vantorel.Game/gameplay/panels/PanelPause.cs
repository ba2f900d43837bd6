/*
 * Freezes the game while the pause panel is enabled and turns its buttons into calls on the sound,
 * ad, popup and game controllers. Enabling and disabling both go through Hold, which keeps the
 * time scale, the paused flag and the native ad in step. Closing, restarting and going home ask
 * for the popup to close first, while skipping a level does so only once the video's reward
 * callback runs.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Services;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;
using Vantorel.Game.Services.Device;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>The pause panel. The game stands still exactly while it exists.</summary>
public sealed class PanelPause : Component
{
    [Authored]
    Toggle m_music = null!;

    [Authored]
    Toggle m_sound = null!;

    [Authored]
    Button m_buttonSkip = null!;

    /// <summary>Shown only where there is a page to open.</summary>
    [Authored]
    Entity m_buttonRating = null!,
        m_buttonFacebook = null!;

    protected override void Started()
    {
        m_music.SetSilently(SoundManager.IsMusicOn());
        m_sound.SetSilently(SoundManager.IsSoundOn());
        m_buttonRating.SetActive(ServiceSettings.Current.storeAddress != "");
        m_buttonFacebook.SetActive(GameConstant.URL_FACEBOOK_PAGE != "");
    }

    protected override void Enabled()
    {
        Hold(true);
        GameInfo info = MainModel.gameInfo;
        // Skipping is offered only in normal mode on a level that is not a replay, and is decided
        // anew at each enabling.
        m_buttonSkip.SetAvailable(info.playMode == PlayMode.Normal && !ConfigLoader.IsReplay(info.world, info.level));
    }

    protected override void Disabled() => Hold(false);

    /// <summary>
    /// An enabling without its matching disabling would leave the time scale at 0.
    /// </summary>
    static void Hold(bool paused)
    {
        GameController.DisableNativeAdPubScale(paused);
        Time.Scale = paused ? 0 : 1;
        MainModel.paused = paused;
    }

    [Handler]
    void CloseOnclick()
    {
        Click();
        MainController.ClosePopup(PopupType.Pause);
    }

    [Handler]
    void RestartOnclick()
    {
        CloseOnclick();
        GameController.RestartGame(force: true);
    }

    [Handler]
    void HomeOnclick()
    {
        CloseOnclick();
        GameController.QuitLevel();
    }

    [Handler]
    void SkipLevelOnclick()
    {
        Click();
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_INGAME_SKIP_LEVEL,
            () =>
            {
                GameController.SkipLevel();
                MainController.ClosePopup(PopupType.Pause);
            }
        );
    }

    [Handler]
    void MusicOnclick()
    {
        Click();
        // The toggle says on while the call takes mute, hence the negation: a toggle that is on
        // passes false.
        SoundManager.MuteMusic(!m_music.IsOn, save: true);
    }

    [Handler]
    void SoundOnclick()
    {
        // The mute comes before the click, so that the click is played under the new setting.
        SoundManager.MuteSound(!m_sound.IsOn, save: true);
        Click();
    }

    [Handler]
    void VibrationOnclick() => Click();

    [Handler]
    void RatingOnClick()
    {
        Click();
        TrackingManager.Impression("IMPRESSION_RATING_IN_PAUSE");
        InAppReviewManager.instance.DirectlyOpen();
    }

    [Handler]
    void FacebookOnClick()
    {
        Click();
        HostServices.Get<IAppStore>().OpenPage(GameConstant.URL_FACEBOOK_PAGE);
    }

    static void Click() => SoundManager.PlayClick();
}
