/*
 * Checks the home screen as a player meets it: layout, buttons, countdowns, flying coins and
 * hearts, notices, the offline hold, offered skins and music. Saved values, services and remote
 * options go in before LaunchAt; after it the tests click, tick the session or advance
 * Options.Clock, then read labels and MainModel. Ticks let the screen run, while Advance moves the
 * date without the game, as if it were closed or the clock were changed. Restart, IslandOffer and
 * Caption are the shared steps and lookups.
 */
using System.Globalization;
using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Tests.Home;

public sealed class HomeScreenTests : HomeTest
{
    const string SPIN_LABEL = "main-panel/button-lucky-spin/label";

    /// <summary>
    /// The sizes are 4:3, 16:9 and 21:9 at one height, so the narrowest crowds the buttons and the
    /// widest spreads them.
    /// </summary>
    [Theory]
    [InlineData(1440, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void NoButtonOverlapsAnotherOrTheEdge(int width, int height)
    {
        Options.ScreenSize = new(width, height);
        LaunchAt(12);
        Rect screen = Home.Require<Box>().WorldArea;
        List<Button> buttons =
        [
            .. Home.Find("top-bar")!.GetAllInChildren<Button>(),
            .. Home.Find("main-panel")!.GetAllInChildren<Button>().Where(button => button.IsRunning),
            .. Home.Find("world-map/arrows")!.GetAllInChildren<Button>(),
            IslandOffer(world: 1).Find("button")!.Require<Button>(),
        ];
        Rect ribbon = Home.Find("world-map/title")!.Require<Box>().WorldArea;
        Assert.DoesNotContain(buttons, button => button.Box.WorldArea.Overlaps(ribbon));
        foreach (Button button in buttons)
        {
            Rect area = button.Box.WorldArea;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{button} is cut off");
            Assert.DoesNotContain(buttons, other => other != button && other.Box.WorldArea.Overlaps(area));
            // Catches a cover that isn't a button, such as an image, which the overlap test can't
            // see.
            Assert.True(PointerProbe.Reach(button.Entity) is not null, $"{button} is covered");
        }
    }

    /// <summary>
    /// The unique store is there at 10 but not at 7, survival at 11 but not at 10, and the Ramadan
    /// event takes survival away.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(10, false, true, false)]
    [InlineData(11, false, true, true)]
    [InlineData(11, true, true, false)]
    public void ProgressEarnsTheUniqueStoreAndSurvival(int level, bool ramadan, bool unique, bool survival)
    {
        Options.Remote[RemoteConfig.KEY_RAMADAN_EVENT] = ramadan;
        LaunchAt(level);
        Assert.Equal(unique, Shows("main-panel/button-unique-store"));
        Assert.Equal(unique, Home.Find("main-panel/button-skin")!.Position.Y < 0);
        Assert.Equal(survival, Shows("main-panel/button-survival/hand"));
    }

    [Theory]
    [InlineData("button-skin", PopupType.Skin)]
    [InlineData("button-daily-reward", PopupType.DailyReward)]
    [InlineData("button-lucky-spin", PopupType.LuckySpin)]
    [InlineData("button-booster-store", PopupType.BoosterStore)]
    [InlineData("button-unique-store", PopupType.UniqueSkinStore)]
    [InlineData("button-mode-selection", PopupType.ModeSelection)]
    public void AButtonOpensItsPopupAndSendsAwayAHandOnIt(string button, PopupType popup)
    {
        LaunchAt(12);
        List<(PopupType, bool)> opened = Record(MainController.openPopupEvent);
        MainController.ActiveHandOnButton(popup, true);
        Entity? hand = Home.Find($"main-panel/{button}/pointing-hand");
        // Just two of these buttons show a hand; for the others the lookup gives null or an
        // inactive one, and the pattern is false for both.
        Assert.Equal(popup is PopupType.UniqueSkinStore or PopupType.ModeSelection, hand is { IsActive: true });
        Click($"main-panel/{button}");
        Assert.Equal([(popup, true)], opened);
        Assert.False(hand is { IsActive: true });
    }

    [Fact]
    public void TheFreeSpinsCountdownRunsAcrossRestartsInAnyCulture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Options.Saved[DataKey.SPIN_QUANTITY] = 0;
        LaunchAt(3);
        Session.TickSeconds(2);
        // Twelve hours less the two seconds ticked, with the last digit left open for the time the
        // launch takes.
        Assert.StartsWith("11:59:5", TextOf(SPIN_LABEL));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Jumps to less than 20 seconds before the spin is due, so the rest can be ticked through
        // live.
        Options.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(20));
        Restart();
        Assert.StartsWith("00:00:", TextOf(SPIN_LABEL));
        Session.TickUntil(() => MainModel.spinQuatity == 1);
        Assert.Equal("SPIN", TextOf(SPIN_LABEL));
        Assert.True(Shows("main-panel/button-lucky-spin/noti"));

        // Spent, it takes another twelve hours, and pays one spin however long the game stays closed.
        MainController.UpdateSpin(-1);
        // Either reading is right, depending on whether a second has begun to pass.
        Assert.Matches("12:00:00|11:59:59", TextOf(SPIN_LABEL));
        // Three days hold six periods of twelve hours, yet the count has to stop at 1.
        Options.Clock.Advance(TimeSpan.FromDays(3));
        Restart();
        Assert.Equal(1, MainModel.spinQuatity);
        Assert.Equal("SPIN", TextOf(SPIN_LABEL));
    }

