/*
 * Dresses the ball in the freed skin and holds back the refusal button for NO_THANKS_DELAY
 * seconds. Watching the video buys the skin for nothing, wears it, hides the buttons behind a
 * looping cheer and closes the popup; refusing only closes it.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Skins;

/// <summary>After a level in which a ball was freed, offers its skin for a video.</summary>
public sealed class PopupUnlockSkin() : Popup(PopupType.UnlockSkin)
{
    const float NO_THANKS_DELAY = 3;

    [Authored, Clips(PlayerAnim.SKIN_BUY)]
    Rig m_skin = null!;

    [Authored]
    Entity m_buttonNoThanks = null!,
        m_buttonGetFree = null!;

    string m_skinId = GameConstant.DEFAULT_SKIN;

    protected override void Created()
    {
        TrackingManager.Impression("IMPRESSION_RESCUE_SKIN");
        // Without a level result, or with one that freed no skin, m_skinId keeps the default.
        if (MainModel.levelResult is { skin: not LevelResult.NO_SKIN } result)
            m_skinId = $"{result.skin}";
        m_skin.SetSkin(m_skinId);
        After(NO_THANKS_DELAY, () => m_buttonNoThanks.SetActive(true));
    }

    [Handler]
    void GetFreeOnclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_UNLOCK_SKIN,
            () =>
            {
                MainController.BuyCoinSkin(0, m_skinId);
                MainController.SelectSkin(m_skinId);
                TrackingManager.WatchAdsUnlockSkin(m_skinId);
                UpdateUI();
                Back();
            }
        );

    [Handler]
    void NothankOnclick() => ClickAndClose();

    [Handler]
    void BackOnclick() => ClickAndClose();

    [Handler]
    void Back() => Close();

    [Handler]
    void UpdateUI()
    {
        // Comes before the buttons are hidden, so that no routine still running shows one again.
        StopRoutines();
        m_skin.Play(PlayerAnim.SKIN_BUY, loop: true);
        m_buttonNoThanks.SetActive(false);
        m_buttonGetFree.SetActive(false);
    }
}
