namespace Vantorel.Engine.Animation;

/// <summary>A component beside an <see cref="Animator"/> that hears of its changes of state, each exit before the next enter.</summary>
public interface IStateBehaviour
{
    void StateEntered(Animator animator, string state, int layer);

    void StateExited(Animator animator, string state, int layer);
}
