/*
 * Opens the Game screen in Survival, Ramadan and StickFight and checks what each shows, what a win
 * pays and how the fighter is revived. OpenIn first opens an ordinary level from the given pieces
 * and then reopens the screen on that same level under the wanted mode.
 */
using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Tests.Gameplay.Hud;

namespace Vantorel.Game.Tests.Modes;

/// <summary>The Game screen outside the campaign, with the plain ball standing in for a mode's own hero.</summary>
public sealed class OtherModeScreenTests : HudTest
{
    [Theory]
    [InlineData(PlayMode.Survival, false)]
    [InlineData(PlayMode.Ramadan, true)]
    [InlineData(PlayMode.StickFight, false)]
    public void AWinPaysItsCoinsAndLeavesTheCampaignsStarsAndScoresAlone(PlayMode mode, bool showsStars)
    {
        // The leaderboard is switched on remotely, so a hidden score board is down to the mode and
        // not to the setting.
        Options.Remote[RemoteConfig.KEY_LEVEL_SHOW_LEADERBOARD] = 1;
        OpenIn(mode, "{coin: [3, 0.5]}", "{star: [5, 0.5]}");
        Play("right until x > 28");
        Assert.Equal((showsStars, false), (Widget("points").IsActive, Widget("score-board").IsActive));
        int level = MainModel.historyLevel.level;
        Play("right until won");

        // The coin is worth 5; the star adds nothing to the campaign's total in any of the three
        // modes, even where the star counter is shown.
        Assert.Equal((5, 0, 3), (MainModel.totalCoin, MainModel.totalStar, ConfigLoader.mapLevel));
        Assert.Equal((0, 0), PlayerPrefController.GetHistoryLevel(level));
    }

    [Fact]
    public void TheFighterHasABarInPlaceOfPipsAndARevivePanelOfHisOwn()
    {
        Options.Saved[DataKey.USER_HEART] = 0;
        OpenIn(PlayMode.StickFight, "{save-point: [1, 0]}");
        Play("right until x > 3");
        STGameController.HitPlayer(new() { damage = 50 });
        Wait(0.6f);
        // A hit of 50 out of 200 leaves 150, a fill of 0.75, and no pip is lit.
        Assert.Equal((0.75f, 0), (Widget("live-stick/fill").Require<Image>().Fill, LitPips));

        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        GameController.RestartLevel();
        Play("wait until popup is ReviveStick\nclick button-revive");
        Session.TickUntil(() => revivals.Count > 0);
        Assert.Null(Session.Spectator.Popup);
    }

    void OpenIn(PlayMode mode, params string[] pieces)
    {
        Open(pieces);
        // The config has to be read before InitGameInfo replaces the game info that names the
        // level.
        LevelConfig level = ConfigLoader.GetLevelConfig(MainModel.gameInfo.level);
        ConfigLoader.instance.config.ramadanLevels = [new() { level = level }];
        ConfigLoader.instance.config.stickLevels = [new() { level = level }];
        // Survival keeps the level's own number, while the other modes use index 0, the single
        // entry of the lists filled above.
        MainModel.InitGameInfo(mode == PlayMode.Survival ? MainModel.gameInfo.level : 0, 0, mode);
        MainController.OpenScene(SceneType.Game);
        Session.WaitForScreen(SceneType.Game);
        Wait(0.5f);
    }
}
