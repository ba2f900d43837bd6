/*
 * Two SystemController events drive the work: one runs ICheck, which keeps the store's answer and
 * publishes it in SystemVariable.updateReady, and the other runs IUpdate, which hands that kept
 * answer back to the store. A check must have finished without error before an update can start.
 */
namespace Vantorel.Game.Services.Device;

/// <summary>Checks once per launch for a newer version, and runs the store's update when the player agrees.</summary>
public sealed class InAppUpdateManager : Component
{
    public static InAppUpdateManager? instance;

    IAppStore? m_manager;
    AppUpdateInfo? m_info;

    [ResetOnLaunch]
    static void Reset() => instance = null;

    protected override void Created()
    {
        instance = this;
        Entity.Persist();
        Listen(SystemController.initInappUpdateEvent, () => Run(ICheck()));
        Listen(SystemController.doUpdateEvt, () => Run(IUpdate()));
    }

    IEnumerator<Wait> ICheck()
    {
        m_manager = HostServices.Get<IAppStore>();
        Task<AppUpdateInfo> check = m_manager.GetUpdateInfo();
        yield return Wait.Until(() => check.IsCompleted);
        // A failed check leaves m_info and updateReady as they were.
        if (check.Result.Error != StoreError.None)
        {
            Log.Info("InAppUpdateManager - Check update fail:" + check.Result.Error);
            yield break;
        }
        m_info = check.Result;
        SystemVariable.updateReady = m_info.UpdateAvailable;
    }

    IEnumerator<Wait> IUpdate()
    {
        // Cleared ahead of the guard, so the flag drops even when no update can start.
        SystemVariable.updateReady = false;
        // m_manager is set as a check begins but m_info only once it succeeds, so a check still
        // running stops here as well.
        if (m_manager is null || m_info is null)
            yield break;
        Task update = m_manager.StartImmediateUpdate(m_info, allowAssetPackDeletion: true);
        yield return Wait.Until(() => update.IsCompleted);
        Task completion = m_manager.CompleteUpdate();
        yield return Wait.Until(() => completion.IsCompleted);
        Log.Info("InAppUpdateManager - finish update");
    }
}
