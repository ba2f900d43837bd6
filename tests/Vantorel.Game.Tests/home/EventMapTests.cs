/*
 * Takes the event maps through whole rounds: open a map from the home screen, play or fail a
 * level, come back and read what the map shows. Catalogue, remote options and saved values are set
 * before LaunchAt, so that the game starts with them. The tests then move by clicks, and wait for
 * the Game screen or for MainScene to exist before reading the new state. OpenRedBlueAt,
 * OpenFromModes and Lose hold the steps that several tests share.
 */
using Vantorel.Game.Home.EventMaps;
using Vantorel.Game.Home.Screen;

namespace Vantorel.Game.Tests.Home;

public sealed class EventMapTests : HomeTest
{
    /// <summary>
    /// The three entries share one level, so TWO_BALL_ROUTE wins any of them and only the index
    /// tells them apart.
    /// </summary>
    const string TWO_BALL_LEVELS =
        "[{level: {levelPath: two-balls}}, {level: {levelPath: two-balls}}, {level: {levelPath: two-balls}}]";
    const string RED_BLUE = "red-blue-map/panel";
    const string RAMADAN = "ramadan-map/panel";

    // The proving level's route: the red ball goes home past the blue house, then the blue one follows.
    const string TWO_BALL_ROUTE = """
        wait until input
        roll to 16
        jump right until grounded
        roll to red-home.x
        click button-switch
        roll to blue-home.x
        wait until won
        """;

    static Entity Island(string map, int index) => Home.Find($"{map}/path")!.Children[index];

    /// <summary>
    /// The slice drops the prefix, so marker-red is measured against real-pos-red on the given
    /// island; a length near 0 means that the marker stands there.
    /// </summary>
    static Vector2 MarkerGap(string marker, int island) =>
        Home.Find($"{RED_BLUE}/{marker}")!.Position
        - Island(RED_BLUE, island).Find($"body/ball-pos/real-pos-{marker["marker-".Length..]}")!.Position;

    [Fact]
    public void A_fresh_player_opens_the_two_ball_mode_wins_its_first_level_and_finds_the_map_as_left_after_a_restart()
    {
        UseCatalogue($"redBlueLevels: {TWO_BALL_LEVELS}");
        Options.Remote[RemoteConfig.KEY_LEVEL_UNLOCK_RED_BLUE] = 2;
        LaunchAt(3);
        Session.TickSeconds(6);
        Assert.Equal([PlayMode.RedBlue], ConfigLoader.LoadIntroducedModes());

        // With nothing played yet, the card goes straight into the first level.
        Click("main-panel/button-mode-selection");
        Session.TickSeconds(0.6f);
        Click("card-red-blue");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((0, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        Play(TWO_BALL_ROUTE);
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);

        // The result comes back to the map; both balls jump on to the next island, and Play starts it.
        Play($"wait until won.active\nwait until map-play.active");
        Assert.Equal(("1", false), (TextOf($"{RED_BLUE}/stars/label"), Shows($"{RED_BLUE}/map-retry")));
        Assert.True(Shows($"{RED_BLUE}/won"));
        Session.TickSeconds(1);
        Assert.True(MarkerGap("marker-red", 1).Length() < 1 && MarkerGap("marker-blue", 1).Length() < 1);
        Click("map-play");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((1, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));

        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Click("main-panel/button-mode-selection");
        Session.TickSeconds(0.6f);
        Click("card-red-blue");
        Tick(2);
        Assert.Equal("1", TextOf($"{RED_BLUE}/stars/label"));
        // After the restart this can come only from saved progress: the flag stands on the next
        // level to play, not on the one already won.
        Assert.True(Island(RED_BLUE, 1).Find("body/flag")!.IsActive);
        Assert.False(Island(RED_BLUE, 0).Find("body/flag")!.IsActive);
        Assert.True(MarkerGap("marker-blue", 1).Length() < 1);
        Assert.False(Shows($"{RED_BLUE}/won"));
    }

    [Fact]
    public void Winning_the_last_level_shows_the_win_with_nowhere_to_jump()
    {
        // Index 2 is the last of the three levels, so no island follows it.
        OpenRedBlueAt(savedLevel: 2);
        Click("map-play");
        Play(TWO_BALL_ROUTE);
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);
        Play("wait until won.active");
        // Long enough for a jump or a play button to have come, so that their absence means
        // something.
        Session.TickSeconds(3);
        Assert.False(Shows($"{RED_BLUE}/map-play"));
        Assert.True(MarkerGap("marker-red", 2).Length() < 1 && MarkerGap("marker-blue", 2).Length() < 1);
    }

