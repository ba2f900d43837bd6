/*
 * Tests the panels that open over a level: revive, pause and the boost offer before a boss fight.
 * Two helpers bring the game to the right state: DieWithoutHearts ends with the revive panel open,
 * and OfferBoosts with the boost panel open. The tests then click real buttons and check coins,
 * hearts, pips and recorded events. Where a restart is expected, they first wait for the screen to
 * become null, since the old Game screen would otherwise pass for the new one.
 */
using Vantorel.Game.Gameplay.Controls;
using Vantorel.Game.Gameplay.Effects;
using Vantorel.Game.Gameplay.Panels;
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Gameplay.Hud;

public sealed class LevelPanelTests : HudTest
{
    /// <summary>
    /// Seconds to wait for a rewarded video to play through and pay.
    /// </summary>
    const float VIDEO_TIME = 3.5f;

    [Fact]
    public void WithNoHeartTheCountdownFailsTheLevelAndPaysNothing()
    {
        DieWithoutHearts();
        for (int second = 10; second > 0; second--)
        {
            // Reading in the middle of each second keeps the check away from the moment when the
            // number changes.
            Wait(0.5f);
            Assert.Equal($"({second})", TextOf("countdown/time"));
            Wait(0.5f);
        }
        Session.WaitForScreen(SceneType.Home);
        // The ball had taken a coin and a star before it died. Neither is paid, and the campaign
        // stays at level 3.
        Assert.Equal(
            (false, 0, 0, 3),
            (MainModel.levelResult!.isComplete, MainModel.totalCoin, MainModel.totalStar, ConfigLoader.mapLevel)
        );
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheOfferStandingAndAWatchedOneRevives()
    {
        DieWithoutHearts();
        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        Click("button-revive");
        Click("card/panel/close");
        // Fifteen seconds outlast the ten of the countdown, and still the offer must be there to
        // click.
        Wait(15);
        Assert.Empty(revivals);

        Click("button-revive");
        Session.TickUntil(() => revivals.Count > 0);
        // The video pays for the revival, so the hearts stay at 0 while the pips are full.
        Assert.Equal((3, 0), (LitPips, MainModel.totalHeart));
        Play("right until won");
        // The coin taken before the death still counts when the level is won, for 5.
        Assert.Equal(5, MainModel.totalCoin);
    }

    [Fact]
    public void PauseStopsTheBallInMidAirAndAKeyHeldThroughItStillCounts()
    {
        Open();
        InputQueue.Current.Press(Key.Right);
        InputQueue.Current.Press(Key.Up);
        // Click takes about a third of a second before it presses, and by then the jump has
        // carried the ball off the ground.
        Click("button-pause");
        // Up is let go during the pause and Right is held throughout, so after resuming the ball
        // must run on to the right.
        InputQueue.Current.Release(Key.Up);
        Session.TickUntil(() => MainModel.paused);
        (Vector2 place, float now) = (Ball.Position, Time.Now);
        Assert.True(place.Y > 1);
        Click("music/switch");
        Wait(2);
        // The session goes on ticking for two seconds, but neither the ball nor the game's clock
        // may move. The music switch must work all the same.
        Assert.Equal((place, now, false), (Ball.Position, Time.Now, SoundManager.IsMusicOn()));

        Click("button-resume");
        Wait(2.5f);
        Assert.Equal((1, false), (Time.Scale, MainModel.paused));
        Assert.True(Ball.Position.X > place.X + 12);
    }

    /// <summary>
    /// All three buttons abandon a finish that has already begun. Only skipping moves the campaign
    /// on, from 3 to 4, and none of them pays the coin or the star.
    /// </summary>
    [Theory]
    [InlineData("button-home", SceneType.Home, 3)]
    [InlineData("button-restart", SceneType.Game, 3)]
    [InlineData("button-skip", SceneType.Game, 4)]
    public void LeavingDuringTheFinishCompletesNothing(string button, SceneType next, int campaignLevel)
    {
        Open("{coin: [3, 0.5]}", "{star: [5, 0.5]}");
        List<(Vector2, Vector2)> finishes = Record(GameController.finishEvent);
        InputQueue.Current.Press(Key.Right);
        Session.TickUntil(() => finishes.Count > 0);
        InputQueue.Current.Release(Key.Right);
        Click("button-pause");
        Click(button);
        // Two of the cases lead from Game to Game, so the old screen must be gone before the next
        // one is awaited.
        Session.TickUntil(() => Session.Screen is null);
        Session.WaitForScreen(next);
        // Gives a finish left over from the old level time to show itself, were it still running.
        Wait(2);
        Assert.Equal(
            (0, 0, campaignLevel, 1),
            (MainModel.totalCoin, MainModel.totalStar, ConfigLoader.mapLevel, Time.Scale)
        );
        Assert.Equal(next, Session.Screen);
    }

    /// <summary>
    /// The effect is still handing out its 500 coins when the level restarts. Any that arrived late
    /// would appear in the new attempt's count.
    /// </summary>
    [Fact]
    public void APayOutThatIsStillRunningAtARestartStaysOutOfTheNextAttempt()
    {
        Open();
        Spawn("extends: coin-payout").Require<CoinEffect>().Init(500, Ball.firstParent);
        Play("click button-pause\nclick button-restart");
        Session.TickUntil(() => Session.Screen is null);
        Session.WaitForScreen(SceneType.Game);

        Assert.Equal(0, MainModel.gameInfo.levelCoin);
    }

    /// <summary>
    /// The widths give screens of 4:3, 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void TheHudAndThePanelsStayOnAScreenOfAnyShape(int width)
    {
        Options.ScreenSize = new(width, 1080);
        Options.Remote[RemoteConfig.KEY_LEVEL_SHOW_LEADERBOARD] = 1;
        // One of each booster is saved so that their buttons are on the screen and get measured
        // too.
        Options.Saved[nameof(BoosterType.Magnet)] = Options.Saved[nameof(BoosterType.GoldPotion)] = 1;
        OfferBoosts(coins: 0);
        AssertOnScreen(Find<PanelBoostItems>().Entity);
        Play("click button-close\nright for 4");
        AssertOnScreen(Widget("safe-area"));
        AssertOnScreen(Find<InputController>().Entity);

        foreach (PopupType panel in (PopupType[])[PopupType.Pause, PopupType.Revive])
        {
            MainController.OpenPopup(panel);
            Wait(0.5f);
            // Only one of the two panels is open at a time. Without a pause panel, the revive
            // panel is required.
            AssertOnScreen(Scene.Find<PanelPause>()?.Entity ?? Find<PanelRivive>().Entity);
            MainController.ClosePopup(panel);
            Wait(0.5f);
        }

        static void AssertOnScreen(Entity root)
        {
            // The boss bar waits above the screen.
            List<Image> shown = root.GetAllInChildren<Image>()
                .FindAll(image => image.IsRunning && !image.Entity.IsWithin(Widget("safe-area/boss")));
            // With no images the loop below would pass without checking anything.
            Assert.NotEmpty(shown);
            Canvas canvas = root.GetInParent<Canvas>()!;
            // One unit of slack on each side allows for rounding at the edges.
            Rect screen = new Rect(Vector2.Zero, Display.Size).Grown(1);
            foreach (Image image in shown)
            foreach (Vector2 corner in (Vector2[])[image.Box.Area.Min, image.Box.Area.Max])
                Assert.True(screen.Contains(canvas.WorldToScreen(image.Entity.ToWorld(corner))), image.Entity.Path);
        }
    }

    [Fact]
    public void AReplayCannotBeSkipped()
    {
        Options.Remote[RemoteConfig.KEY_SHOW_BUTTON_PAUSE_AT_LEVEL] = 0;
        Open();
        // Moving the campaign to level 4 after level 3 has opened turns the level being played
        // into a replay.
        ConfigLoader.mapLevel++;
        Click("button-pause");
        Wait(0.5f);
        // Shows that the panel is open and clickable, without which the missing skip button would
        // prove nothing.
        Assert.NotNull(PointerProbe.Reach("button-home"));
        Assert.Null(PointerProbe.Reach("button-skip"));
    }

    /// <summary>
    /// The video pays for the damage boost and coins buy the health boost. Of 600 coins 300 remain
    /// although the buy button is clicked twice, and the 3 pips double to 6.
    /// </summary>
    [Fact]
    public void BoostsOfferedBeforeThePanelOpenedArePaidOnceAndHoldTheBallUntilTheFight()
    {
        List<long> fights = OfferBoosts(coins: 600);
        Assert.Equal("X2 DAMAGE", TextOf("damage/title"));
        Click("damage/button-get");
        Wait(VIDEO_TIME);
        Play("right for 1");
        // The boss has appeared but the fight has not begun, so holding right must not move the
        // ball.
        Assert.InRange(Ball.Position.X, -0.1f, 0.1f);

        Vector2 buy = PointerProbe.Reach("health/button-buy")!.Value;
        InputQueue.Current.Click(buy);
        InputQueue.Current.Click(buy);
        Session.TickUntil(() => fights.Count > 0);
        Assert.Equal((300, 6), (MainModel.totalCoin, LitPips));
        Assert.Null(Scene.Find<PanelBoostItems>());
    }

    /// <summary>
    /// The damage boost costs all 500 coins, which puts the health boost at 300 out of reach. The
    /// pips therefore stay at 3.
    /// </summary>
    [Fact]
    public void APurchaseLocksWhatIsNowTooDearAndClosingStartsOneFight()
    {
        List<long> fights = OfferBoosts(coins: 500);
        Click("damage/button-buy");
        Wait(1);
        Assert.Null(PointerProbe.Reach("health/button-buy"));

        Vector2 close = PointerProbe.Reach("button-close")!.Value;
        // Two clicks in a row must raise the start of the fight only once. The long wait would let
        // a second one show.
        InputQueue.Current.Click(close);
        InputQueue.Current.Click(close);
        Wait(8);
        Assert.Equal((1, 0, 3), (fights.Count, MainModel.totalCoin, LitPips));
    }

    /// <summary>
    /// Leaving and coming back fetches a new ad only after a click on the current one. The first
    /// return therefore leaves one fetch, and the second makes it two, both for the same holder.
    /// </summary>
    [Theory]
    [InlineData("PAUSE")]
    [InlineData("REVIVE")]
    public void APanelsNativeAdReportsItselfHidesTheLevelsAndIsReplacedAfterAClick(string placement)
    {
        NativeAds network = new();
        Options.Services.Add(network);
        Options.Remote[RemoteConfig.KEY_USE_AD_PUBSCALE] = true;
        // Recording starts before the panel opens, so that the list holds both the hiding at
        // opening and the release at closing.
        List<bool> levelAdsHidden = Record(GameController.onDisableNativeAdPubScale);
        if (placement == "REVIVE")
            DieWithoutHearts();
        else
        {
            Open();
            Click("button-pause");
        }
        Wait(0.5f);

        LeaveAndComeBack();
        NativeAdHolder holder = Assert.Single(network.Fetched);
        holder.Impression.Raise();
        holder.Clicked.Raise();
        LeaveAndComeBack();
        Assert.Equal([holder, holder], network.Fetched);
        Assert.Equal(
            [$"IMPRESSION_PUBSCALE_{placement}", $"CLICK_PUBSCALE_{placement}"],
            Reports
                .Where(line => line.Contains("analytics") && line.Contains("PUBSCALE"))
                .Select(line => line.Split(' ')[^1])
        );

        Click("button-close");
        Wait(0.5f);
        Assert.Equal([true, false], levelAdsHidden);

        void LeaveAndComeBack()
        {
            // Pausing and resuming the world is how the game sees the player leave and return.
            Session.World.IsPaused = true;
            Session.World.IsPaused = false;
            Wait(0.5f);
        }
    }

    /// <summary>
    /// The ball still has hearts but no save point, so its death reloads the level. Neither the
    /// panel nor the start of the fight may carry over.
    /// </summary>
    [Fact]
    public void ABallThatDiesBehindTheBoostPanelStartsAfreshWithoutIt()
    {
        List<long> fights = OfferBoosts(coins: 0);
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Session.Screen is null);
        Session.WaitForScreen(SceneType.Game);

        Assert.Null(Session.Spectator.Popup);
        Assert.Empty(fights);
    }

