/*
 * Plays the home screen through clicks, drags and waits, and checks the world map, the level
 * islands, the mode introductions and the level that starts in the end. The map tests fix the
 * sizes of the worlds with UseWorlds, then set remote options or saved values, and launch after
 * that. Caption, Islands and Numbers read the live scene again at each use, so they tell the truth
 * only once a wait has let the last move settle. ComeHome ends a level that was started and brings
 * the test back to the home screen, where the next check is made.
 */
using Vantorel.Game.Home.Maps;
using Vantorel.Game.Home.Widgets;

namespace Vantorel.Game.Tests.Home;

public sealed class WorldMapTests : MapTest
{
    static string Caption => $"{TextOf("world-map/title/label")} | {TextOf("world-map/level/label")}";

    /// <summary>
    /// An island counts only while it runs and its group is fully opaque, so one that is still
    /// fading is left out. The list is in the order of the tree, and tests use an index in it as
    /// the level's index within its page.
    /// </summary>
    static List<WorldLevelIsland> Islands =>
        Home.GetAllInChildren<WorldLevelIsland>().FindAll(island => island.IsRunning && island.Group.Alpha == 1);

    /// <summary>
    /// The first entry tells which page is open, as the numbers run on from world to world.
    /// </summary>
    static string Numbers => string.Join(' ', Islands.Select(i => i.Entity.Find("body/number")!.Require<Label>().Text));

    [Fact]
    public void TheCarouselOpensOnThePlayersWorldAndOnlyReachedWorldsOpen()
    {
        // Levels are numbered through the whole campaign from 0: world 1 starts at 12, so its
        // level 2 is "Level 14". The caption counts worlds from 1, hence "2." for world 1.
        UseWorlds(12, 13, 30);
        LaunchAt(world: 1, level: 2);
        Assert.Equal("2.Land1 | Level 14", Caption);
        MainController.SelectSkin("63");
        // The skin buttons hold balls of their own, so those are filtered out. Single fails unless
        // exactly one ball is left.
        BallUi player = Home.Find("world-map")!
            .GetAllInChildren<BallUi>()
            .Single(ball => ball.IsRunning && ball.Entity.GetInParent<ButtonSkinMiniView>() is null);
        Assert.Equal("63", player.Get<Rig>()!.Skin);

        // One step right is world 2, named but not reached; the next lies past the catalogue and
        // has no name either. A click in the middle must open no islands on either.
        foreach (string caption in (string[])["3.Land2 | ???", "??? | ???"])
        {
            Play("click world-map/arrows/button-right\nwait 1\nclick at 0.5 0.5");
            Assert.Equal(caption, Caption);
            Assert.Empty(Islands);
        }
        // The button goes back to world 2 and the drag to the right on to world 1, which is
        // reached and opens on its levels 12 and 13.
        Play("click world-map/arrows/button-left\nwait 1\ndrag worlds by 0.3 0\nwait 1\nclick at 0.5 0.5\nwait 1");
        Assert.StartsWith("12 13 ", Numbers);
    }

    // The campaign at world number 7 of five: its looks are those of entry 2, or of entry 0 when the first two repeat.
    [Theory]
    [InlineData(-1, 2, "8.Land2")]
    [InlineData(2, 0, "8.Land2")]
    public void AWorldPastTheCatalogueLooksLikeAnEarlierOne(int loopBegin, int looksLike, string title)
    {
        // With -1 the five looks go round, and 7 mod 5 is 2. With 2, the worlds after the fifth
        // alternate between entries 0 and 1, and the second one past it, 7 - 5 = 2, is back at 0.
        // The title stays "8.Land2" in both rows, so the loop option moves the background and not
        // the name.
        UseWorlds(12, 12, 12, 12, 12);
        Options.Remote[RemoteConfig.KEY_WORLD_LOOP_BEGIN] = loopBegin;
        LaunchAt(world: 7, level: 0);
        Assert.Equal(s_backgrounds[looksLike], Home.Find("background")!.Require<Image>().Sprite!.Name);
        Assert.Equal(title, TextOf("world-map/title/label"));
    }

