using Vantorel.Engine.Storage;

namespace Vantorel.Desktop;

/// <summary>
/// Sees to it that an error which nothing else handles reaches the log, and that progress reaches its file or the
/// player hears that it has not.
/// </summary>
public static class CrashGuard
{
    public const int FAILURE = 1;

    /// <returns>
    /// The exit code of <paramref name="play"/>, or <see cref="FAILURE"/> after a crash or when progress is left unsaved.
    /// </returns>
    public static int Run(ErrorLog log, SettingsStore settings, Func<int> play)
    {
        int exitCode;
        // An error on another thread ends the process without unwinding this one.
        AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
        try
        {
            exitCode = play();
        }
        catch (Exception error)
        {
            Record(error);
            exitCode = FAILURE;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
        }
        if (settings.Flush())
            return exitCode;
        log.Write(LogLevel.Error, $"Vantorel closes with progress unsaved: {settings.Failure}");
        return FAILURE;

        void OnOtherThread(object sender, UnhandledExceptionEventArgs crash) => Record(crash.ExceptionObject);

        void Record(object error)
        {
            log.WriteCrash(error);
            settings.Flush();
        }
    }
}
