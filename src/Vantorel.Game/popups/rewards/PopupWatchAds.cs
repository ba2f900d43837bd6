using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>Offers coins for a video, over the store where they were short.</summary>
public sealed class PopupWatchAds() : Popup(PopupType.WatchAds)
{
    [Handler]
    void WatchAdsOnclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_BONUS_COIN,
            () =>
            {
                MainController.UpdateCoin(GameConstant.BONUS_COIN_ADS);
                Close();
            }
        );

    [Handler]
    void CloseOnclick() => ClickAndClose();
}
