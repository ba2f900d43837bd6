namespace Vantorel.Engine.Host;

/// <summary>A date that passes with the running world's ticks and can be moved by hand.</summary>
public sealed class ManualClock(DateTimeOffset start) : IClock
{
    DateTimeOffset m_atLaunch = start;

    /// <summary>Starts at 09:00 UTC on 1 April 2026, so that runs and tests see the same dates.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero)) { }

    /// <summary>The start, moved by hand, plus the running world's ticks at sixty a second.</summary>
    public DateTimeOffset Now =>
        m_atLaunch.AddTicks(World.IsRunning ? Time.Tick * TimeSpan.TicksPerSecond / Time.TicksPerSecond : 0);

    /// <summary>Moves the date on, or back for a negative span, at once and for good.</summary>
    public void Advance(TimeSpan span) => m_atLaunch += span;
}
