using Vantorel.Engine.Host;
using Vantorel.Engine.Storage;

namespace Vantorel.Desktop.Tests;

public sealed class CrashGuardTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void AnUnhandledErrorIsLoggedInTheDataFolderAndUnsavedProgressIsFlushed()
    {
        (int exitCode, string log, string terminal) = EarnThen(() =>
            throw new InvalidOperationException("the floor gave way")
        );

        Assert.NotEqual(0, exitCode);
        Assert.Contains("the floor gave way", log);
        Assert.EndsWith(
            $"Vantorel has to close. The error is in {Path.Combine(m_folder, "errors.log")}.",
            terminal.TrimEnd()
        );
        Assert.Contains("1234", File.ReadAllText(Path.Combine(m_folder, SettingsStore.FileName)));
    }

    [Fact]
    public void AGameThatEndsWithProgressUnsavedSaysSoAndFails()
    {
        // Not even a user whom permissions don't stop can write a file where a folder stands.
        (int exitCode, string log, _) = EarnThen(() =>
        {
            Directory.CreateDirectory(Path.Combine(m_folder, "settings.tmp"));
            return 0;
        });

        Assert.Equal(CrashGuard.FAILURE, exitCode);
        Assert.Contains("progress unsaved", log);
    }

    /// <summary>Plays a game that earns coins and then ends as it is told, with what it says to the terminal kept aside.</summary>
    (int ExitCode, string Log, string Terminal) EarnThen(Func<int> end)
    {
        StringWriter terminal = new();
        ErrorLog errors = new(m_folder, terminal);
        int exitCode;
        // What the store says while no world runs goes where the game sends it, not to this run's terminal.
        Log.Outside = errors.Write;
        using (SettingsStore settings = SettingsStore.Open(m_folder))
        {
            exitCode = CrashGuard.Run(
                errors,
                settings,
                () =>
                {
                    settings.SetInt("coins", 1234);
                    return end();
                }
            );
        }
        Log.Outside = null;
        return (exitCode, File.ReadAllText(Path.Combine(m_folder, "errors.log")), terminal.ToString());
    }
}
