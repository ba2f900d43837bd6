/*
 * Waits for the start-up event, refreshes the consent information and then shows the form if one
 * is required, with each step started from the callback of the one before.
 */
namespace Vantorel.Game.Services.Ads;

/// <summary>The advertising consent step of start-up. The game stands still while the form is up.</summary>
public sealed class AppOpenAdManager : Component
{
    public static AppOpenAdManager? instance;

    static IConsentPlatform Consent => HostServices.Get<IConsentPlatform>();

    [ResetOnLaunch]
    static void Reset() => instance = null;

    protected override void Created()
    {
        instance = this;
        Entity.Persist();
        Listen(SystemController.initAppOpenEvent, () => Consent.UpdateInformation(OnInformationUpdated));
    }

    static void OnInformationUpdated(string? error)
    {
        // A failed update ends the step before time is stopped, so there is nothing to restore.
        if (error is not null)
        {
            Log.Error(error);
            return;
        }
        Time.Scale = 0;
        Consent.ShowFormIfRequired(OnFormEnded);
    }

    static void OnFormEnded(string? error)
    {
        // Time runs again before the error is looked at, so a form that fails cannot leave the
        // game frozen.
        Time.Scale = 1;
        if (error is not null)
            Log.Error(error);
    }
}
