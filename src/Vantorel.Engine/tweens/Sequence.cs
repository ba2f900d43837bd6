namespace Vantorel.Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls played as one tween. Its steps keep their own ease, delay and callbacks, and follow
/// its clock. A step whose owner is gone is skipped. Steps are killed with the sequence, not through their own
/// owners. It loops by restarting or as a yoyo.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Step> m_steps = [];
    double m_lastStart;
    double m_length;
    double m_time;

    internal Sequence(object? owner)
        : base(owner, 0) => Eased(Ease.Linear);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Add(Tween tween)
    {
        m_lastStart = m_length;
        return With(tween);
    }

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));

        tween.Nested = true;
        m_steps.Add(new Step(tween, m_lastStart + tween.Delay));
        return LastUntil(m_lastStart + tween.Delay + tween.TotalDuration);
    }

    /// <summary>Adds a pause.</summary>
    public Sequence Wait(float seconds)
    {
        m_lastStart = m_length;
        return LastUntil(m_length + seconds);
    }

    /// <summary>Adds a call, made each time the sequence passes it forwards.</summary>
    public Sequence Call(Action action) => Add(new Sequence(null).Then(action));

    private protected override void Show(float time, float progress, bool notify) =>
        GoTo(Math.Clamp(progress, 0, 1) * m_length, notify);

    private protected override void CrossLap(float left, float entered, bool notify)
    {
        GoTo(left * m_length, notify);
        if (entered != left)
            GoTo(entered * m_length, notify: false);
    }

    Sequence LastUntil(double end)
    {
        m_length = Math.Max(m_length, end);
        Duration = (float)m_length;
        return this;
    }

    void GoTo(double time, bool notify)
    {
        bool forwards = time >= m_time;
        m_time = time;
        for (int i = 0; i < m_steps.Count && IsAlive; i++)
        {
            if (forwards)
                m_steps[i].Forward(time, notify);
            else
                m_steps[^(i + 1)].Back(time);
        }
    }

    sealed class Step(Tween tween, double start)
    {
        bool m_reached;
        bool m_done;

        public void Forward(double time, bool notify)
        {
            if (m_done || time < start - Slack || !tween.IsAlive)
                return;

            m_reached = true;
            m_done = time >= start + tween.TotalDuration - Slack;
            tween.MoveTo(time - start, notify);
            if (m_done && notify && tween.IsAlive)
                tween.Complete();
        }

        public void Back(double time)
        {
            if (!m_reached || time > start + tween.TotalDuration || !tween.IsAlive)
                return;

            m_reached = time > start;
            m_done = false;
            tween.MoveTo(time - start, notify: false);
        }
    }
}
