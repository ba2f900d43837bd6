/*
 * Visits the seller met in a level, whose rewards come round on a conveyor of cards. Visit writes
 * the shops into the configuration, launches into a level and opens the popup; Claim takes one
 * card and waits for the belt. The tests then check the order of payment, what reaches the level,
 * when the seller moves to the next shop and what is kept after quitting. PutShops also serves the
 * test of the content check.
 */
using Vantorel.Game.Level.Pickups;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Tests.Popups.Rewards;

public sealed class SellerTests : RewardTest
{
    /// <summary>
    /// Two shops, told apart by the first card: x100 is the first shop, x2 the same shop with one
    /// reward claimed, and x55 the second.
    /// </summary>
    const string SHOPS = """
        - rewards:
            - {rewardType: Coin, coinValue: 100}
            - {rewardType: Heart, heartValue: 2}
            - {rewardType: Skin, skinName: "2", canGetSkin: true, rewardGetType: WatchAds, adsRequired: 2}
            - {rewardType: Skin, skinName: "34"}
            - {rewardType: ChestBlue, chestRewards: [{rewardType: Coin, coinValue: 7}, {rewardType: GoldPotion, goldPotionValue: 3}]}
            - {rewardType: Health, healthValue: 2}
            - {rewardType: Spin, spinValue: 4}
        - rewards: [{rewardType: Coin, coinValue: 55}]
        """;

    [Fact]
    public void TheConveyorPaysInOrderWhileTheLevelStandsStillAndThenMovesToTheNextShop()
    {
        Visit(SHOPS);
        int hearts = MainModel.totalHeart;
        Assert.Equal(0, Time.Scale);
        // The second card is out of turn while the first is unclaimed, so this click pays nothing.
        Press("card-2/button-claim");
        Assert.Equal((0, hearts), Wallet);

        Claim("card-1");
        // Leaving is possible only after two rewards are claimed.
        Assert.False(CanClick("button-close"));
        Claim("card-2");
        Assert.True(CanClick("button-close"));
        PressAndWatch("card-3/button-watch");
        Assert.Equal("1/2", Text("card-3/button-watch/label"));
        // The skin needs two videos, so the first one only moves its counter.
        Assert.False(MainModel.IsSkinUnlock("2"));
        PressAndWatch("card-3/button-watch");
        Session.TickSeconds(3);
        Claim("card-4");
        Claim("card-5");
        Claim("card-6");
        // The bonus goes on top of full health and is not cut at the maximum.
        Assert.Equal(MapConstant.MAX_HEALTH + 2, MainModel.gameInfo.health);

        // The first card has come round with the last reward, and the player leaves before it has gone.
        Press("card-1/button-claim");
        Press("button-close");
        WaitUntilClosed();
        Assert.Equal(1, Time.Scale);
        // The coins are 100 from the first card and 7 from the chest.
        Assert.Equal((107, hearts + 2), Wallet);
        // Skin 34 is worn but not owned, as its reward lacks canGetSkin. The last reward adds 4
        // spins to the one already there.
        Assert.Equal(["1", "2"], MainModel.unlockSkins);
        Assert.Equal(("34", 5), (MainModel.currentSkin, MainModel.spinQuatity));
        Assert.Equal(3, PlayerPrefController.GetBoosterAmount(BoosterType.GoldPotion));
        Open(PopupType.NpcSeller);
        Assert.Equal("x55", Text("card-1/quantity"));
    }

    [Fact]
    public void MagnetsCoinSkinsAndKeysReachTheLevel()
    {
        Visit(
            """
              - rewards:
                  - {rewardType: Magnet, magnetValue: 2}
                  - {rewardType: SkinCoin, skinCoinType: CROWN}
                  - {rewardType: KeySecretTreasure, keyType: 2, keyValue: 3}
            """
        );
        // Recording has to start before the claims, or the events would be missed.
        List<CoinType> coinTypes = Record(GameController.changeCoinTypeEvent);
        List<(int Type, Vector2 From)> keys = Record(GameController.collectPreTreasureKeyEvent);
        Claim("card-1");
        Claim("card-2");
        Claim("card-3");
        Assert.Equal(2, PlayerPrefController.GetBoosterAmount(BoosterType.Magnet));
        Assert.Equal([CoinType.CROWN], coinTypes);
        // A reward of three keys raises the event once for each key.
        Assert.Equal([2, 2, 2], keys.Select(key => key.Type));
    }

    [Theory]
    [InlineData(0, 6, "x2")]
    [InlineData(0, 7, "x55")]
    [InlineData(1, 7, "x100")]
    [InlineData(9, 0, "x100")]
    public void AShopKeepsItsClaimsForSevenVisits(int shop, int visits, string front)
    {
        // After six visits the shop stays and its second reward is in front. After seven the next
        // shop comes up with no claims, and the first follows the last. An index of 9 lies beyond
        // the list and leads to a fresh first shop.
        Options.Saved[DataKey.NPC_SELLER_SHOP_INDEX] = shop;
        Options.Saved[DataKey.NPC_SELLER_VISIT_COUNTER] = visits;
        Options.Saved[DataKey.NPC_SELLER_CLAIMED_INDEX] = 1;
        Visit(SHOPS);
        Assert.Equal(front, Text("card-1/quantity"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void QuittingWhileAClaimIsShownKeepsItOnce(float seconds)
    {
        Visit(SHOPS);
        Press("card-1/button-claim");
        Session.TickSeconds(seconds);
        // Both times fall within the 3.5 seconds that Claim allows. The coins must be saved by
        // then, and the restart leads back into the level and not to Home.
        Session.Restart();
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((100, HEARTS), Wallet);

        Session.TickSeconds(4);
        Open(PopupType.NpcSeller);
        // The claimed card is not offered again; the hearts have moved to the front.
        Assert.Equal("x2", Text("card-1/quantity"));
    }

    [Fact]
    public void ASellerWithoutShopsCanBeLeft()
    {
        // Seven visits make the seller move to the next shop, and here there is none. The popup
        // must still open and close.
        Options.Saved[DataKey.NPC_SELLER_VISIT_COUNTER] = 7;
        Visit("  []");
        Press("button-close");
        WaitUntilClosed();
    }

    [Fact]
    public void TheCheckRefusesAShopThatCannotBeLeftWithoutAVideo()
    {
        // Two claims are needed before the seller can be left, so a video on the second reward
        // would force the player to watch it.
        ContentFile file = PutShops("- rewards: [{}, {rewardGetType: WatchAds}, {}]");
        LaunchHubs();
        Assert.Contains("must be free", Assert.Single(ContentCheck.Run(file)).Message);
    }

    /// <summary>
    /// The text goes directly under shopConfig and so must be a YAML list. The file is returned for
    /// the content check.
    /// </summary>
    ContentFile PutShops(string shops) =>
        Options.Content.Put("config/seller.yaml", $"type: NpcSellerConfig\nshopConfig:\n{shops}");

    void Visit(string shops)
    {
        // The configuration must be in place before the launch.
        PutShops(shops);
        LaunchTo(SceneType.Game);
        Session.TickSeconds(4);
        Open(PopupType.NpcSeller);
    }

    void Claim(string card)
    {
        Press($"{card}/button-claim");
        // Long enough for the reward to be shown and the next card to come forward.
        Session.TickSeconds(3.5f);
    }
}
