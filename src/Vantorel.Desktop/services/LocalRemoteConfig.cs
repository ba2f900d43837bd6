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
    Dictionary<string, object> m_defaults = [];
    Dictionary<string, JsonElement> m_fetched = [];
    Dictionary<string, JsonElement> m_active = [];

    internal LocalRemoteConfig(string? overlayFile)
    {
        m_overlayFile = overlayFile;
        Overlay = overlayFile is null
            ? []
            : Parse(ReadFile(overlayFile), overlayFile).ToDictionary(pair => pair.Key, pair => (object)pair.Value);
    }

    /// <summary>
    /// Values that win over the shipped ones at the next fetch: bools, whole numbers and texts, or JSON values.
    /// </summary>
    public Dictionary<string, object> Overlay { get; }

    public void CheckDependencies(Action<bool> answer) => answer(true);

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => m_defaults = new(defaults);

    public void Fetch(Action done)
    {
        m_fetched = Content.Find<TextAsset>("remote") is { } shipped ? Parse(shipped.Text, SHIPPED) : [];
        Dictionary<string, JsonElement> overlay = Overlay.ToDictionary(
            pair => pair.Key,
            pair => pair.Value as JsonElement? ?? JsonSerializer.SerializeToElement(pair.Value)
        );
        Warn(m_fetched, SHIPPED);
        Warn(overlay, m_overlayFile);
        foreach ((string key, JsonElement value) in overlay)
            m_fetched[key] = value;
        done();
    }

    public void Activate(Action done)
    {
        m_active = m_fetched;
        done();
    }

    public long GetLong(string key) =>
        m_active.TryGetValue(key, out JsonElement value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt64(out long number)
            ? number
        : m_defaults.GetValueOrDefault(key) is int fallback ? fallback
        : 0;

    public bool GetBool(string key) =>
        m_active.TryGetValue(key, out JsonElement value) && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : m_defaults.GetValueOrDefault(key) is true;

    public string GetString(string key) =>
        m_active.TryGetValue(key, out JsonElement value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : m_defaults.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// Names each value that is not of its key's type, which the getters pass over for the default, or whose key the
    /// game never reads. What else may be wrong with a value the game itself refuses.
    /// </summary>
    static void Warn(Dictionary<string, JsonElement> values, string? path)
    {
        foreach ((string key, JsonElement value) in values)
        {
            if (RemoteConfig.DoubtType(key, value) is { } doubt)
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

    static Dictionary<string, JsonElement> Parse(string json, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
        }
        catch (JsonException error)
        {
            throw new ContentException(
                new(path, (int)(error.LineNumber ?? 0) + 1),
                "expected a flat JSON object of remote values"
            );
        }
    }
}
