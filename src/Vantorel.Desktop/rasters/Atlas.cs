namespace Vantorel.Desktop.Rasters;

/// <summary>
/// Keeps artwork in textures at about the size it is shown. Rasters are made on worker threads when first asked for,
/// made again when the size on screen has changed much, and freed some seconds after their last use.
/// </summary>
internal sealed class Atlas : IDisposable
{
    const int IDLE_FRAMES = 480;
    const int SWEEP_FRAMES = 60;

    /// <summary>Art that shrinks is often about to vanish, so a smaller raster is made only after this long.</summary>
    const int SHRUNK_FRAMES = 20;

    /// <summary>A raster that would take more than this share of a page gets a texture of its own.</summary>
    const float LARGEST_SHARE = 0.06f;

    /// <summary>A page with less than this share in use is emptied into the newest one.</summary>
    const float SPARSE_SHARE = 0.5f;

    readonly Dictionary<RasterKey, AtlasEntry> m_entries = [];
    readonly List<AtlasEntry> m_pending = [];
    readonly List<Page> m_pages = [];
    Page? m_newest;
    Resolution m_resolution;
    int m_pageSide;
    long m_frame;
    long m_lastSweep;

    public int TextureCount => m_pages.Count;

    public long Bytes => m_pages.Sum(page => 4 * (long)page.Size.X * (long)page.Size.Y);

    /// <summary>The shared page that takes new rasters.</summary>
    public Page Newest
    {
        get
        {
            if (m_newest is null)
                m_pages.Add(m_newest = Page.Shared(m_pageSide));
            return m_newest;
        }
    }

    /// <summary>
    /// Sees to it that all art on screen has a raster, waiting only for art that has none at all unless
    /// <paramref name="exact"/>, and starts on the art that is listed but still off screen.
    /// </summary>
    public void Prepare(DrawList list, bool exact)
    {
        m_frame += exact ? SWEEP_FRAMES : 1;
        m_resolution = new Resolution(list.Size.Y);
        m_pageSide = list.Size.Y > 900 ? 4096 : 2048;

        do
        {
            foreach (ref readonly DrawCommand command in list.Commands)
            {
                if (command.Art is not null)
                    Request(command, exact);
            }
        } while (Collect(exact) && exact);

        if (m_frame - m_lastSweep >= SWEEP_FRAMES)
            Sweep();
    }

    /// <summary>The best raster that there is for a command of the prepared list.</summary>
    public Region? Find(in DrawCommand command)
    {
        Vector2 needed = m_resolution.Needed(command.Art!, command.Scale);
        Region? region = m_entries.GetValueOrDefault(KeyOf(command, needed))?.Nearest(needed);
        if (region is not null)
            region.LastUsed = region.Page.LastUsed = m_frame;
        return region;
    }

    public void Dispose()
    {
        foreach (Page page in m_pages)
            page.Dispose();
    }

    /// <summary>An enlarged raster's fringe would be wide and blurred, so it gets hard edges instead.</summary>
    static RasterKey KeyOf(in DrawCommand command, Vector2 needed)
    {
        Axes enlarged = (command.Scale.X > 2 * needed.X ? Axes.X : 0) | (command.Scale.Y > 2 * needed.Y ? Axes.Y : 0);
        return new RasterKey(command.Art!, command.Joined | enlarged, command.Repeated);
    }

    void Request(in DrawCommand command, bool exact)
    {
        Vector2 needed = m_resolution.Needed(command.Art!, command.Scale);
        bool onScreen = command.Bounds.Overlaps(command.Clip);
        if (!float.IsFinite(needed.X + needed.Y) || (exact && !onScreen))
            return;

        RasterKey key = KeyOf(command, needed);
        if (!m_entries.TryGetValue(key, out AtlasEntry? entry))
            m_entries[key] = entry = new AtlasEntry(key);

        Region? nearest = entry.Nearest(needed);
        if (nearest is not null)
            nearest.LastUsed = nearest.Page.LastUsed = m_frame;
        if (entry.HasFailed || (nearest is { Page.IsRetired: false } && Resolution.Serves(nearest.Scale, needed)))
            return;

        entry.IsUrgent |= nearest is null && onScreen;
        if (entry.Work is not null)
            return;

        bool isShrunk = entry.HasFinerThan(needed);
        if (isShrunk && !exact && entry.CountShrunkFrame(m_frame) < SHRUNK_FRAMES)
            return;

        bool isGrowing = nearest is null ? m_resolution.IsTiny(needed) : !isShrunk && !nearest.Page.IsRetired;
        entry.Start(m_resolution.Chosen(key.Art, needed, isGrowing && !exact));
        m_pending.Add(entry);
    }

    /// <summary>Stores the rasters that are ready or must be waited for, and tells whether there were any.</summary>
    bool Collect(bool all)
    {
        int count = m_pending.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            AtlasEntry entry = m_pending[i];
            if (!all && !entry.IsUrgent && !entry.Work!.IsCompleted)
                continue;
            m_pending.RemoveAt(i);
            if (entry.Finish() is { } raster)
                entry.Regions.Add(Store(raster, entry));
        }
        return m_pending.Count < count;
    }

    Region Store(Raster raster, AtlasEntry entry)
    {
        Page page;
        Rect uv = new(Vector2.Zero, Vector2.One);
        float side = Newest.Size.X;
        bool isLarge =
            raster.Pixels.Length > side * side * LARGEST_SHARE || Math.Max(raster.Width, 2 * raster.Height) > side;
        if (isLarge || entry.Key.Repeated != Axes.None)
        {
            m_pages.Add(page = Page.Holding(raster, entry.Key.Repeated));
        }
        else
        {
            Rect? placed = Newest.TryAdd(raster);
            if (placed is null)
                m_newest = null;
            (page, uv) = (Newest, placed ?? Newest.TryAdd(raster)!.Value);
        }
        page.LastUsed = m_frame;
        return new Region(page, uv, raster, entry.WorkScale) { LastUsed = m_frame };
    }

    void Sweep()
    {
        m_lastSweep = m_frame;
        for (int i = m_pages.Count - 1; i >= 0; i--)
        {
            Page page = m_pages[i];
            if (page == m_newest)
                continue;
            if (m_frame - page.LastUsed > IDLE_FRAMES)
                Free(page);
            else if (page.White is not null)
                page.IsRetired |= PixelsInUse(page) < page.Size.X * page.Size.Y * SPARSE_SHARE;
        }
    }

    int PixelsInUse(Page page)
    {
        int pixels = 0;
        foreach (AtlasEntry entry in m_entries.Values)
        {
            foreach (Region region in entry.Regions)
                pixels += region.Page == page && m_frame - region.LastUsed <= SWEEP_FRAMES ? region.PixelCount : 0;
        }
        return pixels;
    }

    void Free(Page page)
    {
        foreach ((RasterKey key, AtlasEntry entry) in m_entries)
        {
            if (entry.Regions.RemoveAll(region => region.Page == page) > 0 && entry is { Regions: [], Work: null })
                m_entries.Remove(key);
        }
        m_pages.Remove(page);
        page.Dispose();
    }
}
