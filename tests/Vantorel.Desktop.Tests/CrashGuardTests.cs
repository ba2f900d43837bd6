using Vantorel.Engine.Storage;

namespace Vantorel.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AnUnhandledErrorIsLoggedInTheDataFolderAndUnsavedProgressIsFlushed()
    {
        (int exitCode, string log) = EarnThen(() => throw new InvalidOperationException("the floor gave way"));

        Assert.NotEqual(0, exitCode);
        Assert.Contains("the floor gave way", log);
        Assert.Contains("1234", File.ReadAllText(Path.Combine(m_folder, SettingsStore.FileName)));
    }

    [Fact]
    public void AGameThatEndsWithProgressUnsavedSaysSoAndFails()
    {
        // Not even a user whom permissions don't stop can rename a file over a folder.
        File.WriteAllText(Path.Combine(m_folder, SettingsStore.FileName), "{}");
        Directory.CreateDirectory(Path.Combine(m_folder, "settings.previous.json"));

        (int exitCode, string log) = EarnThen(() => 0);

        Assert.Equal(CrashGuard.FAILURE, exitCode);
        Assert.Contains("progress unsaved", log);
    }

    /// <summary>Plays a game that earns coins and then ends as it is told.</summary>
    (int ExitCode, string Log) EarnThen(Func<int> end)
    {
        int exitCode;
        using (SettingsStore settings = SettingsStore.Open(m_folder))
        {
            exitCode = CrashGuard.Run(
                new ErrorLog(m_folder),
                settings,
                () =>
                {
                    settings.SetInt("coins", 1234);
                    return end();
                }
            );
        }
        return (exitCode, File.ReadAllText(Path.Combine(m_folder, "errors.log")));
    }
}
