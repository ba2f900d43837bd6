namespace Vantorel.Game.Tests.Level.Triggers;

/// <summary>A level whose trigger network is overheard.</summary>
public abstract class WiringTest : LevelTest
{
    /// <summary>The states with which a key is raised from now on.</summary>
    protected List<bool> Overhear(string key)
    {
        List<bool> states = [];
        Listen(
            GameController.triggerEvent,
            (raised, state, _) =>
            {
                if (raised == key)
                    states.Add(state);
            }
        );
        return states;
    }

    protected static void Raise(string key, bool state = true) => GameController.DoTrigger(key, state, null);
}
