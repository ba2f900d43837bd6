namespace Vantorel.Engine.Host;

/// <summary>The machine's date.</summary>
public sealed class SystemClock : IClock
{
    /// <inheritdoc/>
    public DateTimeOffset Now => DateTimeOffset.Now;
}