    [Fact]
    public void AClockSetBackHoldsTheSpinsCountdownAtItsLengthAndPaysNothingEarly()
    {
        Options.Saved[DataKey.SPIN_QUANTITY] = 0;
        LaunchAt(3);
        Session.TickSeconds(2);
        Assert.StartsWith("11:59:5", TextOf(SPIN_LABEL));

        // Taken at face value, two days back would make the wait 60 hours; it is capped at twelve.
        // Setting the clock forward again gives the old reading, so the step back must not move
        // the stored time.
        Options.Clock.Advance(TimeSpan.FromDays(-2));
        Session.TickSeconds(2);
        Assert.Equal("12:00:00", TextOf(SPIN_LABEL));

        Options.Clock.Advance(TimeSpan.FromDays(2));
        Session.TickSeconds(2);
        Assert.StartsWith("11:59:5", TextOf(SPIN_LABEL));
        Assert.Equal(0, MainModel.spinQuatity);
    }

    /// <summary>
    /// The rows bracket the waiting time between 290 and 301 seconds. With null no start time is
    /// stored, and the chest stays shut.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(290, false)]
    [InlineData(301, true)]
    public void TheChestOpensOnlyWhenItsTimeIsUp(int? secondsAgo, bool opens)
    {
        LaunchAt(3);
        if (secondsAgo is { } seconds)
            StoredValue.SetInstant(DataKey.CHEST_START_TIME, Calendar.UtcNow.AddSeconds(-seconds));
        List<(PopupType, bool)> opened = Record(MainController.openPopupEvent);
        Click("main-panel/button-chest");
        Assert.Equal(opens ? [(PopupType.Chest, true)] : [], opened);

        MainController.ClaimChestReward(1);
        Assert.False(Settings.Has(DataKey.CHEST_START_TIME));
    }

    /// <summary>
    /// The steps are running totals, not shares: 23 in five shares of 4.6 gives 4.6, 9.2, 13.8,
    /// 18.4 and 23, which round to 5, 9, 14, 18 and 23. The last step is thus the exact sum.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(7, new[] { 4, 7 })]
    [InlineData(23, new[] { 5, 9, 14, 18, 23 })]
    [InlineData(1000, new[] { 100, 200, 300, 400, 500, 600, 700, 800, 900, 1000 })]
    public void GrantedCoinsLandInShares(int coins, int[] steps)
    {
        LaunchAt(3);
        List<int> counted = Record(MainController.updateCoinEvent);
        MainController.BonusCoin(coins);
        Assert.True(Shows("badges/coin/panel"));
        Session.TickSeconds(4);
        Assert.Equal(steps, counted);
        Assert.False(Shows("badges/coin/panel"));
        Assert.Empty(Home.Find("badges/layer-effect")!.Children);
    }

