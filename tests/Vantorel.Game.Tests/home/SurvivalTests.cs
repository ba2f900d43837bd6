/*
 * Plays survival runs of five islands from Home's survival map and checks progress, the saved run,
 * the prize and the coins as the player wins, fails, leaves or restarts at different moments. The
 * constructor saves a fixed run, so the level behind each island is known. OpenAt launches with
 * the run at a given island and opens the map, and ComeHome ends the level and stops as soon as
 * Home is built. Tests can then step through the result animation from its first ticks.
 */
using System.Globalization;
using Vantorel.Game.Home.Survival;

namespace Vantorel.Game.Tests.Home;

public sealed class SurvivalTests : MapTest
{
    /// <summary>
    /// Island indexes 0 to 4 map to levels 1, 2, 6, 7 and 10, none of which is a cage, bonus or
    /// boss level. Each name ends in a comma, the last one too.
    /// </summary>
    const string RUN = "w0-1,w0-2,w0-6,w0-7,w0-10,";
    const string COINS = "survival-map/survival-panel/coin-bar/label";

    public SurvivalTests()
    {
        // Survival keeps its Home button while the Ramadan event is off.
        Options.Remote[RemoteConfig.KEY_RAMADAN_EVENT] = false;
        UseWorlds(12);
        Options.Content.Put("config/store.json", """{"premium_skins": [{"skin": "1"}, {"skin": "2"}]}""");
        Options.Saved[DataKey.SURVIVAL_ISLAND_LIST] = RUN;
    }

    /// <summary>
    /// Reads the run as the game has stored it, whereas Options.Saved only seeds the launch.
    /// </summary>
    static string SavedRun => Settings.GetString(DataKey.SURVIVAL_ISLAND_LIST);

    [Fact]
    public void ARunCanBeFailedContinuedAndWon()
    {
        OpenAt(0);
        Click("survival-play");
        ComeHome(won: true);
        ComeHome(won: false); // the countdown started it
        Assert.Equal((0, 2, PlayMode.Survival), Playing);
        // The failure puts the run back to island 0 although the first island was won; continuing
        // after the video resumes at level 2.
        Assert.Equal(0, ConfigLoader.survivalMapLevel);
        Click("survival-continue");
        WatchVideo();
        foreach (int level in (int[])[2, 6, 7, 10])
        {
            Click("survival-play");
            ComeHome(won: true);
            Assert.Equal(level, Playing.Level);
        }
        Play("wait until caption.active\nclick button-prize\nclick survival-back");
        Assert.Equal(["1", "2"], MainModel.unlockSkins);
        Assert.Equal(("", 11), (SavedRun, ConfigLoader.mapLevel));
        Play("click main-panel/button-survival\nwait until survival-play.reachable");
        // The finished run was erased, so opening survival again must draw five new names, each
        // closed by a comma.
        Assert.Matches("^([^,]+,){5}$", SavedRun);
    }

    /// <summary>The run grows harder from island to island, into the later worlds, and each island wears its world's islet.</summary>
    [Fact]
    public void ARunDrawsFromEveryWorldAndEachIslandShowsItsOwn()
    {
        string[] islets = ["islet-meadow", "islet-summer", "islet-autumn"];
        UseWorlds(12, 12, 12);
        Options.Saved[DataKey.SURVIVAL_ISLAND_LIST] = "";
        OpenAt(0);
        // Ordered by the number each island shows, not by its place in the scene. Comparing the
        // numbers as text is enough, since five islands need only one digit.
        List<SurvivalLevelUI> islands =
        [
            .. Home.GetAllInChildren<SurvivalLevelUI>()
                .OrderBy(island => island.Entity.Find("body/number")!.Require<Label>().Text),
        ];

        // Its first, middle and last islands draw from the three worlds in turn; the two between, from either side of a border.
        int[] worlds = [.. islands.Select(island => island.worldLevelConfigIndex)];
        Assert.Equal((0, 1, 2), (worlds[0], worlds[2], worlds[4]));
        Assert.All(islands, island => Assert.StartsWith($"w{island.worldLevelConfigIndex}-", island.MyLevelName));
        Assert.Equal(
            islands.Select(island => islets[island.worldLevelConfigIndex]),
            islands.Select(island => island.Entity.Find("body/picture")!.Require<Image>().Sprite!.Name)
        );
    }

    /// <summary>
    /// Failing on island 0 leaves nothing to continue, so only restart is offered. From island 3
    /// both are, and restarting goes back to level 1 while keeping the same drawn run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void RestartPlaysTheFirstIslandAgain(int failedAt)
    {
        OpenAt(failedAt);
        Click("survival-play");
        ComeHome(won: false);
        Play("wait until survival-restart.reachable");
        Assert.Equal(failedAt > 0, Shows("survival-map/survival-panel/choice/survival-continue"));
        Click("survival-restart");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((1, RUN), (Playing.Level, SavedRun));
    }

