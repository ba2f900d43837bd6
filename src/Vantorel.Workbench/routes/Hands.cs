namespace Vantorel.Workbench.Routes;

/// <summary>Sends a route's key and pointer events, each up to <paramref name="jitter"/> ticks late.</summary>
sealed class Hands(int jitter, int seed)
{
    static readonly (Buttons Button, Key Key)[] s_keys =
    [
        (Buttons.Left, Key.Left),
        (Buttons.Right, Key.Right),
        (Buttons.Jump, Key.Space),
        (Buttons.Fight, Key.S),
        (Buttons.Dash, Key.D),
    ];

    readonly RandomStream m_lateness = new((ulong)seed);

    /// <summary>The events of one key keep their order. Those of the pointer and of typing have no key.</summary>
    readonly List<(int Due, Key? Key, Action<InputQueue> Send)> m_pending = [];

    int m_tick;
    Buttons m_held;

    /// <summary>Whether the game has seen all that was asked for.</summary>
    public bool AreIdle => m_pending.Count == 0 && InputQueue.Current.IsEmpty;

    public void Hold(Buttons held)
    {
        foreach ((Buttons button, Key key) in s_keys)
        {
            if ((held & button) != (m_held & button))
                SetKey(key, down: (held & button) != 0);
        }
        m_held = held;
    }

    public void SetKey(Key key, bool down) => Do(down ? input => input.Press(key) : input => input.Release(key), key);

    public void Do(Action<InputQueue> send, Key? key = null)
    {
        int due = m_tick + m_lateness.Range(0, jitter + 1);
        m_pending.Add((Math.Max(due, m_pending.FindLast(earlier => earlier.Key == key).Due), key, send));
    }

    /// <summary>Hands the game the events that are due before its next tick.</summary>
    public void Deliver()
    {
        for (int i = 0; i < m_pending.Count; i++)
        {
            if (m_pending[i].Due > m_tick)
                continue;
            m_pending[i].Send(InputQueue.Current);
            m_pending.RemoveAt(i--);
        }
        m_tick++;
    }

    /// <summary>A new game knows of no held key.</summary>
    public void Forget()
    {
        m_pending.Clear();
        m_held = Buttons.None;
    }
}
