/*
 * Asks for a rewarded video and acts on the skin in its callback, either lending it through
 * TrySkin or unlocking it.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Skins;

/// <summary>The videos that lend or give a skin in the store.</summary>
static class SkinVideos
{
    public static void Try(string skin) =>
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_TRY_SKIN,
            () => MainController.TrySkin(skin, tracking: true)
        );

    public static void Unlock(string skin, bool wear)
    {
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_UNLOCK_SKIN,
            () =>
            {
                // A price of 0 takes no coins but goes through the same call as a skin sold for
                // coins.
                MainController.BuyCoinSkin(0, skin);
                if (wear)
                    MainController.SelectSkin(skin);
            }
        );
        TrackingManager.WatchAdsUnlockSkin(skin);
    }
}
