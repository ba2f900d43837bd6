/*
 * Calls MainController directly, with no level played, and checks the effects on MainModel, on the
 * stored settings and on the events it raises. Every test starts from the small catalogue and the
 * hubs launched in the constructor. Listeners are attached before the call under test, since they
 * hear only later events. Tests about persistence restart the session first, so that they read
 * what was stored and not what was left in memory.
 */
namespace Vantorel.Game.Tests.Home;

public sealed class MainControllerTests : GameTest
{
    public MainControllerTests()
    {
        SmallCatalogue.PutInto(Options.Content);
        LaunchHubs();
    }

    /// <summary>
    /// 499 and 500 lie on either side of the price: a coin short leaves the wallet whole and grants
    /// nothing, while the exact price empties it.
    /// </summary>
    [Theory]
    [InlineData(499, 499, false)]
    [InlineData(500, 0, true)]
    public void Purchases_need_their_whole_price(int wallet, int left, bool bought)
    {
        List<long> spins = Record(MainController.doLuckySpinEvent);

        MainModel.totalCoin = wallet;
        MainController.BuyCoinSkin(500, "63");
        Assert.Equal((left, bought), (MainModel.totalCoin, MainModel.IsSkinUnlock("63")));

        // The skin purchase may have emptied the wallet, so it is refilled for the spin to face
        // the same limit.
        MainModel.totalCoin = wallet;
        MainController.BuyLuckySpinGold(500);
        Assert.Equal((left, bought, bought), (MainModel.totalCoin, MainModel.spinCounter == 1, spins.Count == 1));
    }

    [Fact]
    public void Grants_and_spendings_survive_a_restart()
    {
        List<int> flights = Record(MainController.bonusCoinEvent);
        MainController.ClaimChestReward(3);
        MainController.BonusSkin("34");
        MainController.TrySkin("63", tracking: false);
        MainController.UpdateSpin(-5);
        MainController.UpdateHeart(-4);
        MainController.BonusAdsToken(2);
        MainController.UseAdsToken("4");
        MainController.BonusMagnet(2);
        MainController.BonusMagnet(1);

        Session.Restart();

        Assert.Equal([3000], flights);
        // Taking 5 spins and 4 hearts stops at 0, and 2 tokens less 1 leave 1. Skin 63 was only
        // tried, so it is worn but missing from the unlocked list; the magnets add up to 2 + 1 =
        // 3.
        Assert.Equal(
            (3000, 0, 0, 1),
            (MainModel.totalCoin, MainModel.spinQuatity, MainModel.totalHeart, MainModel.totalAdsToken)
        );
        Assert.Equal(["1", "34"], MainModel.unlockSkins);
        Assert.Equal("63", MainModel.currentSkin);
        Assert.Equal(3, Settings.GetInt("Magnet"));
    }

    [Fact]
    public void No_count_wraps_past_the_top_or_is_stored_below_nothing()
    {
        RemoteConfig.chestReward = int.MaxValue;
        MainController.ClaimChestReward(3);
        // Three times int.MaxValue would wrap in an int to 2147483645, which is still positive, so
        // only the exact comparison tells a capped total from a wrapped one.
        Assert.Equal(int.MaxValue, MainModel.totalCoin);

        MainController.UpdateCoin(-int.MaxValue);
        RemoteConfig.chestReward = -5000;
        MainController.ClaimChestReward(1);
        MainModel.UpdateTotalStar(-1);
        MainModel.UpdateTotalAdsToken(-1);
        MainController.UpdateHeart(-4);
        Session.Restart();

        // The default of -1 separates a stored 0 from a key that was never written.
        Assert.Equal(
            [0, 0, 0, 0],
            new[] { DataKey.USER_COIN, DataKey.USER_STAR, DataKey.USER_ADS_TOKEN, DataKey.USER_HEART }.Select(key =>
                Settings.GetInt(key, -1)
            )
        );
    }

    [Fact]
    public void A_granted_skin_reaches_the_store_before_its_celebration()
    {
        List<string> heard = [];
        Listen(MainController.updateStoreSkinEvent, skin => heard.Add("store " + skin));
        Listen(MainController.bonusSkinEvent, skin => heard.Add("bonus " + skin));

        MainController.BonusSkin("34");
        Tick(3);

        Assert.Equal(["store 34", "bonus 34"], heard);
        Assert.Contains("analytics UNLOCK_SKIN skin=34", Reports);
    }

    /// <summary>
    /// Progress starts at level 0, so playing 0 is no replay and playing 4 is, unless the mode is
    /// Survival.
    /// </summary>
    [Theory]
    [InlineData(0, PlayMode.Normal, 0)]
    [InlineData(4, PlayMode.Normal, 1)]
    [InlineData(4, PlayMode.Survival, 0)]
    public void Only_a_campaign_level_away_from_the_progress_counts_as_a_replay(int level, PlayMode mode, int reports)
    {
        MainController.PlayGame(world: 0, level, mode);
        Tick(3);
        Assert.Equal(reports, Reports.Count(line => line == "analytics IMPRESSION_SELECT_LEVEL_REPLAY"));
    }

    [Fact]
    public void Skipping_from_home_passes_the_level_only_after_its_video()
    {
        MainController.SkipLevel();
        Tick();
        // One tick after the call the progress has not moved, so the skip is not granted up front;
        // once it is, the level is recorded with 0 points.
        Assert.Equal(0, ConfigLoader.mapLevel);

        Session.TickUntil(() => ConfigLoader.mapLevel == 1);
        Assert.Equal(1, MainModel.gameInfo.level);
        Assert.Equal([0], ConfigLoader.LoadPoints(0));
    }

    [Fact]
    public void The_game_screen_opens_only_once_the_transition_has_closed()
    {
        List<(bool IsOpen, Action? Then)> moves = Record(MainController.sceneTransitionEvent);
        List<SceneType> opened = Record(MainController.openSceneEvent);

        MainController.PlayGame(world: 1, level: 3, PlayMode.Normal);
        Assert.Equal((13, true), (MainModel.historyLevel.level, MainModel.levelResult!.isReplay));
        Assert.False(Assert.Single(moves).IsOpen);
        Assert.Empty(opened);

        // The transition is only recorded, so the test runs its callback itself. That nothing
        // opened before this shows the screen depends on the callback.
        moves[0].Then!();
        Assert.Equal([SceneType.Game], opened);
    }
}
