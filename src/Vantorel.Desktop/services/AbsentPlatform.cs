/*
 * Stands in for phone services so that their callers need no special case for a desktop. Requests
 * that expect an answer get it at once, through a callback or a completed task, while the others
 * do nothing. Only OpenPage does real work: it checks an address and hands it to the system's
 * browser.
 */
using System.ComponentModel;
using System.Diagnostics;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Device;

namespace Vantorel.Desktop.Services;

/// <summary>What a phone has and a desktop lacks. Each answers "not required" or "not available".</summary>
sealed class AbsentPlatform : IConsentPlatform, IPushMessaging, INotifications, IAppStore, INativeAdNetwork
{
    public bool IsAvailable => false;

    public void Fetch(NativeAdHolder holder) { }

    /// <summary>
    /// Calls back before it returns, so the caller must be ready for the answer by then.
    /// </summary>
    public void UpdateInformation(Action<string?> done) => done(null);

    public void ShowFormIfRequired(Action<string?> done) => done(null);

    /// <summary>
    /// Neither callback is ever called, so nothing may wait for a token.
    /// </summary>
    public void Subscribe(Action<string> tokenReceived, Action<string> messageReceivedFrom) { }

    public bool IsScheduledOrDelivered(int id) => false;

    public void RegisterChannel(string channelId, string name, string description, int importance) { }

    public void Send(
        int id,
        string channelId,
        string title,
        string text,
        DateTime firstTime,
        TimeSpan repeatInterval
    ) { }

    public Task<StoreError> RequestReview() => Task.FromResult(StoreError.NotAvailable);

    public Task<StoreError> LaunchReview() => Task.FromResult(StoreError.NotAvailable);

    public Task<AppUpdateInfo> GetUpdateInfo() => Task.FromResult(new AppUpdateInfo(StoreError.NotAvailable, false));

    public Task StartImmediateUpdate(AppUpdateInfo info, bool allowAssetPackDeletion) => Task.CompletedTask;

    public Task CompleteUpdate() => Task.CompletedTask;

    /// <summary>Opens a web page in the browser. The shell would run anything else, so nothing else is passed to it.</summary>
    public void OpenPage(string url)
    {
        // An absolute address is not enough: a file address parses too, but its scheme is refused
        // here.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warn($"'{url}' is not a web page.");
            return;
        }
        try
        {
            // Start gives null when no new process was started, as when a running browser takes
            // the page. Dispose frees only our handle and does not close the browser.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            // A failed launch is logged and not thrown, so the caller does not learn of it.
            Log.Warn($"No browser opened {page}: {error.Message}");
        }
    }
}
