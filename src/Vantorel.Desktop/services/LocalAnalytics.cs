/*
 * Turns calls meant for three reporting services into text lines, told apart by their first word,
 * and passes them to the shared EventLog. Calls with named values go through the private Write,
 * which formats them; the others write their line directly. The folder serves only the instance
 * identifier, which outlasts a run if the folder does.
 */
using System.Text;
using Vantorel.Engine.Storage;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Desktop.Services;

/// <summary>Analytics, attribution and social events as lines of the event log. Nothing leaves the machine.</summary>
sealed class LocalAnalytics(EventLog events, IFolder folder) : IAnalytics, IAttribution, ISocialEvents
{
    const string INSTANCE_ID_FILE = "instance-id";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Null parameters count as none, which leaves just the event's name.
    /// </summary>
    public void LogEvent(string eventName, EventParameter[]? parameters) =>
        Write("analytics", eventName, (parameters ?? []).Select(p => KeyValuePair.Create(p.Name, p.Text)));

    public void SetUserProperty(string name, string value) => events.Write($"property {name}={value}");

    /// <summary>A random identifier, made when it is first asked for.</summary>
    public Task<string> GetInstanceId()
    {
        try
        {
            // Only a missing file is written, so later calls return the same 32 hexadecimal
            // digits.
            if (!folder.Exists(INSTANCE_ID_FILE))
                folder.Write(INSTANCE_ID_FILE, Encoding.UTF8.GetBytes(Guid.NewGuid().ToString("N")));
            return Task.FromResult(Encoding.UTF8.GetString(folder.Read(INSTANCE_ID_FILE)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Storage errors arrive through the task, so a caller meets them when it awaits, not
            // when it calls.
            return Task.FromException<string>(error);
        }
    }

    /// <summary>
    /// The listener is never called, so no conversion data arrives.
    /// </summary>
    public void Start(string host, string devKey, string appId, bool debug, IConversionListener? listener) =>
        events.Write("attribution started");

    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        Write("attribution", eventName, values);

    public void LogAdRevenue(
        string platform,
        double revenue,
        string currency,
        IReadOnlyDictionary<string, string> values
    ) => Write("revenue", FormattableString.Invariant($"{platform} {revenue} {currency}"), values);

    public void Log(string source, string text) => events.Write($"attribution {source} {text}");

    public void Initialize(Action done)
    {
        // Set before the callback, which may already check it.
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => events.Write("social activated");

    public void LogAppEvent(string eventName) => events.Write($"social {eventName}");

    /// <summary>
    /// Each pair adds a space and key=value: channel "analytics", name "win" and level 3 give
    /// "analytics win level=3".
    /// </summary>
    void Write(string channel, string name, IEnumerable<KeyValuePair<string, string>> values) =>
        events.Write($"{channel} {name}{string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}"))}");
}
