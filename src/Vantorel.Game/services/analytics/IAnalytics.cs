namespace Vantorel.Game.Services.Analytics;

/// <summary>The analytics back end.</summary>
public interface IAnalytics
{
    void LogEvent(string eventName, EventParameter[]? parameters);

    void SetUserProperty(string name, string value);

    /// <summary>The identifier of this installation.</summary>
    Task<string> GetInstanceId();
}
