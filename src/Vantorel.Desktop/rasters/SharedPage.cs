namespace Vantorel.Desktop.Rasters;

/// <summary>
/// The one texture for all but the largest art, so that sprites in any order make one draw call. When it is full it is
/// packed afresh from the rasters used last, at the size that those in use need.
/// </summary>
internal sealed class SharedPage(Action<Region> dropped) : IDisposable
{
    /// <summary>Its least width and height, and so the most of a raster on it.</summary>
    public const int Side = 2048;

    /// <summary>Packing keeps rasters that are not in use only while all those kept have fewer pixels than this.</summary>
    const int KEPT_PIXELS = Side * Side / 4;

    /// <summary>Packing must leave room, or the next raster would cause another.</summary>
    const float MOST_FILLED = 0.8f;

    /// <summary>It grows by this much each way. Doubling would waste tens of megabytes.</summary>
    const int GROWTH = 256;

    static readonly Raster s_white = new(4, 4, default, fill: uint.MaxValue);

    readonly List<(Region Region, Raster Raster)> m_held = [];
    Page? m_page;

    public Page Page => m_page ?? Open(Side);

    /// <summary>Where the page is plain white, which lets untextured shapes join its draw call.</summary>
    public Vector2 White { get; private set; }

    /// <param name="inUseSince">Regions used in this frame or later are never dropped to make room.</param>
    public void Add(Region region, Raster raster, long inUseSince)
    {
        m_held.Add((region, raster));
        if (!region.TryPlace(raster, Page))
            Repack(inUseSince);
    }

    public void Dispose()
    {
        m_page?.Dispose();
        m_held.ForEach(held => held.Raster.Dispose());
    }

    /// <summary>
    /// Starts an empty page of at least that side. One as large is emptied instead: the driver may free a texture only
    /// after the next frame, and two pages at once would be the process's largest moment.
    /// </summary>
    Page Open(int side)
    {
        if (m_page?.Width >= side)
            m_page.Clear();
        else
        {
            m_page?.Dispose();
            m_page = new Page(side, side);
        }
        White = m_page.TryAdd(s_white)!.Value.Center;
        return m_page;
    }

    void Repack(long inUseSince)
    {
        long pixels = 0;
        m_held.Sort((a, b) => b.Region.LastUsed.CompareTo(a.Region.LastUsed));
        int kept = m_held
            .TakeWhile(held =>
                (pixels += held.Raster.Pixels.Length) < KEPT_PIXELS || held.Region.LastUsed >= inUseSince
            )
            .Count();
        foreach ((Region region, Raster raster) in m_held[kept..])
        {
            dropped(region);
            raster.Dispose();
        }
        m_held.RemoveRange(kept, m_held.Count - kept);

        // Most rasters are small, and the allocator would keep what the dropped ones took while the page fills again.
        Windowing.NativeHeap.Trim();

        m_held.Sort((a, b) => b.Raster.Height.CompareTo(a.Raster.Height));
        long needed = m_held.Sum(held => (long)held.Raster.Pixels.Length);
        int side = Math.Max(Side, ((int)Math.Sqrt(needed / MOST_FILLED) / GROWTH + 1) * GROWTH) - GROWTH;
        do Open(side += GROWTH);
        while (!m_held.TrueForAll(held => held.Region.TryPlace(held.Raster, Page)) || Page.FilledShare > MOST_FILLED);
    }
}
