namespace Vantorel.Engine.Host;

/// <summary>The machine's date.</summary>
public sealed class SystemClock : IClock
{
    public DateTimeOffset Now => DateTimeOffset.Now;
}
