/*
 * Launches the game under a stepped clock and checks what happens from loading up to the first
 * screens. Each test fills Options first, because saved values, remote values and damaged assets
 * have to be in place when a launch reads them. It then launches the loading scene, the shared
 * hubs or a stub screen, and moves time on through Session. Events are gathered by Record, either
 * before the launch, to catch those raised during it, or after it, to leave them out. Assertions
 * read the same static state the game uses, such as Settings, MainModel and Scene.
 */
using Vantorel.Game.Foundation.Startup;
using Vantorel.Game.Services;
using Vantorel.Tests;

namespace Vantorel.Game.Tests.Foundation;

public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// The child's name matters: the screen-swap test expects the main camera in Game to sit on an
    /// entity called "camera".
    /// </summary>
    const string BARE_SCREEN = "children: {camera: {Camera: {}}}";

    [Fact]
    public void A_first_launch_takes_five_seconds_and_stores_a_new_player()
    {
        Launch();
        Image bar = Scene.FindNamed("fill")!.Require<Image>();
        Entity ball = Scene.FindNamed("ball")!;

        Session.TickSeconds(3);
        // At three seconds the bar is 85% full. The ball's 0.35 of the width is that 0.85 less one
        // half, which fits a position counted from the middle of the bar.
        Assert.Equal(0.85f, bar.Fill, 0.005f);
        Assert.Equal(0.35f * bar.Box.Area.Size.X, ball.LocalPosition.X, 5f);

        Session.TickUntil(() => Scene.Find<GameSceneManager>() is not null);
        Assert.InRange(Time.Now, 5.1f, 5.15f);
        Assert.True(ball.IsGone);
        Assert.Equal((3, 1), (Settings.GetInt("user-heart"), Settings.GetInt("spin-quantity")));
        Assert.Equal(("1", "1"), (Settings.GetString("current-skin"), Settings.GetString("unlock-skins")));
        // The new player's values must already be written out, not merely set in memory.
        Assert.False(Session.Store.HasChanges);

        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        Session.WaitForScreen(SceneType.Game);
        Tick(10);
        foreach (string report in (string[])["LOADING_START", "LOADING_FINISH", "0_0"])
            Assert.Contains(Reports, line => line.Contains(report));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Services_start_one_a_frame_and_consent_only_when_the_last_run_cached_it(int showAppOpen)
    {
        Options.Saved["SHOW_APP_OPEN"] = showAppOpen;
        // Recording has to begin before the launch, since these events are raised while the hubs
        // start and a later listener would miss them.
        List<long> consent = Record(SystemController.initAppOpenEvent);
        List<long>[] steps =
        [
            Record(SystemController.initBundleEvent),
            Record(SystemController.initFirebaseEvent),
            Record(SystemController.initAppsflyerEvent),
            Record(SystemController.initAdsEvent),
            Record(SystemController.initFacebookEvent),
        ];

        LaunchHubs();

        Assert.Equal(showAppOpen, consent.Count);
        // Assert.Single returns the only entry, so this checks both that each service started once
        // and that its tick follows the order of the array: bundle on 2, Firebase on 3, up to
        // Facebook on 6.
        Assert.Equal([2, 3, 4, 5, 6], steps.Select(ticks => Assert.Single(ticks)));
    }

    [Theory]
    [InlineData(false, "backdrop-meadow")]
    [InlineData(true, "backdrop-ramadan")]
    public void The_backdrop_follows_the_event(bool ramadan, string backdrop)
    {
        Options.Remote["RAMADAN_EVENT"] = ramadan;
        LaunchHubs();
        Assert.Equal(backdrop, Backdrop());

        // The second start must settle on the same backdrop as the first, so the event choice has
        // to survive a restart.
        Session.Restart();
        Assert.Equal(backdrop, Backdrop());

        static string Backdrop() => Scene.FindNamed("background")!.Require<Image>().Sprite!.Key;
    }

    [Theory]
    [InlineData("config/game.yaml", "game")]
    [InlineData("config/unique-skins.yaml", "unique-skins")]
    [InlineData("config/button-styles.yaml", "button-styles")]
    [InlineData("config/seller.yaml", "seller")]
    [InlineData("config/store.json", "store")]
    [InlineData("screens/loading-scene.yaml", "loading-scene")]
    [InlineData("screens/game-scene.yaml", "game-scene")]
    [InlineData("screens/game-screen.yaml", "game-screen")]
    public void An_asset_that_fails_is_named_and_the_program_exits(string file, string key)
    {
        // The bracket is never closed, so the text cannot be parsed as YAML or as JSON, and one
        // string serves both kinds of file.
        Options.Content.Put(file, "{damaged: [");
        Launch();
        // With throwing left on, the expected load error would end the test before the exit code
        // could be read.
        Session.ThrowsOnError = false;

        Session.TickUntil(() => Session.World.ExitCode is not null);

        Assert.Equal(1, Session.World.ExitCode);
        // Only the last error is examined; it has to name the asset by its key, which is the file
        // name without folder or extension.
        Assert.Contains($"'{key}' failed to load", Session.TakeErrors()[^1]);
    }

    [Fact]
    public void Screens_swap_the_camera_and_the_ear_and_only_the_first_home_checks_for_updates()
    {
        List<long> updateChecks = Record(SystemController.initInappUpdateEvent);
        // Starting on Game rather than Home shows that the update check waits for Home and not
        // simply for the first screen.
        LaunchBare(SceneType.Game);
        Session.TickSeconds(2);
        Assert.Empty(updateChecks);

        // The list covers Home to Game, Game to itself, and a second visit to Home, which must not
        // add another update check.
        foreach (SceneType screen in (SceneType[])[SceneType.Home, SceneType.Game, SceneType.Game, SceneType.Home])
        {
            MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(screen));
            // Waiting for the old screen to go comes first; when Game replaces Game, the wait
            // below could otherwise be met by the screen that is leaving.
            Session.TickUntil(() => Session.Screen is null);
            Session.WaitForScreen(screen);
            Session.TickSeconds(1.1f);

            Assert.Equal(screen == SceneType.Home ? "ui-camera" : "camera", Camera.Main!.Entity.Name);
            Assert.Single(Scene.FindAll<Camera>());
            Assert.Equal(screen == SceneType.Home, Scene.Find<SoundListener>()!.IsEnabled);
            Assert.Equal(screen, MainModel.currentSceneType);
            Assert.Single(updateChecks);
        }
    }

    [Fact]
    public void The_leaderboard_logs_in_two_seconds_after_the_first_screen_and_never_again()
    {
        using LoopbackServer server = new() { Answer = _ => new("not json") };
        // A local server that answers with something other than JSON gives the login an address to
        // call. The test counts attempts from the log, so the login need not succeed.
        Options.Services.Add(new ServiceSettings { leaderboardAddress = server.Address });
        List<float> logins = [];
        Options.Log = (_, line) =>
        {
            if (line.Contains("Start login", StringComparison.Ordinal))
                logins.Add(Time.Now);
        };
        LaunchBare(SceneType.Game);
        float ready = Time.Now;

        foreach (SceneType screen in (SceneType[])[SceneType.Home, SceneType.Game])
        {
            // Staying 2.5 seconds on each screen outlasts the two-second delay, so a login wrongly
            // started again by a later screen would have time to show up.
            Session.TickSeconds(2.5f);
            MainController.DoSceneTrasition(isOpen: false, () => MainController.OpenScene(screen));
            Session.TickUntil(() => Session.Screen is null);
            Session.WaitForScreen(screen);
        }
        Session.TickSeconds(2.5f);

        Assert.Equal(ready + 2, Assert.Single(logins), 0.02f);
    }

    [Fact]
    public void An_abandoned_screen_does_not_stay_beside_the_newer_one()
    {
        LaunchBare(SceneType.Home);

        // Listening starts after the first Home is up, so the list holds only screens that become
        // ready during the loop.
        List<SceneType> ready = Record(MainController.readySceneEvent);

        // Before the screen has arrived, as it arrives, and while the transition opens on it.
        foreach (int ticks in (int[])[0, 1, 2, 3, 10])
        {
            MainController.TransitionSceneGame();
            // The tick count starts once the old screen has gone, which ties each value to a stage
            // of the Game screen's arrival.
            Session.TickUntil(() => Session.Screen is null);
            Tick(ticks);
            MainController.OpenScene(SceneType.Home);
            Session.WaitForScreen(SceneType.Home);

            // Comparing the whole filtered list catches a leftover Game screen as well as a
            // doubled Home.
            Assert.Equal(
                ["home-screen"],
                Scene.Entities().Select(e => e.Name).Where(name => name is "home-screen" or "game-screen")
            );
        }
        Assert.DoesNotContain(SceneType.Game, ready);
    }

    [Theory]
    [InlineData(1440, true)]
    [InlineData(2159, true)]
    [InlineData(2160, false)]
    public void A_screen_less_than_twice_as_wide_as_high_is_a_tablets(int width, bool isTablet)
    {
        // The limit is 2 × 1080 = 2160. A width of 2159 is still below it and counts as a tablet,
        // while 2160 does not.
        Options.ScreenSize = new(width, 1080);
        LaunchHubs();
        Assert.Equal(isTablet, MainModel.isTablet);
    }

    [Fact]
    public void A_helper_routine_outlives_the_scene_that_started_it()
    {
        bool ended = false;
        Launch();
        CoroutineHelper.NewCoroutine(IWait());

        Session.TickUntil(() => ended);

        Assert.Null(Scene.Find<LoadingScene>());

        IEnumerator<Wait> IWait()
        {
            // Six seconds is longer than the loading of about five, so the routine can finish only
            // if it survives the removal of the loading scene.
            yield return Wait.Seconds(6);
            ended = true;
        }
    }

    /// <summary>
    /// Swaps both screens for stubs before launching, so tests of switching do not depend on real
    /// screen content. The Home stub has no camera of its own, as the one expected there is
    /// "ui-camera".
    /// </summary>
    void LaunchBare(SceneType first)
    {
        Options.Content.Put("screens/game-screen.yaml", BARE_SCREEN);
        Options.Content.Put("screens/home-screen.yaml", "children: {}");
        LaunchTo(first);
    }
}
