namespace Vantorel.Game.Services.Device;

/// <summary>The review and update services of the store that the game came from.</summary>
public interface IAppStore
{
    Task<StoreError> RequestReview();

    /// <summary>Launches the review last requested. The store decides whether it shows anything.</summary>
    Task<StoreError> LaunchReview();

    Task<AppUpdateInfo> GetUpdateInfo();

    Task StartImmediateUpdate(AppUpdateInfo info, bool allowAssetPackDeletion);

    Task CompleteUpdate();

    void OpenPage(string url);
}
