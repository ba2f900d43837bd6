namespace Vantorel.Engine.Host;

/// <summary>The picture that the player sees, in pixels.</summary>
public static class Display
{
    /// <summary>The picture's width and height in pixels; the host changes it with the window.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    /// <summary>Width over height.</summary>
    public static float Aspect => Size.X / Size.Y;

    /// <summary>The part that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
