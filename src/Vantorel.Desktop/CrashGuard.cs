using Vantorel.Engine.Storage;

namespace Vantorel.Desktop;

/// <summary>Sees to it that an error which nothing else handles reaches the log, and that progress reaches its file.</summary>
public static class CrashGuard
{
    public const int FAILURE = 1;

    /// <returns>The exit code of <paramref name="play"/>, or <see cref="FAILURE"/> after a crash.</returns>
    public static int Run(ErrorLog log, SettingsStore settings, Func<int> play)
    {
        // An error on another thread ends the process without unwinding this one.
        AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
        try
        {
            return play();
        }
        catch (Exception error)
        {
            Record(error);
            return FAILURE;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
        }

        void OnOtherThread(object sender, UnhandledExceptionEventArgs crash) => Record(crash.ExceptionObject);

        void Record(object error)
        {
            log.WriteCrash(error);
            settings.Flush();
        }
    }
}
