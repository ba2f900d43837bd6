using SkiaSharp;

namespace Vantorel.Desktop.Windowing;

/// <summary>A rendered picture in memory.</summary>
public sealed class Picture
{
    const uint OPAQUE_BLACK = 0xFF000000;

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

    public Vector2 Size => new(Width, Height);

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    /// <summary>A black picture to paste others on.</summary>
    public static Picture Blank(int width, int height)
    {
        uint[] pixels = new uint[width * height];
        Array.Fill(pixels, OPAQUE_BLACK);
        return new(pixels, width, height);
    }

    /// <summary>Lays another picture over an area of this one, counted from the bottom left, scaling it to fit.</summary>
    public unsafe void Paste(Picture other, Rect area)
    {
        fixed (
            uint* own = m_pixels,
                theirs = other.m_pixels
        )
        {
            using var surface = SKSurface.Create(Format, (nint)own);
            using var image = SKImage.FromPixels(other.Format, (nint)theirs);
            var place = SKRect.Create(area.Min.X, Height - area.Max.Y, area.Width, area.Height);
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public unsafe void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
        fixed (uint* pixels = m_pixels)
        {
            using SKPixmap pixmap = new(Format, (nint)pixels);
            if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4)))
                throw new IOException($"Cannot write {path}.");
        }
    }
}
