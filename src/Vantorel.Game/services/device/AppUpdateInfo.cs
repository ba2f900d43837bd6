namespace Vantorel.Game.Services.Device;

/// <summary>The app store's answer to the question whether a newer version exists.</summary>
public sealed record AppUpdateInfo(StoreError Error, bool UpdateAvailable);
