namespace Vantorel.Engine.Host;

/// <summary>Diagnostics, passed to the running world's host.</summary>
public static class Log
{
    /// <summary>Where messages go while no world runs, as when progress is opened or saved for the last time.</summary>
    /// <remarks>With none, warnings and errors go to the terminal.</remarks>
    public static Action<LogLevel, string>? Outside { get; set; }

    /// <summary>Notes something worth knowing that is not wrong.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Reports something that may be wrong but that play gets over, such as a request that is tried again.</summary>
    public static void Warn(string message) => Write(LogLevel.Warning, message);

    /// <summary>Reports a fault in code or content, which fails tests and workbench runs.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports what a callback threw, so that the caller can go on with the next one.</summary>
    /// <param name="culprit">The component, entity or other object whose callback it was.</param>
    /// <param name="error">What was thrown. A content mistake is reported by its message alone, anything else with its stack.</param>
    public static void Error(Exception error, object? culprit)
    {
        string what = error is ContentException ? error.Message : error.ToString();
        Error(culprit is null ? what : $"{culprit}: {what}");
    }

    static void Write(LogLevel level, string message)
    {
        if (World.IsRunning)
            World.Current.Report(level, message);
        else if (Outside is { } host)
            host(level, message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
