using Vantorel.Engine.Storage;

namespace Vantorel.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AnUnhandledErrorIsLoggedInTheDataFolderAndUnsavedProgressIsFlushed()
    {
        using SettingsStore settings = SettingsStore.Open(m_folder);

        int exitCode = CrashGuard.Run(
            new ErrorLog(m_folder),
            settings,
            () =>
            {
                settings.SetInt("coins", 1234);
                throw new InvalidOperationException("the floor gave way");
            }
        );

        Assert.NotEqual(0, exitCode);
        Assert.Contains("the floor gave way", File.ReadAllText(Path.Combine(m_folder, "errors.log")));
        Assert.Contains("1234", File.ReadAllText(Path.Combine(m_folder, SettingsStore.FileName)));
    }

    [Fact]
    public void AGameThatEndsWithProgressUnsavedSaysSoAndFails()
    {
        // Not even a user whom permissions don't stop can rename a file over a folder.
        File.WriteAllText(Path.Combine(m_folder, SettingsStore.FileName), "{}");
        Directory.CreateDirectory(Path.Combine(m_folder, "settings.previous.json"));
        using SettingsStore settings = SettingsStore.Open(m_folder);

        int exitCode = CrashGuard.Run(
            new ErrorLog(m_folder),
            settings,
            () =>
            {
                settings.SetInt("coins", 1234);
                return 0;
            }
        );

        Assert.Equal(CrashGuard.FAILURE, exitCode);
        Assert.Contains("progress unsaved", File.ReadAllText(Path.Combine(m_folder, "errors.log")));
    }
}
