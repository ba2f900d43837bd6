namespace Vantorel.Engine.Host;

/// <summary>How serious a line of the log is.</summary>
public enum LogLevel
{
    /// <summary>Worth knowing, and never a fault. Without a world it is not written.</summary>
    Info,

    /// <summary>Something that looks wrong, such as a failed request that is tried again.</summary>
    Warning,

    /// <summary>A fault in code or content. It fails tests and workbench runs.</summary>
    Error,
}