    /// <summary>
    /// Island 4 is the last, so its win earns the prize. The rows leave at different moments of the
    /// result, by restarting the game, going back or opening the chest.
    /// </summary>
    [Theory]
    [InlineData("1", 0, "restart")]
    [InlineData("1", 2.2, "restart")]
    [InlineData("1", 0.9, "click survival-back\nclick main-panel/button-survival\nwait 6\nrestart")]
    [InlineData("1,2", 0, "restart")]
    [InlineData("1,2", 3.5, "restart")]
    [InlineData("1,2", 2, "click chest\nwait 8\nrestart")]
    public void ThePrizeIsPaidOnceWheneverThePlayerLeaves(string owned, float seconds, string leaving)
    {
        Options.Saved[DataKey.UNLOCK_SKINS] = owned;
        OpenAt(4);
        Click("survival-play");
        ComeHome(won: true);
        Session.TickSeconds(seconds);
        Play($"{leaving}\nclick main-panel/button-survival\nwait 6");
        Assert.Equal(["1", "2"], MainModel.unlockSkins);
        // An owner of skin 1 alone receives skin 2 and keeps just the level's 20; with both skins
        // owned the prize is 5000 coins, making 5020.
        Assert.Equal(LEVEL_PAY + (owned == "1" ? 0 : 5000), MainModel.totalCoin);
        Assert.Equal(0, ConfigLoader.survivalMapLevel);
    }

    [Theory]
    [InlineData("wait 8")]
    [InlineData("click survival-back\nwait 2")]
    public void ThePrizesCoinsReachTheCounterOnlyWhenTheChestOpens(string then)
    {
        Options.Saved[DataKey.UNLOCK_SKINS] = "1,2";
        OpenAt(4);
        Click("survival-play");
        ComeHome(won: true);
        Rig chest = Home.Find("survival-map/survival-panel/path/chest/top")!.Require<Rig>();
        int most = 0;
        while (chest.ClipName != "open")
        {
            Tick();
            // The label may group its digits, as in 5,020, so the parse has to allow thousands
            // separators.
            most = Math.Max(most, int.Parse(TextOf(COINS), NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        }
        Assert.True(most <= LEVEL_PAY, $"the counter showed {most} before the chest opened");
        Play(then);
        // A further 5 coins make the counter move once more, so it must end at 20 + 5000 + 5 =
        // 5025 with the prize counted once.
        MainController.BonusCoin(5);
        Session.TickSeconds(3);
        Assert.Equal(GameUtils.CoinToString(LEVEL_PAY + 5005), CoinsShown);
    }

    /// <summary>
    /// The saved runs are in turn empty, too short, naming an unknown level, and sound but with an
    /// island index past the fifth. Each is replaced and progress returns to 0.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("w0-1,w0-2,", 1)]
    [InlineData("w0-1,gone,w0-6,w0-7,w0-10,", 2)]
    [InlineData(RUN, 9)]
    public void ARunThatDoesNotFitIsDrawnAnew(string saved, int island)
    {
        Options.Saved[DataKey.SURVIVAL_ISLAND_LIST] = saved;
        OpenAt(island);
        Assert.Equal(0, ConfigLoader.survivalMapLevel);
        // The pattern leaves out level 0 and the _skin and _bonus levels, but lets bosses in.
        Assert.Matches("^(w0-[1-9][0-9]?(_Boss[A-Za-z]+)?,){5}$", SavedRun);
    }

    [Theory]
    [InlineData(0.9)]
    [InlineData(1.4)]
    public void BackDuringAResultKeepsTheWinAndItsCoins(float seconds)
    {
        OpenAt(1);
        Click("survival-play");
        ComeHome(won: true);
        Session.TickSeconds(seconds);
        // Returning and waiting 10 seconds must still end on Home: the win stands at island 2 with
        // its 20 coins, and no countdown has started the next island.
        Play("click survival-back\nwait 4\nclick main-panel/button-survival\nwait 10");
        Assert.Equal((SceneType.Home, 2, $"{LEVEL_PAY}"), (Session.Screen, ConfigLoader.survivalMapLevel, CoinsShown));
    }

    /// <summary>
    /// A visit to survival must not overwrite the lost campaign level, because retry on the fail
    /// panel plays it again.
    /// </summary>
    [Fact]
    public void BackLeavesTheCampaignsResultForRetry()
    {
        LaunchAt(world: 0, level: 11);
        Click("main-panel/button-play");
        ComeHome(won: false);
        Play("click main-panel/button-survival\nclick survival-back\nclick fail-panel/button-retry");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((0, 11, PlayMode.Normal), Playing);
    }

    /// <summary>
    /// The campaign stands at level 11, the last of a twelve-level world. The island has to be
    /// saved before the launch reads it, and the two ticks let the map open.
    /// </summary>
    void OpenAt(int island)
    {
        Options.Saved[DataKey.SURVIVAL_MAP_LEVEL] = island;
        LaunchAt(world: 0, level: 11);
        Click("main-panel/button-survival");
        Tick(2);
    }
}
