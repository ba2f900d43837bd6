/*
 * Drives whole levels from Home and back, checking what the player meets on return: notices,
 * popups, the win panel, the coin celebration, the lost-level choices, the world target, and the
 * review and update prompts. Tests seed saved data and remote values first, because those go into
 * Options before the launch, then mostly call PlayFromHome, which opens the level, and Win, which
 * finishes it and stops once the next screen is ready. Popups raised along the way gather in
 * m_opened, so its order is the order in which they opened. Times ticked after Win are therefore
 * counted from the ready screen.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Device;

namespace Vantorel.Game.Tests.Home;

public sealed class LevelReturnTests : HomeTest
{
    const string FREE_DOUBLE = "button-x2-reward";
    const string VIDEO_DOUBLE = "button-x2-reward-ads";
    /// <summary>
    /// Names stand in sorted order with one space between them, because the constant is compared
    /// with the string that WinButtons builds.
    /// </summary>
    const string WAYS_ON = "button-select-level text-nothanks";

    /// <summary>
    /// Filled by the openPopupEvent listener, and empty at the start of each case because xUnit
    /// builds a new instance for it.
    /// </summary>
    readonly List<PopupType> m_opened = [];

    // Blank popups but for the daily reward: these tests are about when each one comes.
    public LevelReturnTests()
    {
        // The daily reward and the update popup keep real screens because tests click their
        // buttons; the others open as empty popups that a test closes through MainController.
        Options.Content.Put("screens/blank.yaml", "extends: popup");
        Options.Content.Put(
            "screens/popup-manager.yaml",
            """
            Box: {anchor: stretch}
            PopupManager:
              {m_mask: mask, m_dailyReward: popup-daily-reward, m_unlockSkin: blank, m_treasure: blank, m_luckySpin: blank, m_boosterStore: blank,
               m_update: popup-update}
            children:
              mask: {Image: {}, anchor: stretch, active: false}
            """
        );
    }

    [Fact]
    public void A_level_whose_content_is_damaged_is_told_as_such_and_not_as_failed()
    {
        // The flow sequence and mapping are left unclosed, so the YAML can't be parsed, though the
        // file itself is present.
        Options.Content.Put("levels/stroll.yaml", "pieces: [{gate: [1, 2]");
        Options.Remote[RemoteConfig.KEY_FORCE_PLAY_BEGIN] = true;
        // Recording begins before Launch so that a notice raised while the first level opens is
        // not missed. ThrowsOnError can only be switched off once the session exists, and the
        // logged error is then collected with TakeErrors.
        List<string> notices = Record(MainController.noticeEvent);
        Launch();
        Session.ThrowsOnError = false;

        Session.WaitForScreen(SceneType.Home);
        Tick(60);

        Assert.Equal([GameConstant.MESSAGE_DAMAGED_LEVEL], notices);
        Assert.False(Home.Find("fail-panel")!.IsActive);
        Assert.Contains(
            Session.TakeErrors(),
            line => line.Contains("level stroll can't be played: its content is damaged")
        );
    }

    /// <summary>
    /// Sorting the names makes the result independent of the order of the children. With no running
    /// button the result is "", which is how a test states that nothing is left to press.
    /// </summary>
    static string WinButtons =>
        string.Join(
            ' ',
            Home.Find("win-panel")!
                .GetAllInChildren<Button>()
                .Where(b => b.IsRunning)
                .Select(b => b.Entity.Name)
                .Order()
        );

    [Fact]
    public void TheThirdWinComesHomeToTheDailyRewardAndThenTheCoinsFly()
    {
        // Drops the daily reward count of 6 that the base class saved, along with all other saved
        // progress, so the gift can come due. The first two wins then lead straight into another
        // level, and only the third leads Home.
        Options.Saved.Clear();
        LaunchTo(SceneType.Game);
        Listen(MainController.openPopupEvent, (popup, _) => m_opened.Add(popup));
        foreach (SceneType next in (SceneType[])[SceneType.Game, SceneType.Game, SceneType.Home])
        {
            Win();
            Assert.Equal(next, Session.Screen);
        }
        Session.TickSeconds(2);
        // While the gift is open the counter holds at 40, the pay of the first two wins; the third
        // win's 20 is not shown yet.
        Assert.Equal([PopupType.DailyReward], m_opened);
        Assert.Equal("40", CoinsShown);
        Assert.False(Shows("effect-win"));

        List<int> counted = Record(MainController.updateCoinEvent);
        Click("panel/button-close");
        Session.TickSeconds(0.6f);
        // Forgets the daily reward already seen, so the empty list asserted after the fourth win
        // speaks only of later popups.
        m_opened.Clear();
        Assert.True(Shows("effect-win"));
        Session.TickSeconds(5);
        // Four coins worth 5 each make 20, so the counter starts from 40 and climbs in steps of 5
        // to 60.
        Assert.Equal([40, 45, 50, 55, 60], counted);
        Assert.Equal("60", CoinsShown);
        Assert.False(Shows("effect-win"));
        Assert.Equal(["music-home"], Speakers.Current.Playing.Where(s => s.Loop).Select(s => s.Clip!.Key));

        // Left unclaimed, the gift does not ask again in this run.
        Click("win-panel/button-select-level");
        Win();
        Assert.Empty(m_opened);
        Assert.Equal("Level 4", TextOf("world-map/level/label"));
    }

    /// <summary>
    /// One key opens nothing while two bring Treasure, and a rescued value of -1 means no skin to
    /// unlock. Levels 5 and 6 bring their popup with no keys at all; 5 is the value the base class
    /// gives the lucky spin.
    /// </summary>
    [Theory]
    [InlineData(2, 1, -1, "")]
    [InlineData(2, 2, 2, "UnlockSkin Treasure")]
    [InlineData(5, 0, -1, "LuckySpin")]
    [InlineData(6, 0, -1, "BoosterStore")]
    public void PopupsThatAreDueComeBeforeTheCelebration(int level, int keys, int rescued, string expected)
    {
        Options.Saved[DataKey.KEY_QUANTITY] = keys;
        PlayFromHome(level);
        // The test level holds only coins and a door, so the rescue is written into the result by
        // hand. It has to happen after the play click has started the level and before Win ends
        // it.
        MainModel.levelResult!.skin = rescued;
        Win();
        Session.TickSeconds(1);
        Assert.Equal(expected, string.Join(' ', m_opened));
        Assert.Equal(expected == "", Shows("effect-win"));
        ClosePopups();
        Assert.True(Shows("effect-win"));
    }

    /// <summary>
    /// Buttons are read at 1.5 and again at 2.5 seconds, since the ways on that pay no double
    /// appear later than the double itself. Level 1 offers only the free double, and in the last
    /// row the video double is held back, so nothing shows at first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, FREE_DOUBLE, FREE_DOUBLE)]
    [InlineData(4, 1, FREE_DOUBLE, $"button-select-level {FREE_DOUBLE} text-nothanks")]
    [InlineData(7, 0, VIDEO_DOUBLE, $"button-select-level {VIDEO_DOUBLE} text-nothanks")]
    [InlineData(7, 2, "", WAYS_ON)]
    public void TheWinPanelAlwaysHasAWayOnWithoutAVideo(int level, int every, string atOnce, string later)
    {
        Options.Remote[RemoteConfig.KEY_NOT_BACK_TO_MAIN] = 0;
        Options.Remote[RemoteConfig.KEY_LEVEL_MOD_SHOW_BTN_WATCH_AD_X2] = every;
        PlayFromHome(level);
        Win();
        Session.TickSeconds(1.5f);
        Assert.Equal(atOnce, WinButtons);
        Session.TickSeconds(1);
        Assert.Equal(later, WinButtons);
    }

    [Theory]
    [InlineData(3, FREE_DOUBLE, 2)]
    [InlineData(7, VIDEO_DOUBLE, 2)]
    [InlineData(7, "text-nothanks", 1)]
    public void AChoicePaysOnceAndBringsPlayBack(int level, string button, int times)
    {
        PlayFromHome(level);
        Win();
        Click(button);
        if (button == VIDEO_DOUBLE)
            WatchVideo();
        Session.TickSeconds(5);
        // A level pays 20, so a double leaves exactly 40 and declining leaves 20. Five seconds
        // have passed by then, enough for a second payment to show up in the total.
        Assert.Equal(times * LEVEL_PAY, MainModel.totalCoin);
        Assert.Equal($"{MainModel.totalCoin}", CoinsShown);
        Assert.Equal("", WinButtons);
        Click("main-panel/button-play");
        Session.WaitForScreen(SceneType.Game);
        // Level 7 is the last of world 0, so its win moves on to level 0 of world 1, whose global
        // number is 1 * 8 + 0 = 8.
        Assert.Equal(level + 1, ConfigLoader.GetFakeLevelIndex(MainModel.gameInfo.level, MainModel.gameInfo.world));
    }

    [Theory]
    [InlineData("button-retry", 3)]
    [InlineData("button-skip", 4)]
    public void ALostLevelCanBeRetriedOrSkipped(string button, int level)
    {
        PlayFromHome(3);
        Session.WaitForScreen(SceneType.Game);
        GameController.FailLevel();
        // Opening Home is passed as the callback of the closing transition, so the screen changes
        // only after the transition has covered it.
        MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(SceneType.Home));
        Session.WaitForScreen(SceneType.Home);
        Tick(2);
        Assert.Contains(Speakers.Current.Playing, sound => sound.Clip!.Key == "lose");
        Assert.False(Shows("main-panel/button-play"));
        Click($"fail-panel/{button}");
        Session.WaitForScreen(SceneType.Game);
        Assert.Equal(level, MainModel.gameInfo.level);
    }

    [Theory]
    [InlineData("-1", true)]
    [InlineData("0,5", false)]
    public void AWorldTargetNotYetSeenTakesThePlaceOfPopupsAndCelebration(string introduced, bool due)
    {
        Options.Remote[RemoteConfig.KEY_SHOW_WORLD_TARGET] = true;
        Options.Saved[DataKey.INTRO_WORLD_TARGET] = introduced;
        // Two keys make Treasure due as well, which shows that a due target suppresses it. With
        // the target already seen, Treasure comes instead.
        Options.Saved[DataKey.KEY_QUANTITY] = 2;
        PlayFromHome(5);
        List<(int, int)> targets = Record(MainController.showWorldTargetEvent);
        Win();
        // The event gives the level before the world, so (5, 0) is level 5 of world 0.
        Assert.Equal(due ? [(5, 0)] : [], targets);
        Assert.Equal(due ? [] : [PopupType.Treasure], m_opened);
    }

    [Theory]
    [InlineData(PlayMode.Normal)]
    [InlineData(PlayMode.Survival)]
    public void AReplayAndASurvivalLevelReturnToTheirMaps(PlayMode mode)
    {
        // Global 12 is world 1, level 4, so playing level 5 of world 0 is a replay and not the
        // next campaign level.
        LaunchAt(12);
        List<(int, int)> pages = Record(MainController.showWorldLevelsEvent);
        List<long> survival = Record(MainController.showSurvivalViewEvent);
        MainController.PlayGame(0, 5, mode);
        Win();
        Assert.Equal(mode == PlayMode.Normal ? [(0, 0)] : [], pages);
        Assert.Equal(mode == PlayMode.Survival ? 1 : 0, survival.Count);

        // Ends the popup stage by hand; the celebration then follows for the replay but not for
        // the survival level.
        MainController.FinishPopup();
        Assert.Equal(mode == PlayMode.Normal, Shows("effect-win"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("3,4", 1)]
    public void TheReviewIsAskedForOnlyAfterItsLevels(string levels, int prompts)
    {
        Options.Remote[RemoteConfig.KEY_LEVELS_SHOW_RATE_US] = levels;
        FakeStore store = new(hasUpdate: false);
        // The store has to be registered before PlayFromHome launches the game.
        Options.Services.Add(store);
        PlayFromHome(3);
        Win();
        Session.TickSeconds(3);
        Assert.Equal(prompts, store.Reviews);
    }

    [Theory]
    [InlineData("button-close", 0)]
    [InlineData("button-update", 1)]
    public void AnUpdateIsOfferedOnceAfterAWinWhateverTheAnswer(string answer, int updates)
    {
        FakeStore store = new(hasUpdate: true);
        Options.Services.Add(store);
        PlayFromHome(3);
        Win();
        // The extra two seconds after the answer leave time for a second offer, which would show
        // as an open popup or a second entry in m_opened.
        Play($"wait 1\nclick panel/{answer}\nwait 2\nexpect popup is none");
        Assert.Equal([PopupType.Update], m_opened);
        Assert.Equal(updates, store.Updates);
    }

    /// <summary>
    /// Listening starts only after the launch, so popups opened while Home first loads are not
    /// recorded. It leaves the level opening, ready for Win or WaitForScreen.
    /// </summary>
    void PlayFromHome(int level)
    {
        LaunchAt(level);
        Listen(MainController.openPopupEvent, (popup, _) => m_opened.Add(popup));
        Click("main-panel/button-play");
    }

    void ClosePopups()
    {
        // Walks a copy because ticking may open another popup, and the listener's Add would then
        // change the list during the loop and throw. A popup that opens meanwhile is not closed
        // here, and the final Clear forgets it.
        foreach (PopupType popup in m_opened.ToArray())
        {
            MainController.ClosePopup(popup);
            Session.TickSeconds(0.6f);
        }
        m_opened.Clear();
    }

    /// <summary>
    /// Answers every request with an already completed task, so nothing waits on a real store. Only
    /// LaunchReview and StartImmediateUpdate are counted, as these are the calls the tests take for
    /// a prompt shown and an update begun.
    /// </summary>
    sealed class FakeStore(bool hasUpdate) : IAppStore
    {
        public int Reviews { get; private set; }
        public int Updates { get; private set; }

        public Task<StoreError> RequestReview() => Task.FromResult(StoreError.None);

        public Task<StoreError> LaunchReview()
        {
            Reviews++;
            return Task.FromResult(StoreError.None);
        }

        public Task<AppUpdateInfo> GetUpdateInfo() => Task.FromResult(new AppUpdateInfo(StoreError.None, hasUpdate));

        public Task StartImmediateUpdate(AppUpdateInfo info, bool allowAssetPackDeletion)
        {
            Updates++;
            return Task.CompletedTask;
        }

        public Task CompleteUpdate() => Task.CompletedTask;

        public void OpenPage(string url) { }
    }
}
