namespace Vantorel.Desktop.Rasters;

/// <summary>One raster of some artwork, and its place on a page.</summary>
internal sealed class Region
{
    Vector2 m_uvOrigin;
    Vector2 m_uvPerUnit;

    public Region(RasterKey key, Raster raster, Vector2 scale)
    {
        (Key, Scale) = (key, scale);
        Vector2 halfPixel = raster.Area.Size / new Vector2(raster.Width, raster.Height) / 2;
        Drawn = new Rect(raster.Area.Min + halfPixel, raster.Area.Max - halfPixel);
    }

    public RasterKey Key { get; }

    /// <summary>Pixels per unit of the artwork.</summary>
    public Vector2 Scale { get; }

    /// <summary>The part of the artwork worth drawing: what it covers, and the fringe in which it fades out.</summary>
    public Rect Drawn { get; }

    public Page Page { get; private set; } = null!;

    public long LastUsed { get; set; }

    /// <summary>Puts its raster on a page, if there is room.</summary>
    public bool TryPlace(Raster raster, Page page)
    {
        if (page.TryAdd(raster) is not { } uv)
            return false;
        Page = page;
        m_uvPerUnit = uv.Size / raster.Area.Size;
        m_uvOrigin = uv.Min - raster.Area.Min * m_uvPerUnit;
        return true;
    }

    /// <summary>The texture coordinates of a point in the artwork's units.</summary>
    public Vector2 UvOf(Vector2 point) => m_uvOrigin + point * m_uvPerUnit;
}
