using Vantorel.Game.Services.Device;

namespace Vantorel.Workbench.Play;

/// <summary>
/// An app store with a newer version ready, as a phone's may have. Installing it quits the game, and the game that
/// launches next is up to date.
/// </summary>
public sealed class StoreWithUpdate : IAppStore
{
    bool m_installed;

    public Task<StoreError> RequestReview() => Task.FromResult(StoreError.NotAvailable);

    public Task<StoreError> LaunchReview() => Task.FromResult(StoreError.NotAvailable);

    public Task<AppUpdateInfo> GetUpdateInfo() => Task.FromResult(new AppUpdateInfo(StoreError.None, !m_installed));

    public Task StartImmediateUpdate(AppUpdateInfo info, bool allowAssetPackDeletion)
    {
        m_installed = true;
        return Task.CompletedTask;
    }

    public Task CompleteUpdate()
    {
        App.Quit();
        return Task.CompletedTask;
    }

    public void OpenPage(string url) { }
}
