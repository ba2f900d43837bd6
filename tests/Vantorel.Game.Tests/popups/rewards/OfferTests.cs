/*
 * Covers the smaller popups that give or sell something: the chest, the video offer, the update
 * notice, the special shop and the booster store. Each test launches, opens a popup with the
 * helpers of the base class, clicks through it and then reads the player's stocks or the buttons
 * still on sale. The booster store is tried from Home, where its state is kept, and from a level,
 * where it is not.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Rewards;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Popups.Rewards;

public sealed class OfferTests : RewardTest
{
    [Theory]
    [InlineData(PopupType.Chest, "button-no-thanks", false, 1000)]
    [InlineData(PopupType.Chest, "button-x3", true, 3000)]
    [InlineData(PopupType.WatchAds, "button-watch", true, 500)]
    [InlineData(PopupType.WatchAds, "button-close", false, 0)]
    public void ASmallOfferPaysOnceForADoubleClickAndCloses(PopupType type, string button, bool video, int coins)
    {
        LaunchAt(3);
        Open(type);
        Press(button);
        // The second click is queued at the button's centre without Press, which would wait for a
        // button that may no longer be reachable.
        InputQueue.Current.Click(PointerProbe.CenterOf(Part(button)));
        if (video)
            WatchVideo();
        WaitUntilClosed();
        Assert.Equal(coins, MainModel.totalCoin);
    }

    [Theory]
    [InlineData(PopupType.LuckySpin, "SPIN")]
    [InlineData(PopupType.Skin, "SKINS")]
    public void ANativeAdReportsUnderItsPopupsName(PopupType type, string name)
    {
        Options.Remote[RemoteConfig.KEY_USE_AD_PUBSCALE] = true;
        LaunchAt(3);
        Open(type);
        NativeAdHolder ad = Part("native-ad").Require<NativeAdHolder>();
        // The events are raised by hand, as no real ad is shown. The reported name is not always
        // that of the popup type, as with SPIN for LuckySpin.
        ad.Impression.Raise();
        ad.Clicked.Raise();
        Tick(2);
        Assert.Contains($"analytics IMPRESSION_PUBSCALE_{name}", Reports);
        Assert.Contains($"analytics CLICK_PUBSCALE_{name}", Reports);
    }

    [Fact]
    public void ADeclinedUpdateIsNotOfferedAgain()
    {
        LaunchAt(3);
        // The flag is not cleared by the test, so only the refusal can keep the popup from
        // returning.
        SystemVariable.updateReady = true;
        Open(PopupType.Update);
        Press("button-close");
        Session.TickSeconds(2);
        Assert.Null(Session.Spectator.Popup);
    }

    [Fact]
    public void TheSpecialShopGivesEachVideoPrizeOnceAndSellsHeartsWhileCoinsLast()
    {
        Options.Saved[DataKey.USER_COIN] = 999;
        LaunchAt(3);
        Open(PopupType.SpecialShop);
        (int coins, int price) = (int.Parse(Text("item-2/amount")), int.Parse(Text("item-3/buy/label")));
        Assert.False(OnSale("item-3"));
        PressAndWatch("item-1/buy");
        // Leaves twice the price less the coins that the second item is about to give. Its video
        // then brings the total to exactly two purchases, and the wallet ends at 0.
        MainController.UpdateCoin(2 * price - coins - 999);
        PressAndWatch("item-2/buy");
        Press("item-3/buy");
        Press("item-3/buy");
        Assert.Equal((0, HEARTS + 2), Wallet);
        Assert.True(MainModel.IsSkinUnlock("2"));
        // The first two are gone because their videos are spent, the third because no coins are
        // left.
        Assert.False(OnSale("item-1") || OnSale("item-2") || OnSale("item-3"));

        static bool OnSale(string item) => Part($"{item}/buy").Require<Button>().Interactable;
    }

    [Fact]
    public void TheBoosterStoreRemembersVideosAndSalesUntilItIsRenewed()
    {
        LaunchAt(3);
        // Each pass watches one of the two videos and restarts, so the second pass shows that the
        // first video was saved.
        foreach (string progress in (string[])["0/2", "1/2"])
        {
            Open(PopupType.BoosterStore);
            Assert.Equal(progress, Text("item-3/bar/label"));
            PressAndWatch("item-3/buy");
            Restart();
        }
        // Only the second video pays, and it pays all three magnets at once.
        Assert.Equal(3, PlayerPrefController.GetBoosterAmount(BoosterType.Magnet));
        Open(PopupType.BoosterStore);
        Assert.False(CanClick("item-3/buy"));
        Press("button-close");
        WaitUntilClosed();

        // Asks for a new stock: at the next opening the sold item is back and its videos count
        // from 0.
        PopupStoreBooster.hasToRenew = true;
        Open(PopupType.BoosterStore);
        Assert.True(CanClick("item-3/buy"));
        Assert.Equal("0/2", Text("item-3/bar/label"));
    }

    [Fact]
    public void InALevelTheBoosterStoreIsFreshAtEveryOpening()
    {
        Options.Saved[DataKey.SOLD_OUT_BOOSTER] = "-1,0";
        LaunchTo(SceneType.Game);
        for (int visit = 1; visit <= 2; visit++)
        {
            Open(PopupType.BoosterStore);
            PressAndWatch("item-1/buy");
            Session.TickSeconds(4);
            // One potion a visit: the item sold on the first visit is on sale again on the second.
            Assert.Equal(visit, PlayerPrefController.GetBoosterAmount(BoosterType.GoldPotion));
            Press("button-close");
            WaitUntilClosed();
        }
        // Purchases made in a level must leave the store saved for Home as it was.
        Assert.Equal(
            ("-1,0", 0),
            (Settings.GetString(DataKey.SOLD_OUT_BOOSTER), PlayerPrefController.GetAdsWatched(0))
        );
    }
}
