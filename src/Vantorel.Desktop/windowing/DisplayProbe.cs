using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Windowing;

/// <summary>Finds out beforehand whether a window can open, because the window library crashes when it cannot.</summary>
public static partial class DisplayProbe
{
    internal const string X11 = "libX11.so.6";
    internal const string OPEN_GL = "libGL.so.1";

    static nint s_connection;

    /// <summary>Why no window can open, or none when one can.</summary>
    public static string? FindProblem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return "there is no display (DISPLAY is not set)";
        if (Array.Find([X11, OPEN_GL], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            return $"{missing} is not installed";

        // An X server resets when its last client leaves, so the connection is kept for the life of the process.
        if (s_connection == 0)
            s_connection = XOpenDisplay(0);
        return s_connection == 0 ? $"the display {name} does not answer" : null;
    }

    /// <summary>The connection of the window whose drawing context this thread holds, or none.</summary>
    [LibraryImport(OPEN_GL)]
    internal static partial nint glXGetCurrentDisplay();

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
