namespace Vantorel.Desktop.Rasters;

/// <summary>
/// Keeps artwork in textures at about the size it is shown. Rasters are made on worker threads when first asked for,
/// made again when the size on screen has changed much, and dropped when they have not been shown for a while.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>Art that was listed this recently is in use. The window looks ahead a little more often.</summary>
    const int RECENT_FRAMES = 12;

    /// <summary>An exact picture stands alone, so it counts as this many frames.</summary>
    const int EXACT_FRAMES = 30;

    /// <summary>A large raster is freed after this long.</summary>
    const int IDLE_FRAMES = 120;

    /// <summary>Art that shrinks is often about to vanish, so a smaller raster is made only after this long.</summary>
    const int SHRUNK_FRAMES = 20;

    /// <summary>A raster of more than this share of the screen gets a texture of its own.</summary>
    const float LARGE_SHARE = 0.25f;

    /// <summary>Large rasters that add up to more screens than this are not kept on the chance of being shown again.</summary>
    const float MOST_SPARE_SCREENS = 3;

    readonly Dictionary<RasterKey, AtlasEntry> m_entries = [];
    readonly List<AtlasEntry> m_pending = [];
    readonly List<Region> m_large = [];
    Resolution m_resolution;
    float m_largePixels;
    long m_frame;
    bool m_hasDrawnSinceTrim;

    public Atlas() => Shared = new SharedPage(Forget);

    public SharedPage Shared { get; }

    public int TextureCount => 1 + m_large.Count;

    public long Bytes => sizeof(uint) * (Shared.Page.PixelCount + m_large.Sum(region => region.Page.PixelCount));

    /// <summary>Whether art on screen had no raster at all in the last prepared picture, and is still being made.</summary>
    public bool LacksArt => m_pending.Exists(static entry => entry.IsMissing);

    /// <summary>
    /// Sees to it that all art on screen has a raster, waiting only for art that has none at all unless
    /// <paramref name="exact"/>, and starts on the art that is listed but still off screen. It waits for no art that
    /// the list says is covered.
    /// </summary>
    public void Prepare(DrawList list, bool exact)
    {
        m_frame += exact ? EXACT_FRAMES : 1;
        do Request(list, exact);
        while (Collect(exact) && exact);
        FreeTextures(IDLE_FRAMES);
    }

    /// <summary>
    /// Makes room for a list that names all the art in and near the view: while textures are many, it frees those that
    /// the list does not use. After a cut, the old scenery then goes before the new arrives.
    /// </summary>
    public void KeepOnlyFor(DrawList list)
    {
        m_frame++;
        Request(list);
        if (m_large.Sum(region => region.Page.PixelCount) > list.Size.X * list.Size.Y * MOST_SPARE_SCREENS)
            FreeTextures(idleFrames: 0);

        // Drawing art leaves the allocator with many freed blocks, which it would otherwise keep.
        if (m_hasDrawnSinceTrim)
            NativeHeap.Trim();
        m_hasDrawnSinceTrim = false;
    }

    /// <summary>Only starts on the rasters that a list lacks, which needs no window yet.</summary>
    public void Request(DrawList list, bool exact = false)
    {
        m_resolution = new Resolution(list.Size.Y);
        m_largePixels = list.Size.X * list.Size.Y * LARGE_SHARE;
        ReadOnlySpan<DrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Length; i++)
        {
            if (commands[i].Art is not null)
                Request(commands[i], exact, isCovered: i < list.CoveredCommands);
        }
    }

    /// <summary>The best raster that there is for a command of the prepared list.</summary>
    public Region? Find(in DrawCommand command)
    {
        Vector2 needed = m_resolution.Needed(command.Art!, command.Scale);
        Region? region = m_entries.GetValueOrDefault(KeyOf(command, needed))?.Nearest(needed);
        if (region is not null)
            region.LastUsed = m_frame;
        return region;
    }

    public void Dispose()
    {
        Shared.Dispose();
        foreach (Region region in m_large)
            region.Page.Dispose();
    }

    /// <summary>An enlarged raster's fringe would be wide and blurred, so it gets hard edges instead.</summary>
    static RasterKey KeyOf(in DrawCommand command, Vector2 needed)
    {
        Axes enlarged = (command.Scale.X > 2 * needed.X ? Axes.X : 0) | (command.Scale.Y > 2 * needed.Y ? Axes.Y : 0);
        return new RasterKey(command.Art!, command.Joined | enlarged);
    }

    void Request(in DrawCommand command, bool exact, bool isCovered)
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
            nearest.LastUsed = m_frame;
        if (entry.HasFailed || (nearest is not null && Resolution.Serves(nearest.Scale, needed)))
            return;

        entry.IsMissing |= nearest is null && onScreen;
        entry.IsUrgent |= nearest is null && onScreen && (exact || !isCovered);
        if (entry.Work is not null)
            return;

        bool isShrunk = entry.HasFinerThan(needed);
        if (isShrunk && !exact && entry.CountShrunkFrame(m_frame) < SHRUNK_FRAMES)
            return;

        bool isGrowing = nearest is null ? m_resolution.IsTiny(needed) : !isShrunk;
        entry.Start(m_resolution.Chosen(key.Art, needed, isGrowing && !exact), m_largePixels);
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
                Store(raster, entry);
        }
        return m_pending.Count < count;
    }

    void Store(Raster raster, AtlasEntry entry)
    {
        m_hasDrawnSinceTrim = true;
        Region region = new(entry.Key, raster, entry.WorkScale) { LastUsed = m_frame };
        entry.Regions.Add(region);

        bool isLarge = raster.Pixels.Length > entry.WorkLargePixels;
        if (isLarge || Math.Max(raster.Width, raster.Height) > SharedPage.Side)
        {
            region.TryPlace(raster, new Page(raster.Width, raster.Height));
            raster.Dispose();
            m_large.Add(region);
        }
        else
        {
            Shared.Add(region, raster, inUseSince: m_frame - RECENT_FRAMES + 1);
        }
    }

    void FreeTextures(int idleFrames)
    {
        for (int i = m_large.Count - 1; i >= 0; i--)
        {
            // A zoom leaves one size after another behind.
            bool hasOtherSize = m_entries[m_large[i].Key].Regions.Count > 1;
            if (m_frame - m_large[i].LastUsed <= (hasOtherSize ? Math.Min(RECENT_FRAMES, idleFrames) : idleFrames))
                continue;
            m_large[i].Page.Dispose();
            Forget(m_large[i]);
            m_large.RemoveAt(i);
        }
    }

    void Forget(Region region)
    {
        AtlasEntry entry = m_entries[region.Key];
        entry.Regions.Remove(region);
        if (entry is { Regions: [], Work: null })
            m_entries.Remove(region.Key);
    }
}
