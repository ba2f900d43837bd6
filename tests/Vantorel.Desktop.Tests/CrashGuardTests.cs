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
        StringWriter terminal = new();

        int exitCode = CrashGuard.Run(
            new ErrorLog(m_folder, terminal),
            settings,
            () =>
            {
                settings.SetInt("coins", 1234);
                throw new InvalidOperationException("the floor gave way");
            }
        );

        string log = Path.Combine(m_folder, "errors.log");
        Assert.NotEqual(0, exitCode);
        Assert.Contains("the floor gave way", File.ReadAllText(log));
        Assert.EndsWith($"Vantorel has to close. The error is in {log}.", terminal.ToString().TrimEnd());
        Assert.Contains("1234", File.ReadAllText(Path.Combine(m_folder, SettingsStore.FileName)));
    }
}
