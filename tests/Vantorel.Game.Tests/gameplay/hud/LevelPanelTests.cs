using Vantorel.Game.Gameplay.Panels;

namespace Vantorel.Game.Tests.Gameplay.Hud;

public sealed class LevelPanelTests : HudTest
{
    const float VIDEO_TIME = 3.5f;

    [Fact]
    public void WithNoHeartTheCountdownFailsTheLevelAndPaysNothing()
    {
        DieWithoutHearts();
        for (int second = 10; second > 0; second--)
        {
            Wait(0.5f);
            Assert.Equal($"({second})", TextOf("countdown/time"));
            Wait(0.5f);
        }
        Session.WaitForScreen(SceneType.Home);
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
        Wait(15);
        Assert.Empty(revivals);

        Click("button-revive");
        Session.TickUntil(() => revivals.Count > 0);
        Assert.Equal((3, 0), (LitPips, MainModel.totalHeart));
        Play("right until won");
        Assert.Equal(5, MainModel.totalCoin);
    }

    [Fact]
    public void PauseStopsTheBallInMidAirAndAKeyHeldThroughItStillCounts()
    {
        Open();
        InputQueue.Current.Press(Key.Right);
        InputQueue.Current.Press(Key.Up);
        Click("button-pause");
        InputQueue.Current.Release(Key.Up);
        Session.TickUntil(() => MainModel.paused);
        (Vector2 place, float now) = (Ball.Position, Time.Now);
        Assert.True(place.Y > 1);
        Click("music/switch");
        Wait(2);
        Assert.Equal((place, now, false), (Ball.Position, Time.Now, SoundManager.IsMusicOn()));

        Click("button-resume");
        Wait(2.5f);
        Assert.Equal((1, false), (Time.Scale, MainModel.paused));
        Assert.True(Ball.Position.X > place.X + 12);
    }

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
        Session.TickUntil(() => Session.Screen is null);
        Session.WaitForScreen(next);
        Wait(2);
        Assert.Equal(
            (0, 0, campaignLevel, 1),
            (MainModel.totalCoin, MainModel.totalStar, ConfigLoader.mapLevel, Time.Scale)
        );
        Assert.Equal(next, Session.Screen);
    }

    [Fact]
    public void AReplayCannotBeSkipped()
    {
        Options.Remote[RemoteConfig.KEY_SHOW_BUTTON_PAUSE_AT_LEVEL] = 0;
        Open();
        ConfigLoader.mapLevel++;
        Click("button-pause");
        Wait(0.5f);
        Assert.NotNull(PointerProbe.Reach("button-home"));
        Assert.Null(PointerProbe.Reach("button-skip"));
    }

    [Fact]
    public void BoostsOfferedBeforeThePanelOpenedArePaidOnceAndHoldTheBallUntilTheFight()
    {
        List<long> fights = OfferBoosts(coins: 600);
        Assert.Equal("X2 DAMAGE", TextOf("damage/title"));
        Click("damage/button-get");
        Wait(VIDEO_TIME);
        Play("right for 1");
        Assert.InRange(Ball.Position.X, -0.1f, 0.1f);

        Vector2 buy = PointerProbe.Reach("health/button-buy")!.Value;
        InputQueue.Current.Click(buy);
        InputQueue.Current.Click(buy);
        Session.TickUntil(() => fights.Count > 0);
        Assert.Equal((300, 6), (MainModel.totalCoin, LitPips));
        Assert.Null(Scene.Find<PanelBoostItems>());
    }

    [Fact]
    public void APurchaseLocksWhatIsNowTooDearAndClosingStartsOneFight()
    {
        List<long> fights = OfferBoosts(coins: 500);
        Click("damage/button-buy");
        Wait(1);
        Assert.Null(PointerProbe.Reach("health/button-buy"));

        Vector2 close = PointerProbe.Reach("button-close")!.Value;
        InputQueue.Current.Click(close);
        InputQueue.Current.Click(close);
        Wait(8);
        Assert.Equal((1, 0, 3), (fights.Count, MainModel.totalCoin, LitPips));
    }

    void DieWithoutHearts()
    {
        Options.Saved[DataKey.USER_HEART] = 0;
        Open("{coin: [3, 0.5]}", "{star: [5, 0.5]}");
        GameController.SavePoint(Ball.Position);
        Play("right until x > 6");
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Scene.Find<PanelRivive>() is not null);
    }

    /// <summary>Does what a boss does, and returns the ticks at which the fight starts.</summary>
    List<long> OfferBoosts(int coins)
    {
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
        return Record(GameController.bossReadyEvent);
    }
}
