namespace Vantorel.Engine.Routines;

/// <summary>Timed behaviour written as straight code, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine : IPending
{
    readonly Component m_owner;
    IEnumerator<Wait> m_steps;
    Stack<IEnumerator<Wait>>? m_callers;
    Wait m_wait;
    long m_waitingSince;
    double m_dueTick;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (m_owner, m_steps) = (owner, steps);

    /// <summary>Whether it has run to its end or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal WaitKind WaitKind => m_wait.Kind;

    /// <summary>Ends the routine. Called from inside itself, it runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        m_owner.Forget(this);
    }

    /// <summary>Goes on if what it waits for has come. No timed wait ends in the tick in which it began.</summary>
    internal void ResumeIfDue(TickClock clock)
    {
        bool due = m_wait.Kind switch
        {
            _ when IsDone || clock.Tick == m_waitingSince => false,
            WaitKind.RealTicks => clock.Tick >= m_dueTick,
            WaitKind.GameTicks => clock.GameTicks >= m_dueTick,
            WaitKind.Condition or WaitKind.Pending => IsSatisfied(),
            _ => false,
        };
        if (due)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            while (!IsDone && Step()) { }
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>Runs to the next yield and tells whether to go straight on.</summary>
    bool Step()
    {
        if (!m_steps.MoveNext())
        {
            if (m_callers is { Count: > 0 })
                m_steps = m_callers.Pop();
            else
                Stop();
            return true;
        }

        m_wait = m_steps.Current;
        if (m_wait.Kind == WaitKind.Steps)
        {
            (m_callers ??= new()).Push(m_steps);
            m_steps = (IEnumerator<Wait>)m_wait.Subject!;
            return true;
        }
        if (IsSatisfied())
            return true;

        TickClock clock = World.Current.Clock;
        m_waitingSince = clock.Tick;
        m_dueTick = m_wait.Ticks + (m_wait.Kind == WaitKind.GameTicks ? clock.GameTicks : clock.Tick);
        World.Current.Routines.Park(this);
        return false;
    }

    bool IsSatisfied()
    {
        try
        {
            return m_wait.Subject is Func<bool> condition ? condition() : m_wait.Subject is IPending { IsDone: true };
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    void Fail(Exception error)
    {
        Stop();
        Log.Error(error, m_owner);
    }
}
