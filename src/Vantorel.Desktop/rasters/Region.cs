namespace Vantorel.Desktop.Rasters;

/// <summary>The place of one raster on a page.</summary>
internal sealed class Region
{
    readonly Vector2 m_uvOrigin;
    readonly Vector2 m_uvPerUnit;

    public Region(Page page, Rect uv, Raster raster, Vector2 scale)
    {
        Page = page;
        Scale = scale;
        PixelCount = raster.Pixels.Length;
        m_uvPerUnit = uv.Size / raster.Area.Size;
        m_uvOrigin = uv.Min - raster.Area.Min * m_uvPerUnit;

        Vector2 halfPixel = raster.Area.Size / new Vector2(raster.Width, raster.Height) / 2;
        Drawn = new Rect(raster.Area.Min + halfPixel, raster.Area.Max - halfPixel);
    }

    public Page Page { get; }

    /// <summary>Pixels per unit of the artwork.</summary>
    public Vector2 Scale { get; }

    public int PixelCount { get; }

    /// <summary>The part of the artwork worth drawing: what it covers, and the fringe in which it fades out.</summary>
    public Rect Drawn { get; }

    public long LastUsed { get; set; }

    /// <summary>The texture coordinates of a point in the artwork's units.</summary>
    public Vector2 UvOf(Vector2 point) => m_uvOrigin + point * m_uvPerUnit;
}
