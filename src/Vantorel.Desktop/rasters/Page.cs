using Raylib_cs;

namespace Vantorel.Desktop.Rasters;

/// <summary>A texture that holds rasters: many side by side on shelves, or one that is large or repeats.</summary>
internal sealed unsafe class Page : IDisposable
{
    /// <summary>A raster goes on a shelf up to this much taller than itself.</summary>
    const float SHELF_WASTE = 1.35f;

    const int WHITE_SIDE = 4;

    readonly List<(int Y, int Height, int Used)> m_shelves = [];

    Page(int width, int height, Axes repeated)
    {
        Size = new Vector2(width, height);
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Wrap(repeated.HasFlag(Axes.X)));
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Wrap(repeated.HasFlag(Axes.Y)));
    }

    public uint Texture { get; }

    public Vector2 Size { get; }

    /// <summary>Where a shared page is plain white, which lets untextured shapes join its batch.</summary>
    public Vector2? White { get; private set; }

    /// <summary>It takes no more rasters, and those still in use are to move to another page.</summary>
    public bool IsRetired { get; set; }

    public long LastUsed { get; set; }

    public static Page Shared(int side)
    {
        Page page = new(side, side, Axes.None);
        uint[] white = new uint[WHITE_SIDE * WHITE_SIDE];
        Array.Fill(white, uint.MaxValue);
        page.White = page.TryAdd(new Raster(white, WHITE_SIDE, WHITE_SIDE, default))!.Value.Center;
        return page;
    }

    public static Page Holding(Raster raster, Axes repeated)
    {
        Page page = new(raster.Width, raster.Height, repeated);
        page.Upload(raster, 0, 0);
        return page;
    }

    /// <summary>Stores a raster if there is room, and returns its texture coordinates.</summary>
    public Rect? TryAdd(Raster raster)
    {
        int index = m_shelves.FindIndex(shelf =>
            shelf.Height >= raster.Height
            && shelf.Height <= raster.Height * SHELF_WASTE + 8
            && shelf.Used + raster.Width <= Size.X
        );
        if (index < 0)
        {
            int top = m_shelves is [.., var last] ? last.Y + last.Height : 0;
            int height = (raster.Height + 7) & ~7;
            if (top + height > Size.Y)
                return null;
            index = m_shelves.Count;
            m_shelves.Add((top, height, 0));
        }

        (int y, int shelfHeight, int x) = m_shelves[index];
        m_shelves[index] = (y, shelfHeight, x + raster.Width);
        Upload(raster, x, y);
        return new Rect(new Vector2(x, y) / Size, new Vector2(x + raster.Width, y + raster.Height) / Size);
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    static int Wrap(bool repeats) => repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;

    void Upload(Raster raster, int x, int y)
    {
        fixed (uint* pixels = raster.Pixels)
            Rlgl.UpdateTexture(Texture, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
    }
}
