/*
 * Covers saved progress when the disk, the file or the stored values misbehave. The tests with
 * real files point Options.DataFolder at a temporary folder that Ended deletes, while the others
 * work through Options.Saved or the session's store. Failures on disk must reach the player
 * through MainController.noticeEvent just once. Damaged values must neither stop a launch nor be
 * taken for progress, and what is written must not depend on the culture. AllKeys, Stored, Store
 * and QuitWith serve the tests that go through the keys one by one.
 */
using System.Globalization;
using System.Reflection;

namespace Vantorel.Game.Tests.Foundation;

public sealed class SavedProgressTests : GameTest
{
    /// <summary>
    /// Holds only strings and ints, the two kinds that Store can write.
    /// </summary>
    static readonly object[] s_rubbish = ["?,,x", "-7,1e400", "NaN", -99999, int.MaxValue];

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    protected override void Ended() => Directory.Delete(m_folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_that_keeps_failing_is_told_to_the_player_once_with_the_reason_if_the_log_has_none(
        bool logIsWritten
    )
    {
        Options.DataFolder = m_folder;
        Options.Services.Add(new LogFile(logIsWritten));
        List<string> notices = Record(MainController.noticeEvent);
        LaunchTo(SceneType.Home);

        // Not even a user whom permissions don't stop can write a file where a folder stands.
        string unfinished = Path.Combine(m_folder, "settings.tmp");
        // Saving goes through settings.tmp, so a folder of that name makes it fail. It is created
        // after the launch, which can therefore run undisturbed.
        Directory.CreateDirectory(unfinished);
        MainController.UpdateCoin(5);
        Session.TickUntil(() => notices.Count > 0);
        // A second change and 30 more seconds give the save further chances to fail, none of which
        // may add a notice.
        MainController.UpdateCoin(5);
        Session.TickSeconds(30);

        Assert.Equal(
            [logIsWritten ? GameConstant.MESSAGE_UNSAVED : $"Progress can't be saved: {unfinished} is not a file."],
            notices
        );
        // The change must stay marked as unsaved, so that a later save can still write it.
        Assert.True(Session.Store.HasChanges);
    }

    [Fact]
    public void Damaged_progress_that_is_set_aside_is_told_to_the_player_once_with_where_it_is()
    {
        // The closing brace is missing, so the file can't be parsed, although the coins in it are
        // still legible.
        File.WriteAllText(Path.Combine(m_folder, SettingsStore.FileName), "{\"user-coin\": 12");
        Options.DataFolder = m_folder;
        List<string> notices = Record(MainController.noticeEvent);
        LaunchTo(SceneType.Home);
        Session.TickSeconds(30);
        // The second launch finds the damaged file already moved aside and must not repeat the
        // notice.
        Session.Restart();
        Session.WaitForScreen(SceneType.Home);
        Session.TickSeconds(30);

        string aside = Path.Combine(m_folder, "settings.damaged-1.json");
        Assert.Equal([string.Format(CultureInfo.InvariantCulture, GameConstant.MESSAGE_SET_ASIDE, aside)], notices);
        // The file set aside keeps the player's text exactly as it was.
        Assert.Equal("{\"user-coin\": 12", File.ReadAllText(aside));
    }

    /// <summary>A log that can be written, or one that can't, as on a full disk.</summary>
    sealed class LogFile(bool isWritten) : ILogFile
    {
        public bool IsWritten => isWritten;
    }

    /// <summary>
    /// The values are written under a culture with a decimal comma, a minus sign other than the
    /// hyphen and dots in dates. They are read back under the usual one after a restart.
    /// </summary>
    [Fact]
    public void Progress_written_under_one_culture_reads_back_under_another()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        var other = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        other.NumberFormat.NumberDecimalSeparator = ",";
        other.NumberFormat.NumberGroupSeparator = ".";
        other.NumberFormat.NegativeSign = "−";
        other.DateTimeFormat.DateSeparator = ".";
        DateTime instant = new(2026, 3, 4, 5, 6, 7, 500, DateTimeKind.Utc);
        LaunchHubs();
        try
        {
            CultureInfo.CurrentCulture = other;
            StoredValue.SetInstant(DataKey.CHEST_START_TIME, instant);
            StoredValue.SetDay(DataKey.DAILY_REWARD_TIME, new(2026, 3, 4));
            PlayerPrefController.SetSoldOutList([-1, 2]);
            MainModel.UpdateTotalCoin(1234567);
        }
        finally
        {
            // The culture is put back even if a write throws, so that it can't leak into the rest
            // of the run.
            CultureInfo.CurrentCulture = usual;
        }

        Session.Restart();

        MainModel.currentSceneType = SceneType.Home;
        // Instants are stored as seconds since 1970 in UTC with a decimal point, and the half
        // second survives as .5.
        Assert.Equal("1772600767.5", Settings.GetString(DataKey.CHEST_START_TIME));
        Assert.Equal(instant, StoredValue.GetInstant(DataKey.CHEST_START_TIME));
        // Days are stored with the month first and with slashes, whatever separator the culture
        // asks for.
        Assert.Equal("03/04/2026", Settings.GetString(DataKey.DAILY_REWARD_TIME));
        Assert.Equal(new(2026, 3, 4), StoredValue.GetDay(DataKey.DAILY_REWARD_TIME));
        Assert.Equal([-1, 2], PlayerPrefController.GetSoldOutList());
        Assert.Equal(1234567, MainModel.totalCoin);
    }

