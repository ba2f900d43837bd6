namespace Vantorel.Game.Level.Mechanisms;

/// <summary>The ways in which a piece listens for its trigger key.</summary>
public static class TriggerNetwork
{
    extension(Component listener)
    {
        /// <summary>Hears every raising of <paramref name="key"/>, with its state.</summary>
        public Subscription ListenForKey(string key, Action<bool> heard) =>
            listener.Listen(
                GameController.triggerEvent,
                (raised, state, _) =>
                {
                    if (raised == key)
                        heard(state);
                }
            );

        /// <summary>Hears only the first time that <paramref name="key"/> is raised with true.</summary>
        public void ListenForKeyOnce(string key, Action heard)
        {
            Subscription? subscription = null;
            subscription = listener.ListenForKey(
                key,
                state =>
                {
                    if (!state)
                        return;
                    subscription?.End();
                    heard();
                }
            );
        }
    }
}
