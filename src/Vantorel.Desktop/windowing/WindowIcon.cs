using Raylib_cs;

namespace Vantorel.Desktop.Windowing;

/// <summary>The window's icon. It is drawn on another thread, which also warms up the SVG library.</summary>
internal static class WindowIcon
{
    const int SIDE = 128;

    static Task<byte[]>? s_pixels;

    public static Task<byte[]> StartDrawing() => s_pixels ??= Task.Run(Draw);

    /// <summary>Gives it to the open window if it is ready, and tells whether it was.</summary>
    public static unsafe bool TrySet()
    {
        if (StartDrawing() is not { IsCompletedSuccessfully: true } drawing)
            return false;
        fixed (byte* pixels = drawing.Result)
        {
            Raylib.SetWindowIcon(
                new Image
                {
                    Data = pixels,
                    Width = SIDE,
                    Height = SIDE,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
        return true;
    }

    static byte[] Draw()
    {
        using Stream document = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        return Rasteriser.DrawIcon(document, SIDE);
    }
}
