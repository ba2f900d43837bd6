namespace Vantorel.Engine.Animation.Clips;

/// <summary>
/// A position in a clip. It moves from stop to stop (each cue, then the lap's end), so that whatever a stop calls
/// can replace, pause or move it before it goes any further.
/// </summary>
internal struct Playhead(float duration, bool loop)
{
    // A sum of sixtieths falls a hair short of round times; without this a 0.5 s clip would end on its 31st tick.
    const double SLACK = 1e-4;

    double m_time;
    int m_nextCue;
    bool m_lapEnded;

    public enum Stop
    {
        None,
        Cue,
        End,
    }

    public readonly bool Loop => loop;
    public readonly float Time => (float)m_time;
    public readonly float Phase => duration > 0 ? (float)(m_time / duration) : 1;
    public readonly bool IsOver => m_lapEnded && !loop;

    /// <summary>The index of the cue last stopped at.</summary>
    public readonly int Cue => m_nextCue - 1;

    /// <summary>Jumps without stopping anywhere. Cues at the very time jumped to are still to come.</summary>
    public void Seek(float time)
    {
        m_time = loop && duration > 0 ? Math.Max(time, 0) % duration : Math.Clamp(time, 0, duration);
        m_lapEnded = false;
        m_nextCue = -1;
    }

    /// <summary>How many of the cues lie behind it in this lap.</summary>
    public readonly int CuesPassed(ReadOnlySpan<float> cues)
    {
        if (m_nextCue >= 0)
            return m_nextCue;
        int passed = 0;
        while (passed < cues.Length && cues[passed] * duration < m_time - SLACK)
            passed++;
        return passed;
    }

    /// <summary>Spends <paramref name="seconds"/> up to the next stop; <paramref name="cues"/> are sorted phases.</summary>
    public Stop Advance(ref double seconds, ReadOnlySpan<float> cues)
    {
        if (m_lapEnded)
        {
            if (!loop || seconds <= 0)
                return Stop.None;
            (m_time, m_nextCue, m_lapEnded) = (0, 0, false);
        }
        m_nextCue = CuesPassed(cues);

        bool toCue = m_nextCue < cues.Length;
        double stop = toCue ? cues[m_nextCue] * duration : duration;
        if (m_time + seconds < stop - SLACK)
        {
            m_time += seconds;
            seconds = 0;
            return Stop.None;
        }

        seconds -= stop - m_time;
        m_time = stop;
        if (toCue)
        {
            m_nextCue++;
            return Stop.Cue;
        }
        if (duration <= 0 || seconds < SLACK)
            seconds = 0;
        m_lapEnded = true;
        return Stop.End;
    }
}
