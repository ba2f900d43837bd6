using SkiaSharp;

namespace Vantorel.Desktop.Windowing;

/// <summary>A rendered picture in memory.</summary>
public sealed class Picture
{
    /// <summary>RGBA, top row first.</summary>
    readonly uint[] m_pixels;

    internal Picture(uint[] pixels, int width, int height) => (m_pixels, Width, Height) = (pixels, width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at a screen position, counted from the bottom left.</summary>
    public Color this[int x, int y] =>
        Color.FromRgba(
            System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(m_pixels[(Height - 1 - y) * Width + x])
        );

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        fixed (uint* pixels = m_pixels)
        {
            using SKPixmap pixmap = new(
                new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
                (nint)pixels
            );
            if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4)))
                throw new IOException($"Cannot write {path}.");
        }
    }
}