    /// <summary>
    /// Takes the coin and the star on the way to 6, then turns back past the start to the spikes at
    /// -6. With no hearts saved, the death opens the revive panel, and the method returns once that
    /// exists.
    /// </summary>
    void DieWithoutHearts()
    {
        Options.Saved[DataKey.USER_HEART] = 0;
        Open("{save-point: [1, 0]}", "{coin: [3, 0.5]}", "{star: [5, 0.5]}", "{spikes-deadly: [-6, 0]}");
        Play("right until x > 6\nleft until dead");
        Session.TickUntil(() => Scene.Find<PanelRivive>() is not null);
    }

    /// <summary>Does what a boss does, and returns the ticks at which the fight starts.</summary>
    List<long> OfferBoosts(int coins)
    {
        // Saved coins are read at the start, so they must be set before Open.
        Options.Saved[DataKey.USER_COIN] = coins;
        Open();
        GameController.ActiveBoostItem(
            new BoostDamageItem
            {
                price = 500,
                ratio = 2,
                active = true,
            }
        );
        GameController.ActiveBoostItem(
            new BoostHealthItem
            {
                price = 300,
                ratio = 2,
                active = true,
            }
        );
        GameController.BossAppear();
        MainController.OpenPopup(PopupType.BoostItems);
        Wait(0.5f);
        // The caller gets the list while it is still being filled. Later ticks add to it, so it is
        // to be read after the action under test.
        return Record(GameController.bossReadyEvent);
    }

    sealed class NativeAds : INativeAdNetwork
    {
        public List<NativeAdHolder> Fetched { get; } = [];

        /// <summary>
        /// Only remembers the holder and reports nothing back, so the test itself raises the
        /// impression and the click.
        /// </summary>
        public void Fetch(NativeAdHolder holder) => Fetched.Add(holder);
    }
}
