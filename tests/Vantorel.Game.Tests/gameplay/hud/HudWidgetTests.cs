/*
 * Opens small inline levels, or named ones, and checks that the widgets of the Game screen agree
 * with the model and the event stream. A test first sets the options it needs, then calls Open or
 * StartLevel, and only then acts, through Play, Click or direct calls on GameController. Simulated
 * time moves only when the session is ticked, so each check follows a wait, or is made straight
 * after a call to show that its effect was immediate. Widgets are found by the end of their path,
 * which must match exactly one entity.
 */
using System.Xml.Linq;
using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Gameplay.Hud;

public sealed class HudWidgetTests : HudTest
{
    /// <summary>
    /// Runs the same level twice. The first run takes the stars at 13 and 18 and misses the one at
    /// -20, which lies behind the start, so two slots are filled and one stays empty.
    /// </summary>
    [Fact]
    public void TheLevelPaysWhatTheHudShowsAndAPoorerReplayKeepsTheBest()
    {
        Open(
            "{coin-row: [2, 0.5], to: [11, 0.5], count: 37}",
            "{star: [13, 0.5]}",
            "{star: [18, 0.5]}",
            "{star: [-20, 0.5]}"
        );
        Play("right until x > 20\nwait 2");
        // The 37 coins are worth 5 each, which makes 185. The same figure must reach the total
        // once the level is won.
        Assert.Equal("185", TextOf("level-coin/label"));
        Assert.Equal(
            ["star", "star", "star-empty"],
            Widget("points").Children.Select(slot => slot.Require<Image>().Sprite!.Name)
        );
        Play("right until won");
        Session.WaitForScreen(SceneType.Home);
        Assert.Equal((185, 2), (MainModel.totalCoin, MainModel.totalStar));

        MainController.PlayGame(world: 0, level: 3, PlayMode.Normal);
        Session.WaitForScreen(SceneType.Game);
        // The replay takes the star at 13 and jumps over the one at 18, so it earns one star.
        Play("right until x > 14\njump right until x > 21\nright until won");
        Session.WaitForScreen(SceneType.Home);
        // The result of the latest run holds 1, while the stored record for level 3 keeps the 2 of
        // the better run.
        Assert.Equal((1, 2), (MainModel.levelResult!.point, ConfigLoader.LoadPoints(0)[3]));
    }

    /// <summary>
    /// Three spikes are met about 0.3 seconds apart. The first costs a pip, the second falls inside
    /// the half second of grace, and the third, 0.6 seconds after the first, costs another.
    /// </summary>
    [Fact]
    public void ASecondBlowCostsAPipOnlyHalfASecondAfterTheLast()
    {
        StartLevel("blows");
        Session.WaitForScreen(SceneType.Game);
        List<(float At, int Pips)> blows = [];
        foreach (string spike in (string[])["first", "second", "third"])
        {
            // A spike that can no longer be found by name marks the moment of its blow, so the
            // time and the pips are read on that very tick.
            Session.TickUntil(() => Session.Spectator.Named(spike) is null, what: spike);
            blows.Add((Time.Now, LitPips));
        }

        Assert.Equal(
            [(0, 2), (0.3, 2), (0.6, 1)],
            blows.Select(blow => (Math.Round(blow.At - blows[0].At, 2), blow.Pips))
        );
        // The second spike is used up without hurting the ball, so three contacts leave two hurts.
        Assert.Equal(2, Hurts.Count);
    }

    /// <summary>
    /// The wide case also hides the HUD while the heart is in flight. The revive must not depend on
    /// the widgets being visible, nor the flight's target on the shape of the screen.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080, false)]
    [InlineData(2520, 1080, true)]
    public void AReviveHeartFliesToTheBallEvenWhileTheHudIsHidden(int width, int height, bool hidden)
    {
        Options.ScreenSize = new(width, height);
        Open();
        GameController.SavePoint(new(4, 0.5f));
        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        // Running on to 15 puts the ball well away from the save point at 4, so a heart aimed at
        // the wrong one of the two places would miss by far.
        Play("right until x > 15");
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Widget("flights").Find("item-heart") is not null);
        GameController.ActivateUI(!hidden);

