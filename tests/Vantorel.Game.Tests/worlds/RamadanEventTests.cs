using Vantorel.Game.Home.Screen;
using Vantorel.Game.Popups.Skins;
using Vantorel.Game.Popups.Skins.Cells;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>
/// The Ramadan event as it ships: it takes survival's place on Home, its first level frees a caged ball that the map
/// grants once, and survival stays open through the world's level page.
/// </summary>
public sealed class RamadanEventTests : LevelTest
{
    const string MAP = "ramadan-map/panel";

    /// <summary>The meadow's level that a player has reached: the first at which the event shows on Home.</summary>
    const int CAMPAIGN_LEVEL = 11;

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    static Entity Home => Scene.Find<MainScene>()!.Entity;

    static Entity Cage => Home.Find($"{MAP}/path")!.Children[0].Find("body/cage")!;

    static string Rescued => ConfigLoader.ramadanLevelList[0].rescueSkinId;

    [Fact]
    public void A_fresh_player_frees_the_caged_ball_owns_it_once_and_finds_the_map_kept_after_a_restart()
    {
        Options.DataFolder = m_folder;
        Options.Saved[DataKey.MAP_LEVEL] = CAMPAIGN_LEVEL;
        LaunchTo(SceneType.Home);
        Assert.Equal(CAMPAIGN_LEVEL, RemoteConfig.levelShowButtonSurvival);
        Play("wait until popup is DailyReward\nclick button-claim\nclick button-no-thanks\nwait 6");
        Assert.False(Home.Find("main-panel/button-survival")!.IsActive);

        // The caged ball waits on the first island; its level plays to the event's own tune.
        Play("click main-panel/button-ramadan\nwait until map-play.active");
        Assert.NotEqual("", Rescued);
        Assert.True(Cage.IsActive && !Cage.Find("bars")!.Require<Rig>().Hidden);
        Assert.False(MainModel.IsSkinUnlock(Rescued));
        Play("click map-play");
        Session.TickUntil(() => Session.Spectator is { Attempt: not null, HasWon: false });
        Assert.Equal((0, PlayMode.Ramadan), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip?.Key == "music-ramadan");
        string level = ConfigLoader.ramadanLevelList[0].level.levelPath;
        Pilot pilot = new(Session);
        pilot.Play(LevelSource.Find(level, Options.Content).ReadRoute()!, () => Won);
        pilot.LetGo();
        Assert.Equal(3, Stars);

        // Back on the map the freed ball laughs without its cage, and is the player's.
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);
        Play("wait until won.active\nwait 3");
        AssertFreedOnTheMap();
        int coins = MainModel.totalCoin;

        Play("click map-back\nclick button-skin\nwait 0.5\nclick toggle-rescue\nwait 0.5");
        Entity skins = Scene.Find<PopupSkin>()!.Entity;
        StoreSkinItem cell = skins.GetAllInChildren<StoreSkinItem>().Single(item => item.config.skin == Rescued);
        cell.Entity.Name = "rescued";
        Play("repeat until rescued.reachable\n  drag skins by 0 0.2\n  wait 1\nclick rescued\nwait 0.1");
        Assert.False(cell.Entity.Find("lock")!.IsActive);
        Assert.True(skins.Find("panel/actions/button-select")!.IsActive);
        Play("click button-close\nwait until popup is none");

        // The map still holds the result, and shows it again; it pays nothing a second time.
        Play("click main-panel/button-ramadan\nwait 3");
        AssertFreedOnTheMap();
        Assert.Equal(coins, MainModel.totalCoin);

        Play("restart");
        Session.WaitForScreen(SceneType.Home);
        Session.TickSeconds(6);
        Play("click main-panel/button-ramadan\nwait 3");
        Assert.False(Home.Find($"{MAP}/won")!.IsActive);
        Assert.Equal(
            ("3", 3),
            (Home.Find($"{MAP}/stars/label")!.Require<Label>().Text, MainModel.GetTotalRamadanStars())
        );
        AssertFreedOnTheMap();
        Assert.Equal(coins, MainModel.totalCoin);
    }

    [Fact]
    public void With_the_event_on_survival_is_found_through_the_level_page_and_played()
    {
        Options.Saved[DataKey.MAP_LEVEL] = CAMPAIGN_LEVEL;
        LaunchTo(SceneType.Home);
        Play("wait until popup is DailyReward\nclick button-claim\nclick button-no-thanks\nwait 6");
        Assert.True(RemoteConfig.ramadan);
        Assert.False(Home.Find("main-panel/button-survival")!.IsActive);

        Play(
            "click button-levels\nwait 1\nclick levels-survival\nwait until survival-play.reachable\nclick survival-play"
        );
        Session.WaitForScreen(SceneType.Game);
        Session.TickUntil(() => Session.Spectator is { Attempt: not null });
        Assert.Equal(PlayMode.Survival, MainModel.gameInfo.playMode);
        Play("wait until input\nright for 1");
        Assert.True(Ball.Entity.Position.X > LevelStart.X + 3, "the survival level does not play");
    }

    protected override void Ended() => Directory.Delete(m_folder, recursive: true);

    static Vector2 LevelStart => Scene.Find<Vantorel.Game.Level.LevelLayout>()!.Start;

    void AssertFreedOnTheMap()
    {
        Assert.Equal(1, MainModel.unlockSkins.Count(skin => skin == Rescued));
        Assert.True(Cage.Find("bars")!.Require<Rig>().Hidden);
        Assert.Equal("3_laugh", Cage.Find("captive")!.Require<Rig>().ClipName);
    }
}
