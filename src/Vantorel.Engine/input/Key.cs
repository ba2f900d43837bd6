namespace Vantorel.Engine.Input;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    /// <summary>The left arrow.</summary>
    Left,

    /// <summary>The right arrow.</summary>
    Right,

    /// <summary>The up arrow.</summary>
    Up,

    /// <summary>The down arrow.</summary>
    Down,

    /// <summary>The space bar.</summary>
    Space,

    /// <summary>Either Enter key, on the main keys or the number pad. It never shares a tick with typed text.</summary>
    Enter,

    /// <summary>The Escape key.</summary>
    Escape,

    /// <summary>The Backspace key. It never shares a tick with typed text.</summary>
    Backspace,

    /// <summary>The Delete key.</summary>
    Delete,

    /// <summary>The Tab key.</summary>
    Tab,

    /// <summary>Either Shift key.</summary>
    Shift,

    /// <summary>Either Control key.</summary>
    Control,
    // The letters and digits are named for what is printed on them.
#pragma warning disable CS1591
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
#pragma warning restore CS1591
}
