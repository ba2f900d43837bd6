using System.Globalization;
using System.Text.Json;
using Vantorel.Engine.Assets;
using Vantorel.Engine.Assets.Text;
using Vantorel.Game.Foundation.Configuration;

namespace Vantorel.Desktop.Services;

/// <summary>Remote configuration without a server: it fetches <c>config/remote.json</c> and lays the player's file over it.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigBackend
{
    const string SHIPPED = "content/config/remote.json";

    readonly string? m_overlayFile;
    Dictionary<string, string> m_defaults = [];
    Dictionary<string, string> m_fetched = [];
    Dictionary<string, string> m_active = [];

    internal LocalRemoteConfig(string? overlayFile)
    {
        m_overlayFile = overlayFile;
        Overlay = overlayFile is null ? [] : Parse(ReadFile(overlayFile), overlayFile);
    }

    /// <summary>Values, as texts, that win over the shipped ones at the next fetch.</summary>
    public Dictionary<string, string> Overlay { get; }

    public void CheckDependencies(Action<bool> answer) => answer(true);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) =>
        m_defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!
        );

    public void Fetch(Action done)
    {
        m_fetched = Content.Find<TextAsset>("remote") is { } shipped ? Parse(shipped.Text, SHIPPED) : [];
        Warn(m_fetched, SHIPPED);
        Warn(Overlay, m_overlayFile);
        foreach ((string key, string value) in Overlay)
            m_fetched[key] = value;
        done();
    }

    public void Activate(Action done)
    {
        m_active = m_fetched;
        done();
    }

    public long GetLong(string key) => Get(key, AsLong) ?? 0;

    public bool GetBool(string key) => Get(key, AsBool) ?? false;

    public string GetString(string key) => m_active.GetValueOrDefault(key) ?? m_defaults.GetValueOrDefault(key, "");

    static long? AsLong(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : null;

    static bool? AsBool(string? text) =>
        bool.TryParse(text, out bool value) ? value
        : AsLong(text) is { } number ? number != 0
        : null;

    /// <summary>Names each value that the game would pass over without a word: an unknown key or a wrong type.</summary>
    static void Warn(Dictionary<string, string> values, string? path)
    {
        foreach ((string key, string value) in values)
        {
            if (RemoteConfig.Doubt(key, value) is { } doubt)
                Log.Warn($"{path} holds a value that the game passes over: {doubt}");
        }
    }

    static string ReadFile(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(new(path, 1), error.Message);
        }
    }

    static Dictionary<string, string> Parse(string json, string path)
    {
        try
        {
            return (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? []).ToDictionary(
                pair => pair.Key,
                pair => pair.Value.ValueKind == JsonValueKind.String ? pair.Value.GetString()! : pair.Value.GetRawText()
            );
        }
        catch (JsonException error)
        {
            throw new ContentException(
                new(path, (int)(error.LineNumber ?? 0) + 1),
                "expected a flat JSON object of remote values"
            );
        }
    }

    /// <summary>A value of the wrong type counts as absent.</summary>
    T? Get<T>(string key, Func<string?, T?> convert)
        where T : struct => convert(m_active.GetValueOrDefault(key)) ?? convert(m_defaults.GetValueOrDefault(key));
}
