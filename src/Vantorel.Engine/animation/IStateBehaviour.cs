namespace Vantorel.Engine.Animation;

/// <summary>A component beside an <see cref="Animator"/> that hears of its changes of state, each exit before the next enter.</summary>
public interface IStateBehaviour
{
    /// <summary>The animator has entered <paramref name="state"/> on <paramref name="layer"/>, 0 being the first.</summary>
    void StateEntered(Animator animator, string state, int layer);

    /// <summary>The animator has left <paramref name="state"/> on <paramref name="layer"/>, before it enters the next one.</summary>
    void StateExited(Animator animator, string state, int layer);
}
