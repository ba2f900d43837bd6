/*
 * Activates the social back end on the start-up event and again whenever the app returns from a
 * pause, initializing it first if needed.
 */
namespace Vantorel.Game.Services.Analytics;

/// <summary>Activates the social back end at start-up and on every resume.</summary>
public sealed class FacebookManager : Component
{
    static ISocialEvents Social => HostServices.Get<ISocialEvents>();

    /// <summary>
    /// A key that arrives before initialization is dropped, not queued.
    /// </summary>
    public static void TrackingCompleteLevel(string key)
    {
        if (Social.IsInitialized)
            Social.LogAppEvent(key);
    }

    protected override void Created()
    {
        Entity.Persist();
        Listen(SystemController.initFacebookEvent, Activate);
        Listen(App.PauseChanged, OnApplicationPause);
    }

    static void OnApplicationPause(bool paused)
    {
        if (!paused)
            Activate();
    }

    static void Activate()
    {
        // Activation is passed as the completion callback, so it follows initialization.
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Initialize(Social.ActivateApp);
    }
}
