using Vantorel.Engine.Assets.Text;
using Vantorel.Engine.Storage;

namespace Vantorel.Desktop.Services;

/// <summary>
/// Saved progress and the outside services as a desktop has them, for <c>WorldOptions.Services</c>. None of them claims
/// what did not happen. Dispose it after the world: that saves and unlocks the data folder.
/// </summary>
public sealed class LocalServices : IDisposable
{
    LocalServices(IFolder folder, EventLog events, LocalRemoteConfig remote, params object[] others)
    {
        try
        {
            Settings = new SettingsStore(folder);
        }
        catch (UnreadableSaveException)
        {
            events.Dispose();
            folder.Dispose();
            throw;
        }
        Events = events;
        Remote = remote;
        All =
        [
            Settings,
            remote,
            new LocalAnalytics(events, folder),
            new LocalAdNetwork(),
            new AbsentPlatform(),
            .. others,
        ];
    }

    /// <summary>Where progress is kept unless the player names another folder.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Vantorel"
        );

    public SettingsStore Settings { get; }
    public EventLog Events { get; }
    public LocalRemoteConfig Remote { get; }

    /// <summary>Every back end. To replace one, list another before these.</summary>
    public IReadOnlyList<object> All { get; }

    /// <summary>Services that keep their files in a data folder.</summary>
    /// <param name="remoteFile">A flat JSON object of remote values to lay over the shipped ones.</param>
    /// <exception cref="IOException">
    /// The folder is in use or cannot be made, or progress is there but can't be read; the message is for the player.
    /// </exception>
    /// <exception cref="ContentException">The remote file cannot be read.</exception>
    public static LocalServices Open(string dataFolder, string? remoteFile = null)
    {
        LocalRemoteConfig remote = new(remoteFile);
        return new(new DiskFolder(dataFolder), new EventLog(dataFolder), remote, new MachineNetwork());
    }

    /// <summary>Services that write nothing to disk and count as online.</summary>
    /// <param name="folder">Pass the same one again for a second launch with the first one's progress.</param>
    public static LocalServices InMemory(string? remoteFile = null, MemoryFolder? folder = null) =>
        new(folder ?? new MemoryFolder(), new EventLog(null), new LocalRemoteConfig(remoteFile));

    public void Dispose()
    {
        Events.Dispose();
        Settings.Dispose();
    }
}
