namespace Vantorel.Game.Foundation.Components;

/// <summary>Passes an animator's changes of state to the <see cref="AnimationHandler"/> beside it, and drops stale triggers.</summary>
public sealed class StateMachineHandler : Component, IStateBehaviour
{
    /// <summary>The triggers that outlive a change of state.</summary>
    [Authored]
    List<string> m_ignoreTriggerAutoClear = [];

    [Authored]
    AnimationHandler m_animationHandler = null!;

    readonly List<string> m_stale = [];

    // Only what was set before the entry is stale: a trigger that a listener sets on hearing of it is meant for this state.
    public void StateEntered(Animator animator, string state, int layer)
    {
        m_stale.Clear();
        foreach (string trigger in animator.Triggers)
        {
            if (animator.GetBool(trigger) && !m_ignoreTriggerAutoClear.Contains(trigger))
                m_stale.Add(trigger);
        }
        m_animationHandler.OnStateEnter(state, layer);
        foreach (string trigger in m_stale)
            animator.ResetTrigger(trigger);
    }

    public void StateExited(Animator animator, string state, int layer) => m_animationHandler.OnStateExit(state);
}
