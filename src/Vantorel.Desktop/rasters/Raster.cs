using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantorel.Desktop.Rasters;

/// <summary>
/// Premultiplied RGBA pixels of some artwork, bottom row first. They lie outside the managed heap, which would hold on
/// to tens of megabytes of spent ones.
/// </summary>
internal sealed class Raster : IDisposable
{
    readonly SKBitmap m_bitmap;

    public Raster(int width, int height, Rect area, uint fill = 0)
    {
        (Width, Height, Area) = (width, height, area);
        m_bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Pixels.Fill(fill);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the pixels cover, in the artwork's units, margin included.</summary>
    public Rect Area { get; }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(m_bitmap.GetPixelSpan());

    public void Dispose() => m_bitmap.Dispose();
}
