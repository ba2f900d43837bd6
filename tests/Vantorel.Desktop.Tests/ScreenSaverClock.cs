using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Tests;

/// <summary>
/// A client of an X server that sets when its screen saver starts. It shows a small window of its own, so that the saver,
/// which hides every window, changes the picture even when no other program has one open.
/// </summary>
internal sealed partial class ScreenSaverClock : IDisposable
{
    const string X11 = "libX11.so.6";
    const int SIDE = 64;
    const uint ORANGE = 0xFF8040;

    // Without blanking the server covers the screen with a window of its own, which the framebuffer shows.
    const int DONT_PREFER_BLANKING = 0;
    const int ALLOW_EXPOSURES = 1;

    nint m_display;

    public ScreenSaverClock(string display)
    {
        m_display = XOpenDisplay(display);
        Assert.NotEqual(0, m_display);
        nuint window = XCreateSimpleWindow(m_display, XDefaultRootWindow(m_display), 0, 0, SIDE, SIDE, 0, 0, ORANGE);
        XMapWindow(m_display, window);
        XSync(m_display, 0);
    }

    /// <summary>Has the saver start once nobody has used the display for this long, counting from now.</summary>
    public void Start(TimeSpan idle)
    {
        XSetScreenSaver(
            m_display,
            (int)idle.TotalSeconds,
            (int)idle.TotalSeconds,
            DONT_PREFER_BLANKING,
            ALLOW_EXPOSURES
        );
        XResetScreenSaver(m_display);
        XSync(m_display, 0);
    }

    /// <summary>Must come before the server ends: the X library ends the whole process when its server has gone.</summary>
    public void Dispose()
    {
        if (m_display != 0)
            XCloseDisplay(m_display);
        m_display = 0;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nuint XCreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [LibraryImport(X11)]
    private static partial int XMapWindow(nint display, nuint window);

    [LibraryImport(X11)]
    private static partial int XSetScreenSaver(nint display, int timeout, int interval, int blanking, int exposures);

    [LibraryImport(X11)]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
