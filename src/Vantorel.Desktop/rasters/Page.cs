using Raylib_cs;

namespace Vantorel.Desktop.Rasters;

/// <summary>A texture that holds rasters side by side on shelves.</summary>
internal sealed unsafe class Page : IDisposable
{
    /// <summary>A raster goes on a shelf up to this much taller than itself.</summary>
    const float SHELF_WASTE = 1.35f;
    const int SHELF_STEP = 8;

    readonly List<(int Y, int Height, int Used)> m_shelves = [];
    readonly int m_width;
    readonly int m_height;

    public Page(int width, int height)
    {
        (m_width, m_height) = (width, height);
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Texture { get; }

    public long PixelCount => (long)m_width * m_height;

    public int Width => m_width;

    /// <summary>How much of its height the shelves take.</summary>
    public float FilledShare => (float)Top / m_height;

    int Top => m_shelves is [.., var last] ? last.Y + last.Height : 0;

    /// <summary>Stores a raster if there is room, and returns its texture coordinates.</summary>
    public Rect? TryAdd(Raster raster)
    {
        int index = m_shelves.FindIndex(shelf =>
            shelf.Height >= raster.Height
            && shelf.Height <= raster.Height * SHELF_WASTE + SHELF_STEP
            && shelf.Used + raster.Width <= m_width
        );
        if (index < 0)
        {
            int top = Top;
            if (top + raster.Height > m_height)
                return null;
            index = m_shelves.Count;
            m_shelves.Add((top, Math.Min(raster.Height + SHELF_STEP / 2, m_height - top), 0));
        }

        (int y, int height, int x) = m_shelves[index];
        m_shelves[index] = (y, height, x + raster.Width);
        fixed (uint* pixels = raster.Pixels)
            Rlgl.UpdateTexture(Texture, x, y, raster.Width, raster.Height, PixelFormat.UncompressedR8G8B8A8, pixels);

        Vector2 size = new(m_width, m_height);
        return new Rect(new Vector2(x, y) / size, new Vector2(x + raster.Width, y + raster.Height) / size);
    }

    /// <summary>Makes all its room free again. What it held stays in the texture until written over.</summary>
    public void Clear() => m_shelves.Clear();

    public void Dispose() => Rlgl.UnloadTexture(Texture);
}
