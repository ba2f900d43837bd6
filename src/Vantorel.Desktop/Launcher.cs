using System.Runtime.InteropServices;
using Vantorel.Desktop.Audio;
using Vantorel.Desktop.Services;
using Vantorel.Engine.Assets.Bundles;
using Vantorel.Engine.Assets.Text;
using Vantorel.Game;

namespace Vantorel.Desktop;

/// <summary>Puts the game, its window, its sound and its data folder together, and takes them apart however it ends.</summary>
internal static class Launcher
{
    static volatile bool s_askedToEnd;

    /// <param name="report">Makes a report, once the game has launched, that ends the run instead of playing on.</param>
    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, string? remoteFile, Func<StartUpReport>? report)
    {
        WarmUp.Start();
        // Opening and closing the data folder happen while no world runs, and their warnings belong in the log too.
        ErrorLog log = new(dataFolder);
        // A run that times the start is the workbench's, and nobody is there to close a window.
        bool mayShow = report is null;
        if (DisplayProbe.FindProblem() is { } problem)
            return Refuse(new NoDisplayException(problem), log, mayShow);

        Log.Outside = log.Write;
        LocalServices services;
        try
        {
            services = LocalServices.Open(dataFolder, remoteFile);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or ContentException)
        {
            return Refuse(error, log, mayShow);
        }

        using (services)
            return CrashGuard.Run(log, services.Settings, () => PlayOrRefuse(services, log, report));
    }

    static int PlayOrRefuse(LocalServices services, ErrorLog log, Func<StartUpReport>? report)
    {
        try
        {
            return Play(services, log, report);
        }
        catch (Exception error) when (error is NoDisplayException or ContentException)
        {
            return Refuse(error, log, mayShow: report is null);
        }
    }

    static int Play(LocalServices services, ErrorLog log, Func<StartUpReport>? report)
    {
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        using SoundCard? sound = SoundCard.Open();

        // Launching takes as long as opening the window, so they overlap. After this the world has only one thread.
        Atlas atlas = new();
        Task<World> launch = Task.Run(() =>
            Launch(sound is null ? [.. services.All, log] : [sound, .. services.All, log], log, atlas)
        );
        try
        {
            using Window window = Window.Open(atlas);
            World world = launch.GetAwaiter().GetResult();
            StartUpReport? timing = report?.Invoke();
            window.Play(world, () => !s_askedToEnd && timing?.TryPrint(window) != true);
            return world.ExitCode ?? 0;
        }
        finally
        {
            Task.WaitAny(launch);
            if (launch.IsCompletedSuccessfully)
                launch.Result.Dispose();
        }
    }

    static World Launch(IReadOnlyList<object> services, ErrorLog log, Atlas atlas)
    {
        World world = VantorelGame.Launch(
            new()
            {
                Content = BundleContent.BesideProgram(),
                Services = services,
                Seed = Random.Shared.Next(),
                Clock = new SystemClock(),
                Log = log.Write,
            }
        );
        Window.Anticipate(world, atlas);
        return world;
    }

    /// <summary>The first signal closes the game like its window does. A second one is left to end a game that hangs.</summary>
    static void AskToEnd(PosixSignalContext signal)
    {
        signal.Cancel = !s_askedToEnd;
        s_askedToEnd = true;
    }

    /// <summary>
    /// Says in one line why the game can't start: on the terminal, in the log where it can be written, and in a window
    /// where one can open, for a player who started the game from a desktop.
    /// </summary>
    static int Refuse(Exception reason, ErrorLog log, bool mayShow)
    {
        string line = reason.Message.ReplaceLineEndings(" ");
        Console.Error.WriteLine(line);
        log.WriteQuietly(LogLevel.Error, line);
        if (mayShow && reason is not NoDisplayException)
            RefusalWindow.Show(line);
        return CrashGuard.FAILURE;
    }
}
