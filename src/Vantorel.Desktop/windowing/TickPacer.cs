namespace Vantorel.Desktop.Windowing;

/// <summary>Turns real time into ticks: one per picture at 60 Hz however the timer jitters, and more on a slow machine.</summary>
public sealed class TickPacer
{
    const double TICKS_PER_SECOND = 60;
    const int MOST_PER_PICTURE = 5;

    /// <summary>A tick may come this much of a tick early or late before one is held back or added.</summary>
    const double SLACK = 0.75;

    double m_done = -1;

    /// <summary>How many ticks to run now. Time that would need more than five is given up.</summary>
    public int TicksDue(TimeSpan now)
    {
        double owed = now.TotalSeconds * TICKS_PER_SECOND - m_done;
        int ticks = Math.Abs(owed - 1) <= SLACK ? 1 : Math.Max(0, (int)Math.Round(owed));
        m_done += ticks;
        return Math.Min(ticks, MOST_PER_PICTURE);
    }
}
