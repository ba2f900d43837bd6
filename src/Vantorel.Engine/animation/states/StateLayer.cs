namespace Vantorel.Engine.Animation.States;

/// <summary>One state machine of an animator. It starts in its first state, and takes at most one way out a tick.</summary>
internal sealed class StateLayer
{
    Playhead m_head;
    bool m_ended;

    [Authored]
    public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>Ways out of every state, which come before a state's own. Only a trigger restarts the present state.</summary>
    [Authored]
    public Dictionary<string, Condition> Any { get; init; } = [];

    /// <summary>The present state; none before the first is entered.</summary>
    public string? Current { get; private set; }

    /// <summary>Leaves the present state, telling of its exit, so that the next tick starts again from the first.</summary>
    public void Forget(Animator animator, int index)
    {
        if (Current is not { } old)
            return;
        Current = null;
        animator.Announce(old, index, entered: false);
    }

    public void Enter(string state, Animator animator, int index)
    {
        if (Current is { } old)
        {
            Current = null;
            animator.Announce(old, index, entered: false);
        }

        // A listener that chose a state of its own on hearing of the exit has the last word.
        if (Current is not null)
            return;
        (Current, m_head, m_ended) = (state, new Playhead(States[state].Clip.Length, States[state].Loop), false);
        animator.Announce(state, index, entered: true);
    }

    public void Advance(float seconds, Dictionary<string, Parameter> values, Animator animator, int index)
    {
        if (Current is null && States.Count > 0)
            Enter(States.Keys.First(), animator, index);
        if (
            Current is not null
            && (WayOut(Any, values, fromAny: true) ?? WayOut(States[Current].To, values, fromAny: false)) is { } next
        )
            Enter(next, animator, index);

        m_ended = m_head.IsOver;
        double left = seconds;
        while (
            Current is not null
            && m_head.Advance(ref left, States[Current].Clip.CuePhases) is not Playhead.Stop.None and var stop
        )
        {
            if (stop == Playhead.Stop.Cue)
                States[Current].Clip.Cues[m_head.Cue].Fire();
            else
                m_ended = true;
        }
    }

    public void Pose(Cast cast)
    {
        if (Current is not null)
            States[Current].Clip.Pose(m_head.Time, cast);
    }

    public void Check(ContentCheck check, IEnumerable<string> parameters)
    {
        foreach ((string state, Condition condition) in Any.Concat(States.Values.SelectMany(from => from.To)))
        {
            if (!States.ContainsKey(state))
                check.Error(Suggestion.Unknown("state", state, States.Keys));
            foreach (string name in condition.Parameters.Except(parameters))
                check.Error(Suggestion.Unknown("parameter", name, parameters));
        }
    }

    string? WayOut(Dictionary<string, Condition> ways, Dictionary<string, Parameter> values, bool fromAny)
    {
        foreach ((string state, Condition condition) in ways)
        {
            if (condition.Take(values, m_ended, needsTrigger: fromAny && state == Current))
                return state;
        }
        return null;
    }
}
