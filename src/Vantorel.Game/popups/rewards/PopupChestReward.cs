/*
 * Pays out the chest's coins through MainController.ClaimChestReward, whose argument is the
 * multiplier: 1 for the plain button, 3 after a video. The plain button is hidden when the popup
 * is created and appears 3 seconds later, while the video can be chosen from the start.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>The coins of Home's chest, or three times as many for a video.</summary>
public sealed class PopupChestReward() : Popup(PopupType.Chest)
{
    const float NO_THANKS_DELAY = 3;
    const int VIDEO_RATIO = 3;

    [Authored]
    Label m_textCoin = null!;

    [Authored]
    Entity m_buttonNothank = null!;

    protected override void Created()
    {
        // Shows the single amount, before any multiplier.
        m_textCoin.Text = $"+{RemoteConfig.chestReward}";
        m_buttonNothank.SetActive(false);
        After(NO_THANKS_DELAY, () => m_buttonNothank.SetActive(true));
    }

    [Handler]
    void ClaimOnclick()
    {
        Settings.SaveTogether(() => MainController.ClaimChestReward(1));
        Close();
    }

    [Handler]
    void ClaimX3Onclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_CHEST,
            () =>
            {
                MainController.ClaimChestReward(VIDEO_RATIO);
                Close();
                TrackingManager.Impression(AdsRewardPlacement.ADS_CHEST);
            }
        );
}