    [Fact]
    public void CountersEndOnTheRealTotalsAfterOverlappingFlightsAndSpending()
    {
        LaunchAt(3);
        MainController.BonusCoin(500);
        MainController.BonusHeart(10);
        // Short enough that the second grant starts while the first is still in flight.
        Session.TickSeconds(0.6f);
        MainController.BonusCoin(5);
        MainController.BonusHeart(1);
        MainController.UpdateCoin(-100);
        Session.TickSeconds(5);
        // 500 + 5 - 100 for the coins; the hearts are the 3 of a fresh start plus 10 and 1.
        Assert.Equal("405", CoinsShown);
        Assert.Equal("14", TextOf("top-bar/hearts/label"));
    }

    [Fact]
    public void ANewNoticeStartsOverAlsoWhilePaused()
    {
        LaunchAt(3);
        Entity notice = Scene.Find<MessageUI>()!.Entity.Find("content")!;
        float rest = notice.LocalPosition.Y;
        Time.Scale = 0;
        MainController.ShowNotice("First");
        Session.TickSeconds(1);
        Click("main-panel/button-rank");
        // By now the first notice would be 3.4 seconds old and gone, as a short one lasts at most
        // about 3.1; the second is 2.4 old and has to stand 300 below its rest place.
        Session.TickSeconds(2.4f);
        Assert.Equal(GameConstant.MESSAGE_LEADER_BOARD_LOGIN, notice.GetInChildren<Label>()!.Text);
        Assert.Equal(rest - 300, notice.LocalPosition.Y, 0.01f);
        Session.TickSeconds(0.7f);
        Assert.False(notice.IsActive);

        // A long one stays until it can be read.
        MainController.ShowNotice(new string('x', 100));
        // A hundred characters keep the notice for between 5.4 and 6.1 seconds, against some 3 for
        // a short one.
        Session.TickSeconds(5.4f);
        Assert.True(notice.IsActive);
        Session.TickSeconds(0.7f);
        Assert.False(notice.IsActive);
    }

    /// <summary>
    /// In the second row the game is paused by the time the connection returns, so time must stay
    /// at 0; in the third the switch is off and nothing is held.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0, 1)]
    [InlineData(true, true, 0, 0)]
    [InlineData(false, false, 1, 1)]
    public void GoingOfflineHoldsTheGameIfTheSwitchIsOn(bool switchOn, bool paused, float offline, float online)
    {
        Connection connection = new() { IsReachable = true };
        Options.Services.Add(connection);
        Options.Remote[RemoteConfig.KEY_SHOW_NO_INTERNET] = switchOn;
        LaunchAt(3);
        connection.IsReachable = false;
        Session.TickSeconds(5.1f);
        Assert.Equal(offline, Time.Scale);
        Assert.Equal(switchOn, PointerProbe.Reach("main-panel/button-play") is null);

        (connection.IsReachable, MainModel.paused) = (true, paused);
        // These seconds must pass at a time scale of 0 as well, or the return would go unnoticed.
        Session.TickSeconds(5.1f);
        Assert.Equal(online, Time.Scale);
        Assert.NotNull(PointerProbe.Reach("main-panel/button-play"));
    }

    [Fact]
    public void TheSuggestedSkinComesAndGoesUntilAVideoLendsIt()
    {
        const string BUBBLE = "button-try-skin";
        Options.Saved[DataKey.CURRENT_SKIN] = "101";
        LaunchAt(10);
        string offered = Home.Find("main-panel/skin-suggestion/ball")!.Require<Rig>().Skin;
        Assert.NotNull(PointerProbe.Reach(BUBBLE));
        // The offer shows at first, is gone at 15 seconds and back at 30.
        Session.TickSeconds(15);
        Assert.Null(PointerProbe.Reach(BUBBLE));
        Session.TickSeconds(15);
        Click(BUBBLE);
        WatchVideo();
        Assert.Equal(offered, MainModel.currentSkin);
        Assert.False(Shows("main-panel/skin-suggestion/bubble"));
    }

