namespace Vantorel.Game.Popups.Developer;

/// <summary>Recognises quick taps on numbered areas in one order. Taps out of order are ignored.</summary>
public sealed class TapSequence(params int[] areas)
{
    const int PATIENCE_TICKS = Time.TicksPerSecond;

    int m_matched;
    long m_lastTick;

    /// <summary>Whether this tap completes the sequence.</summary>
    public bool Tap(int area)
    {
        if (m_matched == areas.Length || Time.Tick - m_lastTick >= PATIENCE_TICKS)
            m_matched = 0;
        if (area != areas[m_matched])
            return false;
        m_lastTick = Time.Tick;
        return ++m_matched == areas.Length;
    }
}
