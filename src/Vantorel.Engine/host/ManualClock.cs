namespace Vantorel.Engine.Host;

/// <summary>A date that passes with the running world's ticks and can be moved by hand.</summary>
public sealed class ManualClock(DateTimeOffset start) : IClock
{
    DateTimeOffset m_atLaunch = start;

    public ManualClock()
        : this(new DateTimeOffset(2026, 4, 1, 9, 0, 0, TimeSpan.Zero)) { }

    public DateTimeOffset Now =>
        m_atLaunch.AddTicks(World.IsRunning ? Time.Tick * TimeSpan.TicksPerSecond / Time.TicksPerSecond : 0);

    public void Advance(TimeSpan span) => m_atLaunch += span;
}
