using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Home.Screen;
using Vantorel.Workbench.Levels;
using Vantorel.Workbench.Routes;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The stick fight as the shipped game opens it from Home.</summary>
public sealed class StickModeTests : GameTest
{
    const string MAP = "stick-fight-map/panel";

    static Entity Home => Scene.Find<MainScene>()!.Entity;

    [Fact]
    public void A_fresh_player_past_the_unlock_opens_the_mode_from_home_wins_its_first_level_and_keeps_it_after_a_restart()
    {
        // A fresh player who has just won the campaign level at which the mode opens.
        Options.Saved[DataKey.DAILY_REWARD_COUNT] = 6;
        (Options.Saved[DataKey.WORLD_LEVEL], Options.Saved[DataKey.MAP_LEVEL]) = (
            0,
            RemoteConfig.levelUnlockStickFight + 1
        );
        LaunchTo(SceneType.Home);
        Session.TickSeconds(6);
        Assert.Contains(PlayMode.StickFight, ConfigLoader.LoadIntroducedModes());

        // With nothing played yet, the card goes straight into the first level, in the fighter's own dress and tune.
        OpenCard();
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((0, PlayMode.StickFight), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
        Tick(30);
        Assert.Equal("avatar-Zero", Scene.Find<PlayerAvatar>()!.Entity.Find("avatar")!.Require<Image>().Sprite?.Name);
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip?.Key == "music-stick");

        Pilot pilot = new(Session);
        pilot.Play(
            LevelSource.Find(ConfigLoader.stickLevelList[0].level.levelPath, Options.Content).ReadRoute()!,
            () => false
        );
        pilot.LetGo();
        Assert.True(Session.Spectator.HasWon);
        Session.TickUntil(() => Scene.Find<MainScene>() is not null);

        // The result comes back to the map, whose flag moves on to the second level.
        Play("wait until won.active\nwait until map-play.active");
        Assert.Equal("3", TextOf($"{MAP}/stars/label"));
        Assert.Equal((false, true), (Flag(0), Flag(1)));

        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        OpenCard();
        Session.TickSeconds(1);
        Assert.Equal("3", TextOf($"{MAP}/stars/label"));
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip?.Key == "music-stick" && sound.IsPlaying);
        Assert.Equal((false, true), (Flag(0), Flag(1)));
        Assert.False(Home.Find($"{MAP}/won")!.IsActive);
        Play("click map-play");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal((1, PlayMode.StickFight), (MainModel.gameInfo.level, MainModel.gameInfo.playMode));
    }

    void OpenCard()
    {
        Play("click main-panel/button-mode-selection");
        Session.TickSeconds(0.6f);
        Play("click card-stick-fight");
    }

    /// <summary>Whether an island shows the flag of the level that comes next.</summary>
    static bool Flag(int island) => Home.Find($"{MAP}/path")!.Children[island].Find("body/flag")!.IsActive;

    static string TextOf(string path) => Home.Find(path)!.Require<Label>().Text;
}
