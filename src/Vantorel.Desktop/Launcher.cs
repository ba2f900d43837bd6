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
    const int FAILURE = 1;

    static volatile bool s_askedToEnd;

    /// <returns>The program's exit code.</returns>
    public static int Run(string dataFolder, string? remoteFile)
    {
        if (DisplayProbe.FindProblem() is { } problem)
            return Refuse(new NoDisplayException(problem));

        LocalServices services;
        try
        {
            services = LocalServices.Open(dataFolder, remoteFile);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or ContentException)
        {
            return Refuse(error);
        }

        using (services)
            return PlayAndReport(services, new ErrorLog(dataFolder));
    }

    static int PlayAndReport(LocalServices services, ErrorLog log)
    {
        // An error on another thread ends the process without unwinding this one.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.WriteCrash(crash.ExceptionObject);
            services.Settings.Flush();
        };

        try
        {
            return Play(services, log);
        }
        catch (Exception error) when (error is NoDisplayException or ContentException)
        {
            return Refuse(error);
        }
        catch (Exception error)
        {
            log.WriteCrash(error);
            return FAILURE;
        }
    }

    static int Play(LocalServices services, ErrorLog log)
    {
        using PosixSignalRegistration interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        using PosixSignalRegistration terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        using SoundCard? sound = SoundCard.Open();

        // Launching takes as long as opening the window, so they overlap. After this the world has only one thread.
        Task<World> launch = Task.Run(() => Launch(sound is null ? services.All : [sound, .. services.All], log));
        try
        {
            using Window window = Window.Open();
            World world = launch.GetAwaiter().GetResult();
            window.Play(world, () => !s_askedToEnd);
            return world.ExitCode ?? 0;
        }
        finally
        {
            Task.WaitAny(launch);
            if (launch.IsCompletedSuccessfully)
                launch.Result.Dispose();
        }
    }

    static World Launch(IReadOnlyList<object> services, ErrorLog log) =>
        VantorelGame.Launch(
            new()
            {
                Content = BundleContent.BesideProgram(),
                Services = services,
                Seed = Random.Shared.Next(),
                Clock = new SystemClock(),
                Log = log.Write,
            }
        );

    /// <summary>The first signal closes the game like its window does. A second one is left to end a game that hangs.</summary>
    static void AskToEnd(PosixSignalContext signal)
    {
        signal.Cancel = !s_askedToEnd;
        s_askedToEnd = true;
    }

    static int Refuse(Exception reason)
    {
        Console.Error.WriteLine(reason.Message);
        return FAILURE;
    }
}
