namespace Vantorel.Engine.Input;

/// <summary>
/// Where a window, a test or a route puts input. Each tick takes events in order, and stops before one that would
/// undo a press or release of the same tick, so that the game sees every tap and every click where it happened.
/// </summary>
public sealed class InputQueue : TickSystem
{
    readonly Queue<Event> m_events = [];

    enum Kind
    {
        Key,
        KeyRepeat,
        Character,
        PointerMove,
        PointerButton,
        Wheel,
        Focus,
    }

    /// <summary>The present world's input queue.</summary>
    public static InputQueue Current => World.Current.Get<InputQueue>();

    /// <inheritdoc/>
    protected internal override TickPhase Phase => TickPhase.Input;

    /// <summary>Whether the game has seen every event.</summary>
    public bool IsEmpty => m_events.Count == 0;

    internal KeySet Held { get; private set; }
    internal KeySet Changed { get; private set; }
    internal KeySet Repeated { get; private set; }
    internal string Typed { get; private set; } = "";
    internal Vector2 PointerPosition { get; private set; }
    internal bool PointerHeld { get; private set; }
    internal bool PointerChanged { get; private set; }
    internal Vector2 Wheel { get; private set; }

    /// <summary>Puts a key down. A release of it that follows in the queue waits for the next tick, so that the press is seen.</summary>
    public void Press(Key key) => m_events.Enqueue(new(Kind.Key, On: true, Key: key));

    /// <summary>Lets a key go.</summary>
    public void Release(Key key) => m_events.Enqueue(new(Kind.Key, On: false, Key: key));

    /// <summary>Reports that a held key repeats.</summary>
    public void Repeat(Key key) => m_events.Enqueue(new(Kind.KeyRepeat, Key: key));

    /// <summary>Presses a key for one tick.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Types characters, which reach <see cref="Keyboard.Typed"/>; a Backspace or Enter in between keeps its place.</summary>
    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            m_events.Enqueue(new(Kind.Character, Character: character));
    }

    /// <summary>Moves the pointer to a position in pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => m_events.Enqueue(new(Kind.PointerMove, Vector: position));

    /// <summary>Puts the pointer's button down where the pointer is.</summary>
    public void PressPointer() => m_events.Enqueue(new(Kind.PointerButton, On: true));

    /// <summary>Lets the pointer's button go.</summary>
    public void ReleasePointer() => m_events.Enqueue(new(Kind.PointerButton, On: false));

    /// <summary>Presses the pointer at a position for one tick.</summary>
    public void Click(Vector2 position)
    {
        MovePointer(position);
        PressPointer();
        ReleasePointer();
    }

    /// <summary>Turns the wheel by a number of notches; positive y is away from the player.</summary>
    public void TurnWheel(Vector2 notches) => m_events.Enqueue(new(Kind.Wheel, Vector: notches));

    /// <summary>Losing focus lets go of everything and pauses the application; regaining it resumes.</summary>
    public void SetFocus(bool focused) => m_events.Enqueue(new(Kind.Focus, On: focused));

    /// <inheritdoc/>
    protected internal override void Run()
    {
        (Changed, Repeated, Typed, PointerChanged, Wheel) = (default, default, "", false, default);
        while (m_events.TryPeek(out Event next) && !MustWait(next))
            Apply(m_events.Dequeue());
    }

    bool MustWait(in Event next) =>
        next.Kind switch
        {
            Kind.Key => Changed.Has(next.Key) || (IsEditing(next.Key) && Typed != ""),
            Kind.KeyRepeat => Repeated.Has(next.Key),
            Kind.Character => Changed.Has(Key.Backspace) || Changed.Has(Key.Enter),
            Kind.PointerMove or Kind.PointerButton => PointerChanged,
            Kind.Focus => PointerChanged || Changed != default,
            _ => false,
        };

    /// <summary>These keys never share a tick with typed text, so that a text field cannot get their order wrong.</summary>
    static bool IsEditing(Key key) => key is Key.Backspace or Key.Enter;

    void Apply(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Key when Held.Has(next.Key) != next.On:
                (Held, Changed) = (Held.Toggled(next.Key), Changed.Toggled(next.Key));
                break;
            case Kind.KeyRepeat:
                Repeated = Repeated.Toggled(next.Key);
                break;
            case Kind.Character:
                Typed += next.Character;
                break;
            case Kind.PointerMove:
                PointerPosition = next.Vector;
                break;
            case Kind.PointerButton when PointerHeld != next.On:
                (PointerHeld, PointerChanged) = (next.On, true);
                break;
            case Kind.Wheel:
                Wheel += next.Vector;
                break;
            case Kind.Focus:
                if (!next.On)
                    (Changed, Held, PointerChanged, PointerHeld) = (Held, default, PointerHeld, false);
                World.Current.IsPaused = !next.On;
                break;
        }
    }

    readonly record struct Event(
        Kind Kind,
        bool On = false,
        Key Key = default,
        char Character = default,
        Vector2 Vector = default
    );
}
