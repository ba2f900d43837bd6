namespace Vantorel.Engine.Objects.Messages;

/// <summary>
/// An event. Listeners are called at once, in the order in which they subscribed; one that throws is logged and the
/// others are still called. Components subscribe through <see cref="Component.Listen"/>, which ends with them.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    // Replaced, never edited: a listener added during a raise waits for the next one.
    Entry[] m_entries = [];

    /// <summary>How many subscriptions have not yet ended.</summary>
    public int ListenerCount => m_entries.Length;

    /// <summary>Listens until the subscription is ended.</summary>
    /// <param name="owner">Who is named in the log when the listener throws.</param>
    /// <param name="listener">What is called on each raise.</param>
    public Subscription Subscribe(TListener listener, object? owner = null)
    {
        Entry entry = new(this, listener, owner);
        m_entries = [.. m_entries, entry];
        return entry;
    }

    private protected void Deliver<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (Entry entry in m_entries)
        {
            if (entry.IsEnded)
                continue;
            try
            {
                call(entry.Listener, arguments);
            }
            catch (Exception error)
            {
                Log.Error(error, entry.Owner);
            }
        }
    }

    sealed class Entry(SignalBase<TListener> signal, TListener listener, object? owner) : Subscription
    {
        public TListener Listener => listener;
        public object? Owner => owner;

        private protected override void Leave() => signal.m_entries = Array.FindAll(signal.m_entries, e => e != this);
    }
}