    [Fact]
    public void A_failed_level_offers_retry_of_that_level()
    {
        OpenRedBlueAt(savedLevel: 1);
        Click("map-play");
        Session.WaitForScreen(SceneType.Game);
        Lose();
        Play("wait until map-retry.active");
        Assert.Equal(
            (true, false, false),
            (Shows($"{RED_BLUE}/failed"), Shows($"{RED_BLUE}/map-play"), Shows($"{RED_BLUE}/won"))
        );
        Click("map-retry");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((1, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
    }

    [Fact]
    public void An_island_reached_starts_its_level_after_a_tap_and_one_beyond_does_not_answer()
    {
        // With level 1 saved, islands 0 and 1 are reached and 2 lies beyond.
        OpenRedBlueAt(savedLevel: 1);
        Assert.False(Island(RED_BLUE, 2).Require<Button>().Interactable);
        InputQueue.Current.Click(PointerProbe.CenterOf(Island(RED_BLUE, 0)));
        Session.TickSeconds(0.3f);
        // The map's own play button would start level 1, the saved one, while the tapped island
        // stands for level 0. No game info may exist yet after this second tap, and the level that
        // opens in the end has to be 0.
        InputQueue.Current.Click(PointerProbe.CenterOf(Home.Find($"{RED_BLUE}/map-play")!));
        Tick(3);
        Assert.False(MainModel.hasGameInfo, "a second tap started a level");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((0, PlayMode.RedBlue), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
    }

    [Fact]
    public void Back_from_a_modes_map_leaves_the_campaigns_result_for_its_retry()
    {
        // The launch puts the campaign at level 3, which the retry has to start at the end, though
        // a red-blue map was opened over its result.
        OpenRedBlueAt(savedLevel: 1);
        Click("map-back");
        Click("main-panel/button-play");
        Session.WaitForScreen(SceneType.Game);
        Lose();
        Play("wait until fail-panel/button-retry.reachable");
        OpenFromModes("card-red-blue");
        Click("map-back");
        Click("fail-panel/button-retry");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((3, PlayMode.Normal), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
    }

    [Fact]
    public void A_ball_freed_in_a_ramadan_level_is_granted_once_however_often_the_map_opens()
    {
        UseCatalogue(
            "ramadanLevels: [{level: {levelPath: stroll}, rescueSkinId: \"5\"}, {level: {levelPath: stroll}}]"
        );
        Options.Saved[DataKey.MODE_INTRODUCED] = "Ramadan";
        LaunchAt(12);
        OpenFromModes("card-ramadan");
        Assert.True(Island(RAMADAN, 0).Find("body/cage")!.IsActive);
        Click("map-play");
        Session.WaitForScreen(SceneType.Game);
        // Reports the captive as freed without playing the rescue; 5 is the rescueSkinId of the
        // first level.
        GameController.SaveBall(5);
        Win();
        Play("wait until won.active");
        Assert.Equal(["1", "5"], MainModel.unlockSkins);
        Click("map-back");
        OpenFromModes("card-ramadan");
        // A second grant would have had time to show by now.
        Session.TickSeconds(2);
        Assert.Equal(["1", "5"], MainModel.unlockSkins);
        Assert.False(Shows($"{RAMADAN}/won"));
        Assert.Equal("3_laugh", Island(RAMADAN, 0).Find("body/cage/captive")!.Require<Rig>().ClipName);
    }

    [Fact]
    public void Maps_without_levels_say_they_are_coming_and_offer_no_play()
    {
        Options.Remote[RemoteConfig.KEY_RAMADAN_EVENT] = true;
        LaunchAt(12);
        Assert.False(Shows("main-panel/button-survival"));
        Click("main-panel/button-ramadan");
        Tick(2);
        MainController.ShowStickFightView();
        Tick(2);
        foreach (string map in (string[])[RAMADAN, "stick-fight-map/panel"])
        {
            Assert.Equal((true, false), (Shows($"{map}/coming-soon"), Shows($"{map}/map-play")));
            Assert.Empty(Home.Find($"{map}/path")!.Children);
        }
    }

    [Fact]
    public void The_ramadan_countdown_runs_across_restarts_into_a_last_day_and_then_hides()
    {
        const string TIMER = $"{RAMADAN}/countdown";
        Options.Remote[RemoteConfig.KEY_RAMADAN_EVENT] = true;
        LaunchAt(12);
        Session.TickSeconds(1.5f);
        Assert.Equal("13d 23h", TextOf($"{TIMER}/label"));
        // It reads the date, and keeps to it when the date moves on without the game.
        Options.Clock.Advance(TimeSpan.FromHours(5));
        // The label rounds down: 14 days less 5 hours and a few seconds is 13 days and just under
        // 19 hours, hence 18h.
        Session.TickSeconds(1.5f);
        Assert.Equal("13d 18h", TextOf($"{TIMER}/label"));

        // Five hours have gone already, so this leaves 30 minutes of the 14 days, less the seconds
        // ticked so far; the pattern below allows ten of them.
        Options.Clock.Advance(TimeSpan.FromDays(14) - TimeSpan.FromHours(5) - TimeSpan.FromMinutes(30));
        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Assert.Matches("^00:(30:00|29:5[0-9])$", TextOf($"{TIMER}/label"));
        Session.TickSeconds(30 * 60 + 2);
        // The stored 1 outlives the restart below, after which the timer has to stay hidden.
        Assert.Equal((1, false), (Settings.GetInt(DataKey.RAMADAN_END), Shows(TIMER)));

        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Tick(2);
        Assert.False(Shows(TIMER));
    }

    /// <summary>
    /// The form changes at 86400 seconds, a full day, and hours are cut off, not rounded: 1209599
    /// is a second short of 14 days and reads 13d 23h.
    /// </summary>
    [Theory]
    [InlineData(1800, "00:30:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1d 0h")]
    [InlineData(90000, "1d 1h")]
    [InlineData(1209599, "13d 23h")]
    public void The_ramadan_countdown_reads_in_days_and_hours_until_its_last_day(int seconds, string text) =>
        Assert.Equal(text, RamadanCountdown.Format(seconds));

    /// <summary>
    /// Saves the mode as introduced and the level as reached before the launch, so the game starts
    /// past the introduction. savedLevel counts from 0, and LaunchAt(3) meets the unlock level of
    /// 2.
    /// </summary>
    void OpenRedBlueAt(int savedLevel)
    {
        UseCatalogue($"redBlueLevels: {TWO_BALL_LEVELS}");
        Options.Remote[RemoteConfig.KEY_LEVEL_UNLOCK_RED_BLUE] = 2;
        Options.Saved[DataKey.MODE_INTRODUCED] = "RedBlue";
        Options.Saved[DataKey.RED_BLUE_MAP_LEVEL] = savedLevel;
        LaunchAt(3);
        OpenFromModes("card-red-blue");
    }

    void OpenFromModes(string card)
    {
        Click("main-panel/button-mode-selection");
        // The popup needs this time to open before its cards can be clicked.
        Session.TickSeconds(0.6f);
        Click(card);
        Session.TickSeconds(0.6f); // the popup shrinks away
    }

    /// <summary>
    /// Fails the level and itself asks for the way home, then returns once MainScene exists; the
    /// map may still need time to show the result, so callers wait for the retry button.
    /// </summary>
    void Lose()
    {
        GameController.FailLevel();
        MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(SceneType.Home));
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);
    }
}
