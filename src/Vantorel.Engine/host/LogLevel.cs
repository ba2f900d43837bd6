namespace Vantorel.Engine.Host;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault in code or content. It fails tests and workbench runs.</summary>
    Error,
}
