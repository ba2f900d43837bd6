namespace Vantorel.Engine.Input;

/// <summary>The keys as they are in this tick. Even the shortest tap is held for one tick.</summary>
public static class Keyboard
{
    /// <summary>The characters typed for this tick.</summary>
    public static string Typed => InputQueue.Current.Typed;

    /// <summary>Whether the key is down in this tick.</summary>
    public static bool IsHeld(Key key) => InputQueue.Current.Held.Has(key);

    /// <summary>Whether the key went down in this tick.</summary>
    public static bool WasPressed(Key key) => InputQueue.Current.Changed.Has(key) && IsHeld(key);

    /// <summary>Whether the key came up in this tick.</summary>
    public static bool WasReleased(Key key) => InputQueue.Current.Changed.Has(key) && !IsHeld(key);

    /// <summary>Whether the key was pressed, or has been held so long that it repeats as in a text field.</summary>
    public static bool WasPressedOrRepeated(Key key) => WasPressed(key) || InputQueue.Current.Repeated.Has(key);
}