    /// <summary>
    /// Each key gets one piece of rubbish, chosen by its position: key 7 gets entry 7 % 5 = 2,
    /// \"NaN\". There is no assertion, as reaching a screen is the proof.
    /// </summary>
    [Fact]
    public void The_game_launches_with_any_one_key_replaced_by_rubbish()
    {
        LaunchTo(SceneType.Home);
        // A sound save is kept in memory so that each round starts from the same state, with just
        // one key spoilt.
        Dictionary<string, object> sound = Session.Store.Keys.ToDictionary(key => key, Stored);
        string[] keys = [.. AllKeys().Union(sound.Keys)];

        foreach ((int index, string key) in keys.Index())
        {
            // The keys are copied first, because the loop deletes from the store it lists.
            foreach (string written in Session.Store.Keys.ToArray())
                Session.Store.Delete(written);
            foreach ((string kept, object value) in sound)
                Store(kept, value);
            QuitWith(key, s_rubbish[index % s_rubbish.Length]);
            Session.WaitForScreen();
        }
    }

    [Theory]
    [InlineData("?,,x")]
    [InlineData("-7,1e400")]
    [InlineData("NaN")]
    [InlineData(-99999)]
    public void Rubbish_reads_as_the_default(object rubbish)
    {
        // All keys are spoilt at once here, where the test above spoils one at a time.
        foreach (string key in AllKeys())
            Options.Saved[key] = rubbish;
        LaunchHubs();
        MainModel.currentSceneType = SceneType.Home;

        Assert.Equal(
            (0, 0, 1, 0),
            (MainModel.totalCoin, MainModel.totalStar, MainModel.spinQuatity, MainModel.keyQuantity)
        );
        Assert.Equal(("1", ""), (MainModel.currentSkin, MainModel.m_swapableSkin));
        Assert.True(MainModel.IsSkinUnlock("1"));
        Assert.Equal((0, 0, 0), (ConfigLoader.worldLevel, ConfigLoader.mapLevel, ConfigLoader.stickMapLevel));
        Assert.Empty(ConfigLoader.LoadPoints(0));
        Assert.Empty(ConfigLoader.LoadPlayedModes());
        Assert.Equal([-1], PlayerPrefController.GetSoldOutList());
        Assert.True(StoredValue.GetFlag(DataKey.MUSIC, fallback: true));
        // An unreadable instant counts as now, whereas an unreadable day comes back as null.
        Assert.Equal(Calendar.UtcNow, StoredValue.GetInstant(DataKey.CHEST_START_TIME));
        Assert.Null(StoredValue.GetDay(DataKey.DAILY_REWARD_TIME));
    }

    /// <summary>
    /// Reads the names from DataKey, so new keys join the tests by themselves. The points of a
    /// world are stored under a name that includes its number, so one such key is added by hand.
    /// </summary>
    static IEnumerable<string> AllKeys() =>
        typeof(DataKey)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(key => (string)key.GetValue(null)!)
            .Append("world-point-0");

    /// <summary>
    /// The store doesn't tell what type a key has, so the text is asked for first with a fallback
    /// that no real text should match. If that fallback comes back, the value is read as an int.
    /// </summary>
    static object Stored(string key) =>
        Settings.GetString(key, "\0") is not "\0" and var text ? text : Settings.GetInt(key);

    static void Store(string key, object value)
    {
        if (value is int number)
            Settings.SetInt(key, number);
        else
            Settings.SetString(key, (string)value);
    }

    /// <summary>Quitting saves the model, so the rubbish is written after that.</summary>
    void QuitWith(string key, object rubbish)
    {
        // Written any earlier, the rubbish could be overwritten by the model's own save on
        // quitting.
        Listen(App.Quitting, () => Store(key, rubbish));
        Session.Restart();
    }
}
