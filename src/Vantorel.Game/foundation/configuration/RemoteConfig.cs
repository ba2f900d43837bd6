using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Game.Foundation.Configuration;

/// <summary>
/// The values that can be tuned without a new build. They start as cached by the last run and may change once, when
/// this run's fetch completes.
/// </summary>
public sealed partial class RemoteConfig : Component
{
    const string TEST_LEVEL_PREFIX = "LEVEL_TEST_";
    const string DEFAULT_BOOSTER_STORE_LEVELS = "6,9";

    static readonly (FieldInfo Field, RemoteAttribute Remote)[] s_cached =
    [
        .. from field in typeof(RemoteConfig).GetFields(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        )
        let remote = field.GetCustomAttribute<RemoteAttribute>()
        where remote is not null
        select (field, remote),
    ];

    static readonly string[] s_uncachedKeys =
    [
        KEY_LEVEL_TEST_LIST,
        KEY_LEVELS_SHOW_SHOP_BOOSTER,
        KEY_MAP_SORT_ORDER,
        KEY_SHOW_DECOR,
    ];

    static RemoteConfig() => Reset();

    /// <summary>
    /// What is wrong with a value that a server or a file gives, as text: a key that the game never reads, or a value
    /// that it cannot read as the switch or number that the key stands for. None when nothing is.
    /// </summary>
    public static string? Doubt(string key, string text)
    {
        if (Array.Find(s_cached, cached => cached.Remote.Key == key).Remote is not { } remote)
        {
            bool known = s_uncachedKeys.Contains(key) || key.StartsWith(TEST_LEVEL_PREFIX, StringComparison.Ordinal);
            IEnumerable<string> keys = s_cached.Select(cached => cached.Remote.Key).Concat(s_uncachedKeys);
            return known ? null : $"'{key}' is no remote value{Suggestion.For(key, keys)}";
        }
        bool isNumber = long.TryParse(text, CultureInfo.InvariantCulture, out _);
        return remote.CodeDefault switch
        {
            bool when !isNumber && !bool.TryParse(text, out _) => $"'{key}' should be true or false, not '{text}'",
            int when !isNumber => $"'{key}' should be a whole number, not '{text}'",
            _ => null,
        };
    }

    protected override void Created()
    {
        Entity.Persist();
        LoadLocalData();
        SystemVariable.firebaseReady = false;
        Listen(SystemController.initFirebaseEvent, OnInit);
    }

    static void LoadLocalData()
    {
        foreach ((FieldInfo? field, RemoteAttribute? remote) in s_cached)
        {
            object cached = remote.CodeDefault switch
            {
                bool flag => StoredValue.GetFlag(remote.Key, flag),
                int number => Settings.GetInt(remote.Key, number),
                var text => Settings.GetString(remote.Key, (string)text),
            };
            field.SetValue(null, cached);
        }
    }

    static void OnInit()
    {
        IRemoteConfigBackend? backend = HostServices.Find<IRemoteConfigBackend>();
        backend?.CheckDependencies(available =>
        {
            if (!available)
                return;
            SetDefault(backend);
            FetchDataAsync(backend);
            SystemVariable.firebaseReady = true;
        });
    }

    /// <summary>Switches and numbers that the server lacks keep their cached values; texts do not.</summary>
    static void SetDefault(IRemoteConfigBackend backend)
    {
        ParseKeptTexts();
        Dictionary<string, object> defaults = new()
        {
            [KEY_SHOW_SPECIAL_SHOP] = "",
            [KEY_LEVEL_TEST_LIST] = "",
            [KEY_LEVELS_SHOW_SHOP_BOOSTER] = DEFAULT_BOOSTER_STORE_LEVELS,
            [KEY_MAP_SORT_ORDER] = "",
            [KEY_SHOW_DECOR] = false,
        };
        foreach ((FieldInfo? field, RemoteAttribute? remote) in s_cached)
        {
            if (field.GetValue(null) is (int or bool) and var value)
                defaults[remote.Key] = value;
        }
        backend.SetDefaults(defaults);
    }

    static void FetchDataAsync(IRemoteConfigBackend backend) => backend.Fetch(() => FetchComplete(backend));

    static void FetchComplete(IRemoteConfigBackend backend) => backend.Activate(() => ParseData(backend));

    static void ParseData(IRemoteConfigBackend backend)
    {
        foreach ((FieldInfo? field, RemoteAttribute? remote) in s_cached)
            field.SetValue(null, ReadAndCache(backend, remote) ?? field.GetValue(null));
        ParseKeptTexts();
        testLevels = ReadTestLevels(backend);
        levelsShowBoosterStore = StoredValue.Split(backend.GetString(KEY_LEVELS_SHOW_SHOP_BOOSTER).Trim());
        Settings.Flush();
        SystemController.LoadConfigSuccess();
    }

    /// <returns>The value, or none when it is refused and the value in force stands.</returns>
    static object? ReadAndCache(IRemoteConfigBackend backend, RemoteAttribute remote)
    {
        switch (remote.CodeDefault)
        {
            case bool:
                bool flag = backend.GetBool(remote.Key);
                StoredValue.SetFlag(remote.Key, flag);
                return flag;
            case int:
                long fetched = backend.GetLong(remote.Key);
                if (fetched is < int.MinValue or > int.MaxValue)
                {
                    Log.Warn($"The remote value {remote.Key} = {fetched} is out of range and is ignored.");
                    return null;
                }
                Settings.SetInt(remote.Key, (int)fetched);
                return (int)fetched;
            default:
                string text = backend.GetString(remote.Key).Trim();
                Settings.SetString(remote.Key, text);
                return text;
        }
    }

    /// <summary>Each entry of the list is a further remote key, whose value replaces the level path in its name.</summary>
    static Dictionary<string, string> ReadTestLevels(IRemoteConfigBackend backend)
    {
        Dictionary<string, string> replacements = [];
        foreach (string key in StoredValue.Split(backend.GetString(KEY_LEVEL_TEST_LIST).Trim()))
        {
            string replacement = backend.GetString(key);
            if (!string.IsNullOrWhiteSpace(replacement))
                replacements.TryAdd(key.Replace(TEST_LEVEL_PREFIX, ""), replacement);
        }
        return replacements;
    }

    static void ParseKeptTexts()
    {
        levelsSpecialShop = StoredValue.Split(m_levelsSpecialShop);
        levelsShowRateUs = StoredValue.Split(m_levelsShowRateUs);
        try
        {
            interstitialTimes = m_interstitialTimes.Length > 0 ? JsonNode.Parse(m_interstitialTimes) : null;
        }
        catch (JsonException)
        {
            Log.Warn($"The remote value {KEY_TIME_DELAY_SHOW_INTER} is not JSON and is ignored.");
            interstitialTimes = null;
        }
    }

    [ResetOnLaunch]
    static void Reset()
    {
        foreach ((FieldInfo? field, RemoteAttribute? remote) in s_cached)
            field.SetValue(null, remote.CodeDefault);
        ParseKeptTexts();
        testLevels = [];
        levelsShowBoosterStore = [];
    }
}
