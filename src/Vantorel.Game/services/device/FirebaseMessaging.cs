namespace Vantorel.Game.Services.Device;

/// <summary>Subscribes to push messages once the analytics back end is ready. They are only logged.</summary>
public sealed class FirebaseMessaging : Component
{
    protected override void Started() => Run(ISubscribe());

    static IEnumerator<Wait> ISubscribe()
    {
        while (!SystemVariable.firebaseReady)
            yield return Wait.EndOfFrame;
        // The token addresses this player's device, so it is written nowhere.
        HostServices
            .Get<IPushMessaging>()
            .Subscribe(_ => { }, sender => Log.Info("Received a new message from: " + sender));
    }
}
