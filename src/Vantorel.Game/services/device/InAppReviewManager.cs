/*
 * Rate runs a coroutine that requests a review from the store and then launches it, keeping the
 * loading state on across both waits. An error at either step goes to FallBack, which opens the
 * store page through DirectlyOpen. Created sets the shared instance, so it must have run before
 * other code uses it.
 */
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Services.Device;

/// <summary>Asks the store for its rating dialog, and opens the game's store page when it will not.</summary>
public sealed class InAppReviewManager : Component
{
    public static InAppReviewManager instance = null!;

    static IAppStore Store => HostServices.Get<IAppStore>();

    [ResetOnLaunch]
    static void Reset() => instance = null!;

    protected override void Created()
    {
        instance = this;
        Entity.Persist();
    }

    public void Rate() => Run(IRate());

    public void DirectlyOpen()
    {
        var address = ServiceSettings.Current.storeAddress;
        // With an empty address nothing opens, and a failed review then leaves only its log line.
        if (address != "")
            Store.OpenPage(WebAddress.Of(address, "/store/apps/details", ("id", App.Identifier)));
    }

    IEnumerator<Wait> IRate()
    {
        MainController.ActiveLoading(true, 0);
        Task<StoreError> request = Store.RequestReview();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result != StoreError.None)
        {
            // The early exit skips the call at the end of the coroutine, so loading has to be
            // switched off here too.
            MainController.ActiveLoading(false, 0);
            FallBack(request.Result);
            yield break;
        }
        Task<StoreError> launch = Store.LaunchReview();
        yield return Wait.Until(() => launch.IsCompleted);
        if (launch.Result != StoreError.None)
            FallBack(launch.Result);
        else
        {
            // Reaching this means only that the launch reported no error; the store may still have
            // shown no dialog.
            Log.Info("InAppReviewManager - Android review success");
            TrackingManager.Impression("IMPRESSION_IN_APP_REVIEW");
        }
        MainController.ActiveLoading(false, 0);
    }

    void FallBack(StoreError error)
    {
        DirectlyOpen();
        Log.Info("InAppReviewManager - Android review fail:" + error);
    }
}
