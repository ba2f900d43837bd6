namespace Vantorel.Game.Services.Analytics;

/// <summary>The social network's back end for app events.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action done);

    void ActivateApp();

    void LogAppEvent(string eventName);
}
