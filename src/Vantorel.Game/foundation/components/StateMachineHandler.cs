namespace Vantorel.Game.Foundation.Components;

/// <summary>Passes an animator's changes of state to the <see cref="AnimationHandler"/> beside it, and drops stale triggers.</summary>
public sealed class StateMachineHandler : Component, IStateBehaviour
{
    /// <summary>The triggers that outlive a change of state.</summary>
    [Authored]
    List<string> m_ignoreTriggerAutoClear = [];

    [Authored]
    AnimationHandler m_animationHandler = null!;

    public void StateEntered(Animator animator, string state, int layer)
    {
        m_animationHandler.OnStateEnter(state, layer);
        for (int i = 0; i < animator.Triggers.Count; i++)
        {
            if (!m_ignoreTriggerAutoClear.Contains(animator.Triggers[i]))
                animator.ResetTrigger(animator.Triggers[i]);
        }
    }

    public void StateExited(Animator animator, string state, int layer) => m_animationHandler.OnStateExit(state);
}
