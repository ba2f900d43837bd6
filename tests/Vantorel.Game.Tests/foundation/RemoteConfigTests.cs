/*
 * Follows remote values from the back end into RemoteConfig and the saved settings. Options.Remote
 * holds what the back end serves and Options.Saved what an earlier launch cached. Launch stops
 * before the fetch has taken effect, WaitForAssets lets it finish, and Session.Restart begins a
 * new launch on the cache. The tests therefore check a value at up to three moments: before the
 * fetch, after it and on the next launch. Values that are refused must leave the defaults in force
 * and nothing in the cache.
 */
using System.Text.Json;

namespace Vantorel.Game.Tests.Foundation;

public sealed class RemoteConfigTests : GameTest
{
    [Fact]
    public void A_fetched_value_is_in_force_from_the_start_of_the_next_launch()
    {
        Options.Remote["CHEST_REWARD"] = 250;
        Options.Remote["SHOW_SPECIAL_SHOP"] = " 4, 8 ";
        List<long> loaded = Record(SystemController.configLoadedEvt);
        Launch();
        // The fetch has not come in yet, so these are the built-in defaults and not the 250 that
        // is being served.
        Assert.Equal((true, true, 1000), (RemoteConfig.ramadan, RemoteConfig.showNoInternet, RemoteConfig.chestReward));

        WaitForAssets();
        Assert.Single(loaded);
        // The text is trimmed as a whole and then split at the commas, so \" 4, 8 \" gives \"4\"
        // and \" 8\" with its inner space kept.
        Assert.Equal(["4", " 8"], RemoteConfig.levelsSpecialShop);
        Assert.Equal(["6", "9"], RemoteConfig.levelsShowBoosterStore);

        // The shipped settings keep the Ramadan event on, the notice for being offline off, and the special shop on after
        // two levels of the first worlds.
        Options.Remote.Clear();
        Session.Restart();
        // Nothing is served any more, so the 250 can only come from the cache, already before this
        // launch's own fetch.
        Assert.Equal((true, false, 250), (RemoteConfig.ramadan, RemoteConfig.showNoInternet, RemoteConfig.chestReward));

        WaitForAssets();
        // The fetch leaves the cached reward alone when it brings no new one, while the shop list
        // does change to the shipped levels.
        Assert.Equal(250, RemoteConfig.chestReward);
        Assert.Equal(["3", "16"], RemoteConfig.levelsSpecialShop);
    }

    /// <summary>
    /// These are one above int.MaxValue and one below int.MinValue. A plain cast would wrap each to
    /// the opposite end of the range instead of refusing it.
    /// </summary>
    [Theory]
    [InlineData(2147483648L)]
    [InlineData(-2147483649L)]
    public void A_number_beyond_the_integers_is_refused_and_never_cached(long remote)
    {
        Options.Remote["CHEST_REWARD"] = remote;
        LaunchHubs();
        Assert.Equal(1000, RemoteConfig.chestReward);
        Assert.False(Settings.Has(RemoteConfig.KEY_CHEST_REWARD));

        // One claim pays the default of 1000, and the restart then shows that both the coins and
        // the default hold.
        MainController.ClaimChestReward(1);
        Session.Restart();

        Assert.Equal((1000, 1000), (RemoteConfig.chestReward, MainModel.totalCoin));
        WaitForAssets();
        Assert.False(Settings.Has(RemoteConfig.KEY_CHEST_REWARD));
    }