    // The meadow's island offers its skin on Home: for a video, at once once it is bought, or free by a remote switch.
    // It keeps up with skins bought and worn elsewhere, and steps aside while its own is worn.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheMeadowsSkinIsTriedOrSelectedOnItsIsland(bool free, bool bought)
    {
        Options.Remote[RemoteConfig.KEY_SKIN_ISLAND_FREE] = free;
        LaunchAt(3);
        Entity offer = IslandOffer(world: 0);
        string skin = offer.Find("ball")!.Require<Rig>().Skin;
        Assert.Equal(free ? "select" : "try", Caption(offer));
        if (bought)
        {
            MainController.BuyCoinSkin(0, skin);
            Assert.Equal("select", Caption(offer));
        }
        string caption = Caption(offer)!;
        MainController.SelectSkin(skin);
        Assert.Null(Caption(offer));
        MainController.SelectSkin("1");
        Assert.Equal(caption, Caption(offer));

        Click("offer/button");
        bool video = !free && !bought;
        if (video)
        {
            // The click alone must not lend the skin; only the watched video does.
            Tick(1);
            Assert.Equal("1", MainModel.currentSkin);
            WatchVideo();
        }
        else
        {
            Tick(1);
            Assert.Null(Scene.Find<PlaceholderVideo>());
        }
        Assert.Equal(skin, MainModel.currentSkin);
        Assert.Null(Caption(offer));

        Click("main-panel/button-play");
        Session.WaitForScreen(SceneType.Game);
        Play($"wait until input\nexpect skin is {skin}");
    }

    /// <summary>
    /// On an island not yet reached, the free switch takes the offer away and shows a lock, while
    /// the offer for a video stays.
    /// </summary>
    [Theory]
    [InlineData(false, "try")]
    [InlineData(true, null)]
    public void ALockedIslandsSkinIsFreeOnlyOnceItIsReached(bool free, string? caption)
    {
        Options.Remote[RemoteConfig.KEY_SKIN_ISLAND_FREE] = free;
        LaunchAt(3);
        Entity offer = IslandOffer(world: 1);
        Assert.True(offer.Parent!.Parent!.Find("lock")!.IsActiveSelf);
        Assert.Equal(caption, Caption(offer));
        Assert.Equal(free, offer.Find("icon-lock")!.IsActiveSelf);
    }

    // The map's copy of a card lets the pointer through, so its island offers nothing there.
    [Fact]
    public void AnIslandOffersItsSkinOnHomeButNotOnTheMap()
    {
        LaunchAt(3);
        Click("main-panel/button-levels");
        Tick(30);
        Assert.DoesNotContain(
            Home.Find("world-levels")!.GetAllInChildren<ButtonSkinMiniView>(),
            offer => offer.IsRunning
        );
        Click("levels-close");
        Tick(30);
        Assert.NotNull(PointerProbe.Reach(IslandOffer(world: 0).Find("button")!));
    }

    static Entity IslandOffer(int world) => Home.Find("world-map/worlds/content")!.Children[world].Find("art/offer")!;

    /// <summary>
    /// The caption is the name of the button's one active child, such as try or select. Null means
    /// that the button is hidden or no child is active; two active children make SingleOrDefault
    /// throw, which fails the test.
    /// </summary>
    static string? Caption(Entity offer) =>
        offer.Find("button") is { IsActiveSelf: true } button
            ? button.Children.SingleOrDefault(child => child.IsActiveSelf)?.Name
            : null;

    [Fact]
    public void AModesMusicFadesInAndTheLatestRequestWins()
    {
        UseCatalogue("m_musicsByMode: [{playMode: RedBlue, homeMusic: music-boss}]");
        LaunchAt(3);
        MainController.ActivateEventModeView(PlayMode.RedBlue, toShow: true);
        Session.TickSeconds(1.1f);
        Assert.Equal(("music-boss", 1), Music());

        MainController.ActivateEventModeView(PlayMode.RedBlue, toShow: false);
        // Stops partway through the fade, so that the request below comes while it is still
        // running.
        Session.TickSeconds(0.3f);
        Assert.InRange(Music().Volume, 0.01f, 0.5f);
        MainController.ActivateEventModeView(PlayMode.RedBlue, toShow: true);
        Session.TickSeconds(1.1f);
        Assert.Equal(("music-boss", 1), Music());

        // Single throws unless exactly one looped sound is playing, so this also proves that the
        // old track has stopped.
        static (string Key, float Volume) Music() =>
            Speakers.Current.Playing.Where(sound => sound.Loop).Select(s => (s.Clip!.Key, s.Volume)).Single();
    }

    /// <summary>
    /// Saved values and the moved clock carry over, as the countdown tests need; waiting for Home
    /// makes the labels readable again.
    /// </summary>
    void Restart()
    {
        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
    }
}
