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
    /// No remote text is longer. The longest that the game reads, a table of times, is a fraction of this, and a longer
    /// one would swell the saved progress that caches it.
    /// </summary>
    public const int MOST_TEXT_LENGTH = 16 << 10;

    /// <summary>
    /// What is wrong with a value that a server or a file gives: a key that the game never reads, a value that is not
    /// of the key's type, or one outside what its use allows. None when nothing is.
    /// </summary>
    public static string? Doubt(string key, JsonElement value) =>
        DoubtType(key, value)
        ?? value.ValueKind switch
        {
            JsonValueKind.Number => Find(key)?.Doubt(value.GetInt64()),
            JsonValueKind.String => DoubtLength(key, value.GetString()!),
            _ => null,
        };

    /// <summary>What is wrong with the key of a value or its type, which a back end must refuse: none when nothing is.</summary>
    public static string? DoubtType(string key, JsonElement value)
    {
        JsonValueKind kind = value.ValueKind;
        switch (TypeOf(key))
        {
            case null:
                IEnumerable<string> keys = s_cached.Select(cached => cached.Remote.Key).Concat(s_uncachedKeys);
                return $"'{key}' is no remote value{Suggestion.For(key, keys)}";
            case bool when kind is not (JsonValueKind.True or JsonValueKind.False):
                return $"'{key}' should be true or false, not {Shown(value)}";
            case int when kind is not JsonValueKind.Number || !value.TryGetInt64(out _):
                return $"'{key}' should be a whole number, not {Shown(value)}";
            case string when kind is not JsonValueKind.String:
                return $"'{key}' should be a text in quotes, not {Shown(value)}";
            default:
                return null;
        }
    }

    /// <summary>A bool, an int or a string, as the key's value must be; none for a key that the game never reads.</summary>
    static object? TypeOf(string key) =>
        Find(key)?.CodeDefault
        ?? key switch
        {
            KEY_SHOW_DECOR => false,
            _ when s_uncachedKeys.Contains(key) || key.StartsWith(TEST_LEVEL_PREFIX, StringComparison.Ordinal) => "",
            _ => null,
        };

    static RemoteAttribute? Find(string key) => Array.Find(s_cached, cached => cached.Remote.Key == key).Remote;

    static string? DoubtLength(string key, string text) =>
        text.Length > MOST_TEXT_LENGTH
            ? $"'{key}' is {text.Length} characters long, more than the {MOST_TEXT_LENGTH} of any remote text"
            : null;

    /// <summary>A value as a message can show it: not the whole of a long one.</summary>
    static string Shown(JsonElement value)
    {
        const int MOST = 40;
        string json = value.GetRawText();
        return json.Length <= MOST ? json : $"{json[..MOST]}...";
    }

    protected override void Created()
    {
        Entity.Persist();
        LoadLocalData();
        SystemVariable.firebaseReady = false;
        Listen(SystemController.initFirebaseEvent, OnInit);
    }

    /// <summary>A cached value that no fetch would have let in, from an older game, gives way to the code default.</summary>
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
            string? doubt = cached switch
            {
                int number => remote.Doubt(number),
                string text => DoubtLength(remote.Key, text),
                _ => null,
            };
            if (doubt is not null)
            {
                Log.Warn($"A saved remote value is refused, and its default stands: {doubt}.");
                Settings.Delete(remote.Key);
            }
            field.SetValue(null, doubt is null ? cached : remote.CodeDefault);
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
        levelsShowBoosterStore = StoredValue.Split(TextOf(backend, KEY_LEVELS_SHOW_SHOP_BOOSTER) ?? "");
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
                if (remote.Doubt(fetched) is { } doubt)
                    return Refuse(doubt);
                Settings.SetInt(remote.Key, (int)fetched);
                return (int)fetched;
            default:
                if (TextOf(backend, remote.Key) is not { } text)
                    return null;
                Settings.SetString(remote.Key, text);
                return text;
        }
    }

    /// <summary>A remote text, trimmed; none when it is too long to be of use, and then it is neither used nor cached.</summary>
    static string? TextOf(IRemoteConfigBackend backend, string key)
    {
        string text = backend.GetString(key);
        return DoubtLength(key, text) is { } doubt ? Refuse(doubt) : text.Trim();
    }

    /// <returns>None, for a value that the value in force outlives.</returns>
    static string? Refuse(string doubt)
    {
        Log.Warn($"A remote value is refused, and the value in force stands: {doubt}.");
        return null;
    }

    /// <summary>Each entry of the list is a further remote key, whose value replaces the level path in its name.</summary>
    static Dictionary<string, string> ReadTestLevels(IRemoteConfigBackend backend)
    {
        Dictionary<string, string> replacements = [];
        foreach (string key in StoredValue.Split(TextOf(backend, KEY_LEVEL_TEST_LIST) ?? ""))
        {
            string replacement = backend.GetString(key);
            if (DoubtLength(key, replacement) is { } doubt)
                Refuse(doubt);
            else if (!string.IsNullOrWhiteSpace(replacement))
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