    /// <summary>Each value is of the wrong type, or outside what its use allows; none of them may take effect.</summary>
    public static TheoryData<string, string, Func<object>, object> Refused =>
        new()
        {
            { "CHEST_REWARD", "-1000", () => RemoteConfig.chestReward, 1000 },
            { "CHEST_REWARD", "\"500\"", () => RemoteConfig.chestReward, 1000 },
            { "WORLD_LOOP_BEGIN", "0", () => RemoteConfig.worldLoopBegin, -1 },
            { "WORLD_LOOP_BEGIN", $"{int.MinValue}", () => RemoteConfig.worldLoopBegin, -1 },
            { "SKIN_ISLAND_FREE", "2", () => RemoteConfig.skinIslandFree, false },
            { "SKIN_ISLAND_FREE", "\"TRUE\"", () => RemoteConfig.skinIslandFree, false },
            { "SHOW_SPECIAL_SHOP", "[4, 7]", () => RemoteConfig.levelsSpecialShop.Count, 0 },
            {
                "SHOW_SPECIAL_SHOP",
                $"\"{new string('4', RemoteConfig.MOST_TEXT_LENGTH + 1)}\"",
                () => RemoteConfig.levelsSpecialShop.Count,
                0
            },
            { "SHOW_DECOR", "\"maybe\"", () => 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_value_of_the_wrong_type_or_out_of_range_is_refused_with_a_warning_and_never_cached(
        string key,
        string json,
        Func<object> inForce,
        object expected
    )
    {
        List<string> warnings = [];
        // The log is replaced before the launch, as the warnings come up while the values are
        // fetched.
        Options.Log = (level, message) => warnings.Add($"{level}: {message}");
        // The clone doesn't depend on its JsonDocument, so it stays readable for as long as the
        // options hold it.
        Options.Remote[key] = JsonDocument.Parse(json).RootElement.Clone();

        LaunchHubs();
        // Each row reads its value through a delegate, so the read happens now and not when the
        // table is built. The SHOW_DECOR row reads a constant, which leaves the warning as its
        // only real check.
        Assert.Equal(expected, inForce());
        // Exactly one warning may name the key. Warnings about other keys don't matter here.
        Assert.Single(warnings, warning => warning.StartsWith("Warning: ") && warning.Contains($"'{key}'"));

        // The next launch starts on what was cached, before its own fetch.
        Options.Remote.Clear();
        Session.Restart();
        Assert.Equal(expected, inForce());
    }

    /// <summary>
    /// Both the cache and the back end hold a negative reward, so neither may win over the default
    /// of 1000. The saved shop list is one character longer than allowed and reads as empty until
    /// the fetch.
    /// </summary>
    [Fact]
    public void A_negative_reward_takes_no_coins_and_a_refused_value_from_an_older_save_gives_way()
    {
        Options.Saved[DataKey.USER_COIN] = 3000;
        Options.Saved[RemoteConfig.KEY_CHEST_REWARD] = -1000;
        Options.Saved[RemoteConfig.KEY_SHOW_SPECIAL_SHOP] = new string('4', RemoteConfig.MOST_TEXT_LENGTH + 1);
        Options.Remote[RemoteConfig.KEY_CHEST_REWARD] = -1000;
        Launch();
        Assert.Equal((1000, 0), (RemoteConfig.chestReward, RemoteConfig.levelsSpecialShop.Count));

        WaitForAssets();
        MainController.ClaimChestReward(3);

        // Three claims at 1000 each are added to the saved 3000. With the refused reward, the
        // total would have fallen to 0.
        Assert.Equal((6000, 6000), (MainModel.totalCoin, Settings.GetInt(DataKey.USER_COIN)));
        // The refused number is removed from the settings, not overwritten with the default.
        Assert.False(Settings.Has(RemoteConfig.KEY_CHEST_REWARD));
        // The refused text has given way to what the fetch put in force.
        Assert.Equal(
            string.Join(',', RemoteConfig.levelsSpecialShop),
            Settings.GetString(RemoteConfig.KEY_SHOW_SPECIAL_SHOP)
        );
    }

    /// <summary>
    /// The list names the keys to read, and the part after LEVEL_TEST_ is the level to replace. The
    /// blank value for w0_1 adds no entry, and neither the repeated key nor the later plain w0_0
    /// displaces the first value for w0_0.
    /// </summary>
    [Fact]
    public void Test_levels_replace_paths_and_the_first_of_two_entries_holds()
    {
        SmallCatalogue.PutInto(Options.Content);
        Options.Remote["LEVEL_TEST_LIST"] = "LEVEL_TEST_w0_0,LEVEL_TEST_w0_1,LEVEL_TEST_w0_0,w0_0";
        Options.Remote["LEVEL_TEST_w0_0"] = "../../elsewhere";
        Options.Remote["LEVEL_TEST_w0_1"] = " ";
        Options.Remote["w0_0"] = "second";

        LaunchHubs();

        Assert.Equal(new() { ["w0_0"] = "../../elsewhere" }, RemoteConfig.testLevels);
        Assert.Equal("../../elsewhere", ConfigLoader.GetCurrentLevel());
    }

    /// <summary>
    /// Index 1 picks its own style, while 99 and -1 lie outside the list and fall back to index 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void A_style_index_out_of_range_means_the_first_style(int remote, int used)
    {
        Options.Remote["BUTTON_AD_CUT_SCENE_STYLE"] = remote;
        LaunchHubs();

        CutsceneButtonStyleConfig config = ConfigLoader.instance.buttonStyleConfig;
        Assert.Same(config.styles[used], config.Current);
    }

    /// <summary>
    /// The back end reports itself unavailable, so the served 900 must not replace the cached 250,
    /// and the loaded event must stay silent. The launch has to reach the game screen all the same.
    /// </summary>
    [Fact]
    public void Without_a_back_end_the_cached_values_hold_and_the_game_still_starts()
    {
        Options.Services.Add(new UnavailableBackend());
        Options.Saved[RemoteConfig.KEY_CHEST_REWARD] = 250;
        Options.Remote["CHEST_REWARD"] = 900;
        List<long> loaded = Record(SystemController.configLoadedEvt);

        Launch();
        Session.WaitForScreen();

        Assert.Equal(SceneType.Game, Session.Screen);
        Assert.Empty(loaded);
        Assert.False(SystemVariable.firebaseReady);
        Assert.Equal((250, true), (RemoteConfig.chestReward, RemoteConfig.showNoInternet));
        // The shipped list of booster levels arrives only with a fetch, so it stays empty here.
        Assert.Empty(RemoteConfig.levelsShowBoosterStore);
        // A default that is merely in force must not be written to the cache as if it had been
        // fetched.
        Assert.False(Settings.Has(RemoteConfig.KEY_SHOW_NO_INTERNET));
    }

    /// <summary>
    /// The broken text leaves its own setting null, and the loaded event is still raised once.
    /// </summary>
    [Fact]
    public void A_value_that_is_not_json_does_not_hold_back_the_others()
    {
        Options.Remote["TIME_DELAY_SHOW_INTER"] = "{oops";
        List<long> loaded = Record(SystemController.configLoadedEvt);

        LaunchHubs();

        Assert.Single(loaded);
        Assert.Null(RemoteConfig.interstitialTimes);
    }

    /// <summary>A back end whose dependencies are missing on this device.</summary>
    sealed class UnavailableBackend : IRemoteConfigBackend
    {
        public void CheckDependencies(Action<bool> answer) => answer(false);

        /// <summary>
        /// After a negative answer the game must not use the back end again, so this and the
        /// members below throw to expose such a call.
        /// </summary>
        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => throw new InvalidOperationException();

        public void Fetch(Action done) => throw new InvalidOperationException();

        public void Activate(Action done) => throw new InvalidOperationException();

        public long GetLong(string key) => throw new InvalidOperationException();

        public bool GetBool(string key) => throw new InvalidOperationException();

        public string GetString(string key) => throw new InvalidOperationException();
    }
}
