using Raylib_cs;

namespace Vantorel.Desktop.Windowing;

/// <summary>Takes pictures of any size with the game's own renderer, for the workbench and tests.</summary>
public sealed class Studio : IDisposable
{
    readonly Window m_window;
    readonly bool m_ownsWindow;
    readonly Target m_target = new();
    readonly DrawList m_list = new();

    /// <param name="window">The window that is open already; none opens a hidden one.</param>
    /// <exception cref="NoDisplayException" />
    public Studio(Window? window = null) => (m_window, m_ownsWindow) = (window ?? Window.OpenHidden(), window is null);

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => m_window.DrawCalls;

    /// <summary>How many textures hold rasterised art.</summary>
    public int TextureCount => m_window.TextureCount;

    /// <summary>What the player sees, at the world's screen size.</summary>
    public Picture Take(World world)
    {
        world.Get<Stage>().Draw(m_list);
        return Take(m_list);
    }

    /// <summary>Any list. For a map, reset one to the size wanted and fill it with <see cref="Stage.DrawWorld"/>.</summary>
    public unsafe Picture Take(DrawList list)
    {
        m_window.Painter.Paint(list, m_target.Sized(list.Size), exact: true);

        Image image = Raylib.LoadImageFromTexture(m_target.Texture);
        Raylib.ImageFlipVertical(ref image);
        Picture picture = new(
            new Span<uint>(image.Data, image.Width * image.Height).ToArray(),
            image.Width,
            image.Height
        );
        Raylib.UnloadImage(image);
        return picture;
    }

    public void Dispose()
    {
        m_target.Dispose();
        if (m_ownsWindow)
            m_window.Dispose();
    }
}
