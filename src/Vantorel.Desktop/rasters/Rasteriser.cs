using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Desktop.Rasters;

/// <summary>Turns sprites and glyphs into pixels, trimmed to what they really cover. Safe on any thread.</summary>
internal static class Rasteriser
{
    /// <summary>A backdrop is painted in bands, side by side on several threads.</summary>
    const int PIXELS_PER_BAND = 200_000;
    const int MOST_BANDS = 4;

    static readonly ConcurrentDictionary<Font, SKTypeface> s_typefaces = new();

    /// <param name="scale">Pixels per unit of the artwork.</param>
    public static Raster Draw(RasterKey key, Vector2 scale)
    {
        // A whole number of pixels spans the frame, so that tiles meet exactly.
        Rect frame = key.Art.Frame;
        Vector2 size = Vector2.Max(Vector2.One, Vector2.Round(frame.Size * scale));
        scale = size / frame.Size;

        using SKBitmap whole = new((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        Paint(whole, key.Art, scale);

        SKRectI ink = FindInk(whole);
        (int left, int right) = Extent(ink.Left, ink.Right, whole.Width, Axes.X, key);
        (int bottom, int top) = Extent(ink.Top, ink.Bottom, whole.Height, Axes.Y, key);
        Rect area = new(frame.Min + new Vector2(left, bottom) / scale, frame.Min + new Vector2(right, top) / scale);
        Raster raster = new(right - left, top - bottom, area);
        for (int y = ink.Top; y < ink.Bottom; y++)
            Row(whole, y)[ink.Left..ink.Right]
                .CopyTo(raster.Pixels.Slice((y - bottom) * raster.Width + ink.Left - left));

        ExtendEdges(raster, key.Joined);
        return raster;
    }

    /// <summary>Draws a square SVG document as RGBA that is not premultiplied, top row first.</summary>
    public static byte[] DrawIcon(Stream document, int side)
    {
        using SKSvg svg = new();
        using SKBitmap bitmap = new(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKCanvas canvas = new(bitmap);
        SKPicture picture = svg.Load(document)!;
        canvas.Clear();
        canvas.Scale(side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    /// <summary>Fills the bitmap with the artwork's frame, bottom row first.</summary>
    static void Paint(SKBitmap bitmap, IArtwork art, Vector2 scale)
    {
        if (art is Sprite sprite)
        {
            PaintSprite(bitmap, sprite, scale);
            return;
        }
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        canvas.Scale(scale.X, -scale.Y);
        canvas.Translate(-art.Frame.Min.X, art.Frame.Min.Y);
        DrawGlyph(canvas, (Glyph)art);
    }

    static void PaintSprite(SKBitmap bitmap, Sprite sprite, Vector2 scale)
    {
        // The packer records the heaviest pictures, which would take long to read; an unreadable recording is read afresh.
        using SKPicture? prepared = sprite.Prepared.IsEmpty ? null : SKPicture.Deserialize(sprite.Prepared);
        using SKSvg svg = new();
        SKPicture? picture = prepared ?? svg.FromSvg(sprite.ToSvg());
        (int width, int height) = (bitmap.Width, bitmap.Height);
        int bands = Math.Clamp(width * height / PIXELS_PER_BAND, 1, MOST_BANDS);
        Parallel.For(0, bands, PaintBand);

        void PaintBand(int band)
        {
            using SKCanvas canvas = new(bitmap);
            canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            canvas.Clear();
            canvas.Scale(scale.X, -scale.Y);
            canvas.DrawPicture(picture, 0, -sprite.ArtSize.Y);
        }
    }

    static void DrawGlyph(SKCanvas canvas, Glyph glyph)
    {
        SKTypeface typeface = s_typefaces.GetOrAdd(
            glyph.Font,
            static font => SKTypeface.FromData(SKData.CreateCopy(font.Data))
        );
        using SKFont font = new(typeface, Glyph.Em) { Hinting = SKFontHinting.None };
        using SKPath? path = font.GetGlyphPath(glyph.Index);
        if (path is null)
            return;

        using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
        if (glyph.Outline <= 0)
            return;
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (
            SKPaintStyle.Stroke,
            2 * glyph.Outline,
            SKStrokeJoin.Round
        );
        canvas.DrawPath(path, paint);
    }

    static ReadOnlySpan<uint> Row(SKBitmap bitmap, int y) =>
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    static SKRectI FindInk(SKBitmap bitmap)
    {
        SKRectI ink = SKRectI.Empty;
        for (int y = 0, height = bitmap.Height; y < height; y++)
        {
            ReadOnlySpan<uint> row = Row(bitmap, y);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            SKRectI run = new(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = ink.IsEmpty ? run : SKRectI.Union(ink, run);
        }
        return ink;
    }

    /// <summary>The pixels to keep in one direction, with a margin of one for filtering.</summary>
    static (int From, int To) Extent(int inkFrom, int inkTo, int whole, Axes axis, RasterKey key) =>
        key.Joined.HasFlag(axis) ? (-1, whole + 1) : (inkFrom - 1, inkTo + 1);

    /// <summary>Copies the outermost pixels into the margin, so that filtering does not fade an edge that meets another.</summary>
    static void ExtendEdges(Raster raster, Axes axes)
    {
        Span<uint> pixels = raster.Pixels;
        int width = raster.Width;
        if (axes.HasFlag(Axes.X))
        {
            for (int row = 0; row < pixels.Length; row += width)
                (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }
        if (axes.HasFlag(Axes.Y))
        {
            pixels.Slice(width, width).CopyTo(pixels);
            pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        }
    }
}