        Entity heart = Widget("flights/item-heart");
        Canvas canvas = heart.GetInParent<Canvas>()!;
        // Checked before any further tick, while the heart is still at its starting place over the
        // portrait.
        Assert.True(Vector2.Distance(heart.Position, Widget("portrait").Position) < 0.01f);
        Session.TickUntil(() => revivals.Count > 0);
        // The heart lives on the canvas and the ball in the level, so both positions are turned
        // into screen coordinates before they are compared.
        Assert.InRange(
            Vector2.Distance(canvas.WorldToScreen(heart.Position), Camera.Main!.WorldToScreen(Ball.Position)),
            0,
            30
        );

        // LitPips counts only images that are running, so the HUD has to be back before the pips
        // can be read.
        GameController.ActivateUI(true);
        Assert.Equal(("2", 3), (TextOf("heart-display/label"), LitPips));
        // The ball stands at the save point again, and reaching 8 shows that it obeys the player
        // once more.
        Play("right until x > 8");
    }

    [Fact]
    public void FoundItemsAreCountedWhenTheyLandAndLeaveNothingBehind()
    {
        Open();
        GameController.UpdateHeart(1, Ball.Position);
        GameController.UpdateAdsToken(1, Ball.Position);
        GameController.UpdateKeyTreasure(1, Ball.Position, direction: 1);
        GameController.GetCoinAdsIngame(25, Ball.Position);
        GameController.GetCoinAdsIngame(2, null);
        Wait(0.7f);
        // After 0.7 seconds the items are still on their way, so the counters must show the old
        // amounts.
        Assert.Equal(("3", "0", "key-empty"), Shown());
        // The two payouts come to 27 coins but only 12 pieces fly, so the number of pieces is no
        // measure of the sum paid.
        Assert.Equal(12, Widget("flights").Children.Count(item => item.Name == "item-coin"));

        Wait(7);
        Assert.Equal(("4", "1", "key"), Shown());
        Assert.Empty(Widget("flights").Children);
        // An alpha is not negative, so a sum of zero means that both groups have faded out.
        Assert.Equal(
            0,
            Widget("ads-token").Require<WidgetGroup>().Alpha + Widget("treasure-keys").Require<WidgetGroup>().Alpha
        );
        Assert.DoesNotContain(Speakers.Current.Playing, sound => sound.Clip?.Key == "coin-count");

        static (string, string, string?) Shown() =>
            (TextOf("heart-display/label"), TextOf("ads-token/label"), PictureOf("key-1"));
    }

    /// <summary>
    /// The bar shows the health left of all bosses over their full health. Two bosses of 5 make 10.
    /// The blow of 7 takes only the 5 that the first one has, and the second keeps 4, which gives
    /// 0.4; counting the excess would give 0.2.
    /// </summary>
    [Fact]
    public void TheBossBarAddsUpItsBossesAndLeavesOnceTheyAreBeaten()
    {
        Open();
        Spawn("pieces: [{boss-rock: [60, 0], health: 5}, {boss-rock: [70, 0], health: 5}]");
        List<ObjectBoss> bosses = Scene.FindAll<ObjectBoss>();
        GameController.initUIEvent.Raise(3);
        Slider bar = Widget("boss/bar").Require<Slider>();
        GameController.BossAppear();
        bosses[0].Hurt(7);
        bosses[1].Hurt(1);
        Wait(0.6f);
        // An anchored Y of 0 is the bar's place on the screen, and 200 is where it waits out of
        // sight.
        Assert.Equal((0.4f, 0), (bar.Value, bar.Box.AnchoredPosition.Y));
        Assert.Equal(1, Speakers.Current.TimesPlayed("music-boss"));

        bosses[1].Hurt(4);
        Wait(1.6f);
        Assert.Equal(200, bar.Box.AnchoredPosition.Y);
    }

    [Fact]
    public void TheLevelsMusicComesBackAfterABeatenBosssFanfare()
    {
        StartLevel("meadow_bossrock");
        Session.WaitForScreen(SceneType.Game);
        ObjectBoss boss = Find<ObjectBoss>();
        GameController.BossAppear();
        Tick();
        // Comparing the whole list also proves that the level's own track has stopped and does not
        // play beneath the boss music.
        Assert.Equal(["music-boss"], Music());

        boss.Hurt(boss.health);
        Wait(1);
        Assert.Equal(["boss-beaten"], Music());
        Wait(3.6f);
        Assert.Equal(["music-meadow"], Music());

        // Other sounds may be playing at the same time, so only music tracks and the fanfare are
        // kept.
        static IEnumerable<string> Music() =>
            Speakers
                .Current.Playing.Select(sound => sound.Clip!.Key)
                .Where(key => key == "boss-beaten" || key.StartsWith("music-"));
    }

    /// <summary>
    /// The level played is number 3, so a threshold of 3 allows the pause button and a threshold of
    /// 4 withholds it. Showing the HUD again must respect that and not switch on every widget.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void ACutsceneHidesTheHudAndGivesBackOnlyWhatThePlayerHad(int pauseFromLevel, bool canPause)
    {
        Options.Remote[RemoteConfig.KEY_SHOW_BUTTON_PAUSE_AT_LEVEL] = pauseFromLevel;
        Open();
        CutSceneController.DoCutSceneTransition(isFull: false, duration: 1, finish: false);
        Assert.DoesNotContain(Widget("safe-area").GetAllInChildren<Graphic>(), graphic => graphic.IsRunning);

        GameController.ActivateUI(true);
        Assert.Equal((3, canPause, false), (LitPips, Widget("button-pause").IsActive, Widget("live-stick").IsActive));
    }

    /// <summary>
    /// The label must read the same before and after ten hidden seconds. Both readings are taken
    /// without a tick between them and the call that hides or shows the HUD, so not even one frame
    /// can slip in.
    /// </summary>
    [Fact]
    public void TheScoreClockRestsWhileHiddenAndItsTimeJoinsTheRecord()
    {
        Options.Remote[RemoteConfig.KEY_LEVEL_SHOW_LEADERBOARD] = 1;
        Open("{star: [3, 0.5]}");
        Play("right until x > 4\nwait 2");
        string time = TextOf("time/label");
        GameController.ActivateUI(false);
        Wait(10);
        GameController.ActivateUI(true);
        Assert.Equal((time, "500"), (TextOf("time/label"), TextOf("score/label")));

        Play("right until won");
        // The star gives 500 and the time adds the remaining 290 to 295, so the stored record is
        // higher than the score shown during play.
        Assert.InRange(PlayerPrefController.GetHistoryLevel(3).highScore, 790, 795);
    }

    /// <summary>
    /// The level played sits at index 3, the last of its world. The strip shows one level before it
    /// and two after it, so it has to take "skin" and "boss2" from the next world, and "a", "boss1"
    /// and "z" stay out.
    /// </summary>
    [Fact]
    public void TheStripCrossesIntoTheNextWorldAndLeavesAfterTheFirstMove()
    {
        Open();
        // The real level at index 3 is kept in the new list, because it is the one being played.
        List<LevelConfig> levels = ConfigLoader.worlds[0].levels;
        ConfigLoader.instance.config.worlds =
        [
            new() { levels = [Level("a"), Level("boss1"), Level("bonus"), levels[3]] },
            new() { levels = [Level("skin"), Level("boss2"), Level("z")] },
        ];
        // Whatever the shipped catalogue has put on the strip goes first.
        foreach (Entity node in Widget("content/nodes").Children.Where(node => node.IsActiveSelf).ToList())
            node.DestroyNow();
        GameController.ShowProgressLevel();
        // Each entry is the node's name, a space and the icon's sprite. A trailing space therefore
        // means that the node has no visible icon.
        Assert.Equal(
            ["node-bonus node-special-green", "node-inline node-yellow", "node-skin ", "node-boss2 "],
            Widget("content/nodes").Children.Where(node => node.IsActive).Select(Describe)
        );

        // Five idle seconds do not dismiss the strip. Until the ball moves, it keeps the coin
        // counter hidden.
        Wait(5);
        Assert.False(Widget("level-coin").IsActive);
        Play("right for 3.4");
        Assert.Equal((false, true), (Widget("level-progress/content").IsActive, Widget("level-coin").IsActive));

        static LevelConfig Level(string path) => new() { levelPath = path };

        static string Describe(Entity node) =>
            $"{node.Name} {(node.Find("icon") is { IsActive: true } icon ? icon.Require<Image>().Sprite!.Name : "")}";
    }

    /// <summary>
    /// The first key is raised at the pickup and the second only when the time runs out, which the
    /// extension postpones.
    /// </summary>
    [Fact]
    public void TheBigBallIsExtendedOnceAndEachKeyIsRaisedAtItsTime()
    {
        Open();
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        GameController.EatBigMikeObject(2, "first", "second", hasAds: true);
        Wait(1.5f);
        // The offer does not come at once. Click waits until the button can be reached.
        Assert.Null(PointerProbe.Reach("button-extend"));
        Click("button-extend");
        Assert.Equal(["first"], keys);

        Wait(7);
        Assert.Equal(["first", "second"], keys);
        Assert.False(Widget("dial/progress").IsActive || Widget("button-extend").IsActive);
    }

    /// <summary>
    /// The 30 seconds of the pickup far outlast the run and the wait, so only the death can have
    /// emptied the dial.
    /// </summary>
    [Fact]
    public void ADeathEmptiesTheBigBallsDialSoThatTheNextPickupIsAFreshOne()
    {
        Open("{save-point: [1, 0]}", "{spikes-deadly: [12, 0]}");
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        GameController.EatBigMikeObject(30, "first", "extension", hasAds: false);
        Play("right until dead\nwait 5");
        Assert.False(Widget("dial/progress").IsActive);

        GameController.EatBigMikeObject(30, "again", "extension", hasAds: false);
        // No tick passes after the second pickup, so its key is raised inside the call. An
        // "extension" in the list would mean that the old dial was still running.
        Assert.Equal(["first", "again"], keys);
    }

    /// <summary>
    /// The saved stock is one magnet and no potion, so only the magnet has a button, and using it
    /// takes the stock to 0 and the button away.
    /// </summary>
    [Fact]
    public void TheLastBoosterIsSpentOnceAndTakesItsButtonWithIt()
    {
        Options.Saved[nameof(BoosterType.Magnet)] = 1;
        Open();
        List<BoosterType> used = Record(GameController.useBoosterEvent);
        Assert.Null(PointerProbe.Reach("button-potion"));
        Click("button-magnet");
        Assert.Equal([BoosterType.Magnet], used);
        Assert.Equal(0, PlayerPrefController.GetBoosterAmount(BoosterType.Magnet));
        Assert.Null(PointerProbe.Reach("button-magnet"));
    }

    /// <summary>
    /// The worn skin '1' is given the Magnet skill, with a stock of 0. The second Click can only
    /// succeed if the button comes back after the first, and the stock must not fall below 0.
    /// </summary>
    [Fact]
    public void ASkinThatBringsABoosterSpendsNoneOfIt()
    {
        Options.Content.Put(
            "config/unique-skins.yaml",
            "{type: UniqueSkinConfig, configs: [{skinID: '1', skill: [Magnet]}]}"
        );
        Open();
        List<BoosterType> used = Record(GameController.useBoosterEvent);
        Assert.Equal("∞", TextOf("button-magnet/badge/amount"));
        Click("button-magnet");
        Click("button-magnet");
        Assert.Equal([BoosterType.Magnet, BoosterType.Magnet], used);
        Assert.Equal(0, PlayerPrefController.GetBoosterAmount(BoosterType.Magnet));
        Assert.Null(PointerProbe.Reach("button-potion"));
    }

    /// <summary>
    /// The avatar is one SVG put together from several sheets. An id that occurs twice would let a
    /// reference find the wrong element, so all ids must differ.
    /// </summary>
    [Fact]
    public void AnAvatarIsTheCostumeAndNoSheetsIdsClashInIt()
    {
        Open();
        MainController.TrySkin("34", tracking: false);
        var avatar = XElement.Parse(Widget("portrait/avatar").Require<Image>().Sprite!.ToSvg());
        string[] ids = [.. avatar.Descendants().Attributes("id").Select(id => id.Value)];
        // Proves that the tried-on costume is really in the picture, since distinct ids alone
        // would also hold without it.
        Assert.Contains(ids, id => id.EndsWith("-wing", StringComparison.Ordinal));
        Assert.Distinct(ids);
        Assert.Null(ConfigLoader.instance.config.GetPlayerAvatar("no-such-skin", PlayMode.Normal, false));
    }
}
