namespace Vantorel.Engine.Host;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault in code or content. It fails tests and workbench runs.</summary>
    Error,
}
