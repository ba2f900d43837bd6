/*
 * Runs a started routine at once to its first unmet wait, then polls tick, condition and pending
 * waits, and drains a queue for each other kind.
 */
namespace Vantorel.Engine.Routines;

/// <summary>Resumes a world's routines: timed ones in the order started, the others first in, first out.</summary>
internal sealed class RoutineScheduler
{
    readonly List<Routine> m_routines = [];
    readonly Queue<Routine> m_endOfFrame = [];
    readonly Queue<Routine> m_afterStep = [];

    public void Start(Routine routine)
    {
        m_routines.Add(routine);
        routine.Resume();
    }

    public void Park(Routine routine)
    {
        if (routine.WaitKind == WaitKind.EndOfFrame)
            m_endOfFrame.Enqueue(routine);
        else if (routine.WaitKind == WaitKind.PhysicsStep)
            m_afterStep.Enqueue(routine);
    }

    public void ResumeFrameWaiters()
    {
        TickClock clock = World.Current.Clock;
        // Indexed because a resumed routine may start another, which appends to this list and
        // would make a foreach throw.
        for (int i = 0; i < m_routines.Count; i++)
            m_routines[i].ResumeIfDue(clock);
        m_routines.RemoveAll(static routine => routine.IsDone);
    }

    public void ResumeStepWaiters() => ResumeQueued(m_afterStep);

    public void ResumeEndOfFrameWaiters() => ResumeQueued(m_endOfFrame);

    static void ResumeQueued(Queue<Routine> queue)
    {
        // The count is taken once, so a routine that parks here again waits for the next call.
        for (int waiting = queue.Count; waiting > 0; waiting--)
            queue.Dequeue().Resume();
    }
}
