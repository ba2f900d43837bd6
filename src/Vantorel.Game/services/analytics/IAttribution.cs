namespace Vantorel.Game.Services.Analytics;

/// <summary>The back end that attributes installations and advertising revenue to campaigns.</summary>
public interface IAttribution
{
    /// <summary>Starts the back end together with its revenue reporting.</summary>
    void Start(string host, string devKey, string appId, bool debug, IConversionListener? listener);

    void SendEvent(string eventName, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(string platform, double revenue, string currency, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes to the back end's own log.</summary>
    void Log(string source, string text);
}
