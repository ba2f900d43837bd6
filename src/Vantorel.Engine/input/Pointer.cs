namespace Vantorel.Engine.Input;

/// <summary>The mouse as it is in this tick, its left button standing for a finger. Even the shortest click lasts a tick.</summary>
public static class Pointer
{
    /// <summary>In pixels from the bottom left of the screen.</summary>
    public static Vector2 Position => InputQueue.Current.PointerPosition;

    /// <summary>Whether the button is down in this tick.</summary>
    public static bool IsHeld => InputQueue.Current.PointerHeld;

    /// <summary>Whether the button went down in this tick.</summary>
    public static bool WasPressed => InputQueue.Current.PointerChanged && IsHeld;

    /// <summary>Whether the button came up in this tick.</summary>
    public static bool WasReleased => InputQueue.Current.PointerChanged && !IsHeld;

    /// <summary>The notches that the wheel turned in this tick; positive y is away from the player.</summary>
    public static Vector2 Wheel => InputQueue.Current.Wheel;
}
