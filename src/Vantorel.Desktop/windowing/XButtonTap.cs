using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Windowing;

/// <summary>
/// Notes every press and release of the left mouse button as it comes in from the X server. The window library keeps only
/// the button's latest state, which misses a click that is over within a frame, as a tap on a touchpad is.
/// </summary>
internal static unsafe partial class XButtonTap
{
    // The X protocol's event numbers, and where its button events keep their details.
    const int PRESS = 4;
    const int RELEASE = 5;
    const int BUTTON_AT = 1;
    const int X_AT = 24;
    const int Y_AT = 26;
    const int LEFT_BUTTON = 1;

    // Static because the native callback carries no state.
    static readonly ConcurrentQueue<(Vector2 FromTopLeft, bool IsPress)> s_changes = [];
    static delegate* unmanaged<nint, nint, byte*, int> s_decode;

    /// <summary>Starts listening to the window that has just opened, and tells whether that can be done here.</summary>
    public static bool TryAttach()
    {
        if (!OperatingSystem.IsLinux() || DisplayProbe.glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        s_changes.Clear();

        // One function decodes all core events.
        s_decode = XESetWireToEvent(display, PRESS, &Decode);
        XESetWireToEvent(display, RELEASE, &Decode);
        return true;
    }

    public static bool TryTake(out (Vector2 FromTopLeft, bool IsPress) change) => s_changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    static int Decode(nint display, nint decoded, byte* message)
    {
        // The top bit marks an event that another program sent.
        if (message[BUTTON_AT] == LEFT_BUTTON)
            s_changes.Enqueue(
                (new(*(short*)(message + X_AT), *(short*)(message + Y_AT)), (message[0] & 0x7F) == PRESS)
            );
        return s_decode(display, decoded, message);
    }

    [LibraryImport(DisplayProbe.X11)]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int eventNumber,
        delegate* unmanaged<nint, nint, byte*, int> decode
    );
}
