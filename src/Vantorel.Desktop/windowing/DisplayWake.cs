using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Windowing;

/// <summary>
/// Keeps the display from dimming, blanking or starting its screen saver while the game's window is open: a player who
/// watches a level play out touches no key for a while. Where the system offers no way, the display goes on as it would.
/// A hold ends with the window's thread or its connection to the display, so a game that crashes leaves none behind.
/// </summary>
internal static unsafe partial class DisplayWake
{
    const string SCREEN_SAVER = "libXss.so.1";

    // The screen saver extension could suspend itself from version 1.1.
    const int SUSPENDS_FROM_MINOR = 1;

    const uint CONTINUOUS = 0x8000_0000;
    const uint DISPLAY_REQUIRED = 0x0000_0002;

    /// <summary>As often as the shortest wait that an X display can be given.</summary>
    static readonly TimeSpan s_resetEvery = TimeSpan.FromSeconds(1);

    static nint s_display;
    static delegate* unmanaged<nint, int, void> s_suspend;
    static long s_lastReset;

    /// <summary>Starts holding the display awake for the window that has just opened on this thread.</summary>
    public static void Hold()
    {
        if (OperatingSystem.IsWindows())
            SetThreadExecutionState(CONTINUOUS | DISPLAY_REQUIRED);
        if (!OperatingSystem.IsLinux() || DisplayProbe.glXGetCurrentDisplay() is not (not 0 and var display))
            return;

        s_display = display;
        s_suspend = FindSuspend(display);
        if (s_suspend != null)
            s_suspend(display, 1);
        else
            XResetScreenSaver(display);
        XFlush(display);
        s_lastReset = Stopwatch.GetTimestamp();
    }

    /// <summary>Called as the window polls. A display that cannot suspend its saver has it put back to the start now and then.</summary>
    public static void KeepUp()
    {
        if (s_display == 0 || s_suspend != null || Stopwatch.GetElapsedTime(s_lastReset) < s_resetEvery)
            return;
        XResetScreenSaver(s_display);
        XFlush(s_display);
        s_lastReset = Stopwatch.GetTimestamp();
    }

    /// <summary>Lets the display sleep again. Called before the window closes.</summary>
    public static void Release()
    {
        if (OperatingSystem.IsWindows())
            SetThreadExecutionState(CONTINUOUS);
        if (s_suspend != null)
        {
            s_suspend(s_display, 0);
            XFlush(s_display);
        }
        s_display = 0;
        s_suspend = null;
    }

    /// <summary>The extension's suspend call, when both the library and the display have it.</summary>
    static delegate* unmanaged<nint, int, void> FindSuspend(nint display)
    {
        if (
            !NativeLibrary.TryLoad(SCREEN_SAVER, out nint library)
            || !NativeLibrary.TryGetExport(library, "XScreenSaverQueryExtension", out nint hasExtension)
            || !NativeLibrary.TryGetExport(library, "XScreenSaverQueryVersion", out nint askVersion)
            || !NativeLibrary.TryGetExport(library, "XScreenSaverSuspend", out nint suspend)
        )
            return null;

        // Asking a display that lacks the extension for its version would print a complaint.
        int major,
            minor;
        if (((delegate* unmanaged<nint, int*, int*, int>)hasExtension)(display, &major, &minor) == 0)
            return null;
        if (((delegate* unmanaged<nint, int*, int*, int>)askVersion)(display, &major, &minor) == 0)
            return null;
        return major > 1 || (major == 1 && minor >= SUSPENDS_FROM_MINOR)
            ? (delegate* unmanaged<nint, int, void>)suspend
            : null;
    }

    [LibraryImport(DisplayProbe.X11)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(DisplayProbe.X11)]
    private static partial int XFlush(nint display);

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
