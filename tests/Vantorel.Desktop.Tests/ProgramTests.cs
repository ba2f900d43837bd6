using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Vantorel.Engine.Storage;
using Vantorel.Game.Foundation.Progress;

namespace Vantorel.Desktop.Tests;

/// <summary>The real program in a process of its own, on a virtual display whose pixels the test can read.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public ProgramTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "needs Xvfb");

    /// <summary>The program in its own build folder, where its bundles are.</summary>
    static string Program =>
        Path.Combine(
            AppContext.BaseDirectory.Replace("Vantorel.Desktop.Tests", "Vantorel.Desktop"),
            "Vantorel.Desktop.dll"
        );

    string DataFolder => Path.Combine(m_folder, "data");

    public void Dispose()
    {
        Unwritable.Undo(DataFolder);
        Directory.Delete(m_folder, recursive: true);
    }

    [Theory]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":4321", "does not answer")]
    public void WithoutADisplayItExplainsInOneLine(string display, string reason)
    {
        using ChildProcess game = Start(display);
        (int exitCode, string output) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(output.Split('\n')));
    }

    [Fact]
    public void AnUnknownOptionGivesTheUsage()
    {
        using ChildProcess game = Start("", "--fly");
        (int exitCode, string output) = game.Finish();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--fly", output);
        Assert.Contains("--data-dir <DIR>", output);
    }

    [Fact]
    public void ItDrawsInAWindowOutlivesEscapeTurnsASecondCopyAwayAndSavesAsItEnds()
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";
        using ChildProcess game = Start(display);

        WaitForPicture(game);

        string[] actions =
        [
            "search",
            "--name",
            "^Vantorel$",
            "windowfocus",
            "windowsize",
            "800",
            "600",
            "key",
            "Escape",
        ];
        Assert.Equal(0, ChildProcess.Run(display, "xdotool", actions).ExitCode);

        using ChildProcess second = Start(display);
        CloseRefusal(display);
        Assert.Contains("already running", second.Finish().Output);
        Assert.False(game.HasExited);

        game.Terminate();
        (int exitCode, string output) = game.Finish();
        server.Terminate();
        server.Finish();

        Assert.True(exitCode == 0, output);
        Assert.Contains("already running", Assert.Single(File.ReadAllLines(Path.Combine(DataFolder, "errors.log"))));
        Assert.True(File.Exists(Path.Combine(DataFolder, "settings.json")));
    }

    /// <summary>Opening a pipe waits for its other end, which nobody holds here.</summary>
    [Theory]
    [InlineData(SettingsStore.FileName)]
    [InlineData("settings.lock")]
    public void AProgressFileOrLockThatCannotBeReadStopsItWithAWindowAndALineInTheLogAndIsLeftAsItIs(string name)
    {
        string file = MakePipe(name);

        (int exitCode, string output) = PlayRefused();

        string log = Path.Combine(DataFolder, "errors.log");
        Assert.Equal(1, exitCode);
        Assert.Contains($"{file} is not a file", Assert.Single(output.Split('\n')));
        Assert.Contains($"Error: {output}", Assert.Single(File.ReadAllLines(log)));
        Assert.Equal(
            new[] { log, file, Path.Combine(DataFolder, "settings.lock") }.Distinct().Order(),
            Directory.GetFileSystemEntries(DataFolder).Order()
        );
        Assert.False(PlainFile.Is(file));
    }

    [Fact]
    public void ADataFolderThatIsAFileIsNamedInAWindow()
    {
        File.WriteAllText(DataFolder, "");

        Assert.Equal((1, $"The data folder {DataFolder} is a file."), PlayRefused());
    }

    [Theory]
    [InlineData("errors.log")]
    [InlineData("events.log")]
    public void ALogThatIsNotAFileIsPassedOverInOneLineAndTheGamePlays(string name)
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";
        string log = MakePipe(name);
        // A warning from the start on, so that there is something for the error log.
        string remote = Path.Combine(m_folder, "remote.json");
        File.WriteAllText(remote, """{"NO_SUCH_VALUE": "1"}""");

        // It plays until its assets are ready, and ends.
        using ChildProcess game = Start(display, "--remote", remote, "--time-start-up");
        (int exitCode, string output) = game.Finish();
        server.Terminate();
        server.Finish();

        Assert.True(exitCode == 0 && output.Contains("assetsReadyS"), output);
        Assert.Single(output.Split('\n'), line => line.Contains($"{log} is not a file"));
        Assert.False(PlainFile.Is(log));
    }

    [Fact]
    public void SavingThatKeepsFailingIsLoggedFromTheStartAndTheQuitSaysSoAndFails()
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";
        // A save cut short between its renames leaves the newest progress in the temporary file, and the next launch
        // saves at once; in a folder that takes no new names, it can't.
        Directory.CreateDirectory(DataFolder);
        foreach (string name in (string[])["settings.lock", "errors.log", "events.log"])
            File.WriteAllText(Path.Combine(DataFolder, name), "");
        File.WriteAllText(Path.Combine(DataFolder, SettingsStore.FileName), "{}");
        File.WriteAllText(Path.Combine(DataFolder, "settings.tmp"), $"{{\"{DataKey.USER_COIN}\": 4321}}");
        Assert.SkipUnless(Unwritable.Make(DataFolder), "nothing here keeps a folder from taking new names");
        using ChildProcess game = Start(display);
        WaitForPicture(game);

        game.Terminate();
        (int exitCode, string output) = game.Finish();
        server.Terminate();
        server.Finish();

        string log = File.ReadAllText(Path.Combine(DataFolder, "errors.log"));
        Assert.Equal(1, exitCode);
        Assert.Single(Regex.Matches(log, "could not be saved"));
        Assert.Contains("closes with progress unsaved", output);
        Assert.Contains("closes with progress unsaved", log);
        Assert.Contains("4321", File.ReadAllText(Path.Combine(DataFolder, "settings.tmp")));
    }

    [Fact]
    public void ANewPlayerWinsTheTutorialWithRealKeysAndTheWinIsSaved()
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";
        using ChildProcess game = Start(display);
        WaitForPicture(game);

        // The keys are pressed anew now and then, since the game lets go of them whenever the focus changes.
        string[] holdKeys =
            "search --name ^Vantorel$ windowfocus keyup Right keyup space keydown Right keydown space".Split(' ');
        Stopwatch clock = Stopwatch.StartNew();
        while (!HasWon() && !game.HasExited && clock.Elapsed < 3 * ChildProcess.Patience)
        {
            ChildProcess.Run(display, "xdotool", holdKeys);
            SpinWait.SpinUntil(HasWon, TimeSpan.FromSeconds(5));
        }
        bool savedWhileRunning = HasWon();

        game.Terminate();
        (int exitCode, string output) = game.Finish();
        server.Terminate();
        server.Finish();

        Assert.True(exitCode == 0 && !File.Exists(Path.Combine(DataFolder, "errors.log")), output);
        Assert.True(savedWhileRunning && HasWon(), "The tutorial's stars never reached settings.json.");
    }

    /// <summary>A server without the saver extension leaves the game only the fallback of resetting it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreenSaverStaysOffWhileItPlaysAndComesOnOnceItHasEnded(bool serverHasSaverExtension)
    {
        using ChildProcess server = StartDisplay(serverHasSaverExtension ? [] : ["-extension", "MIT-SCREEN-SAVER"]);
        string display = $":{server.ReadLine()}";
        using ScreenSaverClock saver = new(display);
        using ChildProcess game = Start(display);
        WaitForPicture(game);

        saver.Start(TimeSpan.FromSeconds(3));
        bool cameOnInPlay = SpinWait.SpinUntil(SaverIsOn, TimeSpan.FromSeconds(9));
        game.Terminate();
        (int exitCode, string output) = game.Finish();
        bool cameOnAfter = SpinWait.SpinUntil(SaverIsOn, TimeSpan.FromSeconds(8));
        saver.Dispose();
        server.Terminate();
        server.Finish();

        Assert.True(exitCode == 0 && output.Length == 0, output);
        Assert.False(cameOnInPlay, "The screen saver started while the game was playing.");
        Assert.True(cameOnAfter, "The screen saver never started once the game had ended.");

        // The saver covers every window with the empty desktop, so that the screen shows one colour.
        bool SaverIsOn() => ColoursOnScreen() == 1;
    }

    [Fact]
    public async Task KilledAtFiftyMomentsOfSavingItAlwaysRestartsWithItsProgress()
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";

        int[] cutShort = await Task.WhenAll(
            Enumerable
                .Range(0, 5)
                .Select(player =>
                    Task.Factory.StartNew(
                        () => KillWhileSaving(display, player, times: 10),
                        TaskCreationOptions.LongRunning
                    )
                )
        );
        server.Terminate();
        server.Finish();

        TestContext.Current.TestOutputHelper!.WriteLine($"{cutShort.Sum()} of 50 kills cut a save short.");
        Assert.True(cutShort.Sum() > 0, "No kill fell inside a save.");
    }

    /// <summary>Each launch starts on what the last kill left behind. Returns how many kills cut a save short.</summary>
    int KillWhileSaving(string display, int player, int times)
    {
        const int COINS = 4321;
        const int LATEST_MICROSECONDS = 12_000;
        string folder = DataFolder + player;
        (string file, string unfinished) = (
            Path.Combine(folder, SettingsStore.FileName),
            Path.Combine(folder, "settings.tmp")
        );
        using (SettingsStore store = SettingsStore.Open(folder))
        {
            store.SetInt(DataKey.USER_COIN, COINS);
            store.SetString("ballast", new('x', 1 << 20)); // makes a save long enough to aim at
        }

        Random random = new(player);
        int cutShort = 0;
        for (int kill = 0; kill < times; kill++)
        {
            // A launch saves at once when a value is missing.
            if (File.Exists(file))
                File.WriteAllText(
                    file,
                    File.ReadAllText(file).Replace($"\"{DataKey.SPIN_COUNTER}\"", $"\"spare-{kill}\"")
                );
            DateTime[] before = WriteTimes();
            using (ChildProcess game = new(display, "dotnet", Program, "--data-dir", folder))
            {
                Assert.True(
                    SpinWait.SpinUntil(
                        () => game.HasExited || !WriteTimes().SequenceEqual(before),
                        ChildProcess.Patience
                    )
                );
                if (game.HasExited)
                    Assert.Fail(game.Finish().Output);
                Thread.Sleep(TimeSpan.FromMicroseconds(random.Next(LATEST_MICROSECONDS)));
            }
            cutShort += File.Exists(unfinished) ? 1 : 0;
        }

        // Progress that any launch had lost would have been saved over by now.
        using ChildProcess last = new(display, "dotnet", Program, "--data-dir", folder, "--time-start-up");
        Assert.Equal(0, last.Finish().ExitCode);
        Assert.Contains($"\"{DataKey.USER_COIN}\": {COINS}", File.ReadAllText(file));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
        return cutShort;

        DateTime[] WriteTimes() => [File.GetLastWriteTimeUtc(unfinished), File.GetLastWriteTimeUtc(file)];
    }

    /// <summary>The first world's stars are written by a win in it and by nothing else that keys can do.</summary>
    bool HasWon()
    {
        try
        {
            return File.ReadAllText(Path.Combine(DataFolder, "settings.json")).Contains($"\"{DataKey.WORLD_POINT}0\"");
        }
        catch (IOException)
        {
            return false;
        }
    }

    // Without -noreset the server restarts whenever its last client leaves, and a game that connects meanwhile is refused.
    ChildProcess StartDisplay(params string[] options) =>
        new("", "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", "-fbdir", m_folder, .. options]);

    void WaitForPicture(ChildProcess game)
    {
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || ColoursOnScreen() > 200, ChildProcess.Patience));
        if (game.HasExited)
            Assert.Fail(game.Finish().Output);
    }

    /// <summary>Starts the game, which refuses to start and says why in a window, and closes that window.</summary>
    (int ExitCode, string Output) PlayRefused()
    {
        using ChildProcess server = StartDisplay();
        string display = $":{server.ReadLine()}";
        using ChildProcess game = Start(display);
        WaitForPicture(game);
        CloseRefusal(display);
        (int exitCode, string output) = game.Finish();
        server.Terminate();
        server.Finish();
        return (exitCode, output);
    }

    /// <summary>
    /// Closes the window of a start that was refused, as a player would, once it is there. A window that has its name
    /// but is not shown yet can't take the focus, so that is tried until it can.
    /// </summary>
    static void CloseRefusal(string display) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                    ChildProcess
                        .Run(
                            display,
                            "xdotool",
                            "search",
                            "--sync",
                            "--name",
                            "^Vantorel can't start$",
                            "windowfocus",
                            "key",
                            "Escape"
                        )
                        .ExitCode == 0,
                ChildProcess.Patience
            ),
            "The window of the refused start could not be closed."
        );

    /// <summary>Puts a named pipe in the data folder.</summary>
    string MakePipe(string name)
    {
        Directory.CreateDirectory(DataFolder);
        string path = Path.Combine(DataFolder, name);
        Assert.Equal(0, ChildProcess.Run("", "mkfifo", path).ExitCode);
        return path;
    }

    ChildProcess Start(string display, params string[] options) =>
        new(display, "dotnet", [Program, "--data-dir", DataFolder, .. options]);

    int ColoursOnScreen()
    {
        const int SCREEN_BYTES = 1280 * 720 * 4;
        byte[] dump = File.ReadAllBytes(Path.Combine(m_folder, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^SCREEN_BYTES)).ToArray().Distinct().Count();
    }
}