    /// <summary>
    /// Each entry is the count of islands and the first label. A page holds at most 12 and never
    /// mixes worlds: 13 levels give 12 and 1, and 30 give 12, 12 and 6. The first numbers add up
    /// the same way: 12, 12 + 12 = 24, 12 + 13 = 25, 37, 49. The campaign's level 0 reads
    /// "Tutorial".
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 13, 30 }, 0, "12:Tutorial 12:12 1:24 12:25 12:37 6:49")]
    [InlineData(new[] { 12, 13 }, 0, "12:Tutorial 12:12 1:24")]
    [InlineData(new[] { 12 }, 1, "12:Tutorial 12:12")]
    public void EveryPageShowsItsIslands(int[] worlds, int playerWorld, string pages)
    {
        UseWorlds(worlds);
        LaunchAt(playerWorld, level: 1);
        MainController.ShowWorldLevels(0);
        foreach (string page in pages.Split(' '))
        {
            // The second lets the opening or the last drag finish, since islands in mid-fade would
            // not be counted.
            Session.TickSeconds(1);
            Assert.Equal(page, $"{Islands.Count}:{Numbers.Split(' ')[0]}");
            Play("drag pages by -0.6 0");
        }
    }

    [Fact]
    public void IslandsShowProgressAndAReplayComesBackToThem()
    {
        UseWorlds(12);
        // Stars are saved for the first two levels alone. Levels 2 and 3 are passed without an
        // entry and must show none lit.
        Options.Saved[DataKey.WORLD_POINT + 0] = "3,1";
        LaunchAt(world: 0, level: 4);
        Play("click button-levels\nwait 1");
        Assert.False(Shows("world-levels/levels-panel/arrows/button-right"));
        Assert.Equal(
            [3, 1, 0, 0],
            Islands[..4].Select(i => i.Entity.Find("body/stars")!.GetAllInChildren<Image>().Count(s => !s.Grey))
        );
        // FindIndex gives the first island on which the mark is active. The ball stands at 4, the
        // level that was launched.
        string[] marks = ["cage", "ball", "bossrock", "coin-holder", "bossturtle"];
        Assert.Equal(
            [3, 4, 5, 8, 11],
            marks.Select(mark => Islands.FindIndex(i => GameUtils.RecursiveFindChild(i.Entity, mark)!.IsActive))
        );

        // A locked island, a passed one, and then taps that come too late.
        foreach (int level in (int[])[6, 2, 1])
            Tap(Islands[level].Entity);
        // Closing the panel is one more tap after level 2 was picked; Playing must still name
        // level 2 below.
        Tap(Home.Find("world-levels/levels-panel/levels-close")!);
        ComeHome(won: true);
        Assert.Equal((0, 2, PlayMode.Normal), Playing);
        Session.TickSeconds(5);
        Assert.True(Shows("world-levels/levels-panel/won"));
        Assert.Equal($"{LEVEL_PAY}", TextOf("world-levels/levels-panel/coin-bar/label"));
    }

    [Fact]
    public void PlayGoesOnPastTheLastLevelOfTheOnlyWorld()
    {
        UseWorlds(11);
        // Level 10 is the last of 11. Winning it leads to world 1, past the catalogue, whose first
        // level is number 11.
        LaunchAt(world: 0, level: 10);
        Click("main-panel/button-play");
        ComeHome(won: true);
        Play("wait 1");
        Assert.Equal("2.Land0 | Level 11", Caption);
        Play("click at 0.5 0.5\nwait 1");
        Assert.True(Islands[5].Entity.Find("body/bosses/bossrock")!.IsActive);
        Tap(Islands[0].Entity);
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((1, 0, PlayMode.Normal), Playing);
    }

    [Theory]
    [InlineData(new[] { 12 }, 0, 0, 6, 0, 1)]
    [InlineData(new[] { 12 }, 0, 5, 12, 0, 6)]
    [InlineData(new[] { 8 }, 0, 5, 0, 0, 6)]
    [InlineData(new[] { 6, 12 }, 0, 5, 0, 1, 0)]
    [InlineData(new[] { 3, 12 }, 1, 2, 0, 1, 3)]
    public void TheWorldTargetLeadsIntoTheNextLevel(
        int[] worlds,
        int world,
        int won,
        int islands,
        int nextWorld,
        int nextLevel
    )
    {
        // The islands column is how many target islands the return home shows, and 0 means that
        // play goes on without them. In the fourth row level 5 is the last of a world of 6, so the
        // next level is world 1, level 0.
        UseWorlds(worlds);
        Options.Remote[RemoteConfig.KEY_SHOW_WORLD_TARGET] = true;
        // Level 0 is started by launching straight into the game; later levels go through the home
        // screen's play button.
        if (won == 0)
            LaunchTo(SceneType.Game);
        else
        {
            LaunchAt(world, won);
            Click("main-panel/button-play");
        }
        ComeHome(won: true);
        Assert.Equal(islands, Home.GetAllInChildren<WorldTargetIsLand>().Count);
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((nextWorld, nextLevel, PlayMode.Normal), Playing);

        // Kept by the level's number in the whole campaign, as the return home looks it up.
        int global = worlds[..world].Sum() + won;
        // In the last row world 1 starts after 3 levels, so its level 2 is stored as 5 and 2 must
        // be absent. Where both numbers agree, that second check would contradict the first and is
        // passed over.
        Assert.Contains($"{global}", MainModel.introWorldTarget);
        Assert.True(global == won || !MainModel.introWorldTarget.Contains($"{won}"));
    }

    [Fact]
    public void ModesUnlockedTogetherAreIntroducedInTurn()
    {
        LaunchAt(3);
        MainController.IntroduceNewMode(PlayMode.RedBlue, toShow: true);
        MainController.IntroduceNewMode(PlayMode.StickFight, toShow: true);
        Entity darkness = Home.Find("mode-introduction/darkness")!;
        // One introduction is shown at a time, and 3.2 seconds are enough to reach the next. On
        // the third round no child is active, so the join gives an empty string, and the hand then
        // points at the mode button.
        foreach (string shown in (string[])["red-blue", "stick-fight", ""])
        {
            Assert.Equal(shown, string.Join(' ', darkness.Children.Where(c => c.IsActive).Select(c => c.Name)));
            Session.TickSeconds(3.2f);
        }
        Assert.True(Shows("main-panel/button-mode-selection/pointing-hand"));
        Click("main-panel/button-mode-selection");
    }

    /// <summary>
    /// Clicks where the widget stands, for islands that are picked by index. The click is only
    /// queued, and the ticks let the game take it and act on it.
    /// </summary>
    void Tap(Entity widget)
    {
        InputQueue.Current.Click(Home.Require<Canvas>().WorldToScreen(widget.Position));
        Tick(4);
    }
}
