using System.Diagnostics;
using Raylib_cs;

namespace Vantorel.Desktop.Windowing;

/// <summary>The native window. A process has one at a time, used on the thread that opened it.</summary>
public sealed class Window : IDisposable
{
    const string TITLE = "Vantorel";

    /// <summary>Every so many frames, what lies this many world units out of view is rasterised in advance.</summary>
    const int LOOK_AHEAD_FRAMES = 10;
    const float LOOK_AHEAD = 12;

    static readonly Vector2 s_usualSize = new(1280, 720);

    readonly DrawList m_list = new();
    readonly WindowInput m_input;
    readonly bool m_keepsAwake;
    bool m_hasIcon;

    Window(Vector2 size, ConfigFlags flags, Atlas atlas, string title = TITLE)
    {
        WindowIcon.StartDrawing();
        OpenNative(size, flags, title);
        m_keepsAwake = !flags.HasFlag(ConfigFlags.HiddenWindow);
        if (m_keepsAwake)
            DisplayWake.Hold();
        m_input = new WindowInput();
        Painter = new Painter(atlas);
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Whether the player has asked to close it.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => Painter.DrawCalls;

    /// <summary>How many textures hold rasterised art.</summary>
    public int TextureCount => Painter.Atlas.TextureCount;

    public long TextureBytes => Painter.Atlas.Bytes;

    /// <summary>How many pictures it has shown.</summary>
    public int Frames { get; private set; }

    /// <summary>In <see cref="Play"/>, the time from the picture before the last to the last.</summary>
    public TimeSpan LastFrame { get; private set; }

    internal Painter Painter { get; }

    /// <summary>Opens a window that the player can resize.</summary>
    /// <param name="size">None suits the monitor.</param>
    /// <param name="vsync">Off only for measuring.</param>
    /// <exception cref="NoDisplayException" />
    public static Window Open(Vector2? size = null, bool vsync = true) => Open(new Atlas(), size, vsync);

    /// <summary>Passes on what the player did since the last call, and the window's size.</summary>
    public void Poll(World world)
    {
        DisplayWake.KeepUp();
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
            world.ScreenSize = Size;
        m_input.Read(world.Get<InputQueue>(), Size);
    }

    /// <summary>Draws a world and puts the picture on screen.</summary>
    public void Show(World world)
    {
        bool looksAhead = Frames++ % LOOK_AHEAD_FRAMES == 0;
        world.Get<Stage>().Draw(m_list, looksAhead ? LOOK_AHEAD : 0);
        if (looksAhead)
            Painter.Atlas.KeepOnlyFor(m_list);
        Painter.Paint(m_list, new Surface(0, Size), exact: false);
        Raylib.SwapScreenBuffer();
        m_hasIcon = m_hasIcon || WindowIcon.TrySet();
    }

    /// <summary>Shows a world that something else is playing. The window's keys and pointer do not reach it.</summary>
    public void Mirror(World world)
    {
        DisplayWake.KeepUp();
        Raylib.PollInputEvents();
        world.ScreenSize = Size;
        Show(world);
    }

    /// <summary>Runs a world at sixty ticks a second until the window is closed or the game quits.</summary>
    /// <param name="beforeTick">Called before every tick; false ends the run.</param>
    public void Play(World world, Func<bool>? beforeTick = null)
    {
        TickPacer pacer = new();
        using CoveredCollection collection = new();
        Stopwatch clock = Stopwatch.StartNew();
        TimeSpan lastShown = default;
        while (!IsClosing)
        {
            int ticks = pacer.TicksDue(clock.Elapsed);

            // Behind a cover nothing shows the time that a heavy tick loses, so it is given up rather than caught up.
            bool isCovered = world.Get<Stage>().Cover is not null;
            collection.Follow(isCovered);
            if (isCovered)
                ticks = Math.Min(ticks, 1);
            Poll(world);
            for (int i = 0; i < ticks; i++)
            {
                if (world.ExitCode is not null || beforeTick?.Invoke() == false)
                    return;
                world.Tick();
            }

            if (ticks > 0 && !Raylib.IsWindowMinimized())
            {
                Show(world);
                world.Get<Stage>().Shown(lackedArt: Painter.Atlas.LacksArt || m_list.IsUnfinished);
                (LastFrame, lastShown) = (clock.Elapsed - lastShown, clock.Elapsed);
            }
            else
                Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Painter.Dispose();
        if (m_keepsAwake)
            DisplayWake.Release();
        Raylib.CloseWindow();
    }

    internal static Window Open(Atlas atlas, Vector2? size = null, bool vsync = true, string title = TITLE)
    {
        Window window = new(
            size ?? s_usualSize,
            ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0),
            atlas,
            title
        );
        Raylib.SetWindowMinSize(480, 270);
        if (size is null)
            GrowOnLargeMonitor();
        return window;
    }

    /// <summary>Starts on the art that a world shows, so that it is ready when a window with this atlas has opened.</summary>
    internal static void Anticipate(World world, Atlas atlas)
    {
        DrawList list = new();
        world.ScreenSize = s_usualSize;
        world.Get<Stage>().Draw(list);
        atlas.Request(list);
    }

    internal static Window OpenHidden() => new(new Vector2(64), ConfigFlags.HiddenWindow, new Atlas());

    internal static void OpenNative(Vector2 size, ConfigFlags flags, string title = TITLE)
    {
        if (DisplayProbe.FindProblem() is { } problem)
            throw new NoDisplayException(problem);

        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)size.X, (int)size.Y, title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("OpenGL 3.3 is not available");
        Raylib.SetExitKey(KeyboardKey.Null);

        // The library remembers flags from a window that was open before this one.
        if (!flags.HasFlag(ConfigFlags.HiddenWindow))
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    static void GrowOnLargeMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        Vector2 desktop = new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Vector2 room = desktop * 2 / 3 / s_usualSize;
        Vector2 size = s_usualSize * MathF.Min(room.X, room.Y);
        if (size.Y <= s_usualSize.Y + 1)
            return;

        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (desktop - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
