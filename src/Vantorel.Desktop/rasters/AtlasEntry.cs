namespace Vantorel.Desktop.Rasters;

/// <summary>The rasters of one key, and the one being made.</summary>
internal sealed class AtlasEntry(RasterKey key)
{
    int m_shrunkFrames;
    long m_lastShrunk;

    public RasterKey Key => key;
    public List<Region> Regions { get; } = [];
    public Task<Raster>? Work { get; private set; }
    public Vector2 WorkScale { get; private set; }

    /// <summary>What counted as large on the screen that the work was started for, which may have shrunk since.</summary>
    public float WorkLargePixels { get; private set; }

    /// <summary>Whether a picture lacks it: it is on screen and has no raster yet.</summary>
    public bool IsMissing { get; set; }

    /// <summary>Whether a picture must wait for it: it is missing, and nothing covers it.</summary>
    public bool IsUrgent { get; set; }
    public bool HasFailed { get; private set; }

    public void Start(Vector2 scale, float largePixels)
    {
        (WorkScale, WorkLargePixels, m_shrunkFrames) = (scale, largePixels, 0);
        Work = Task.Run(() => Rasteriser.Draw(key, scale));
    }

    public Raster? Finish()
    {
        Task<Raster> work = Work!;
        (Work, IsUrgent, IsMissing) = (null, false, false);
        try
        {
            return work.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            HasFailed = true;
            Log.Error($"Cannot draw {key.Art}: {error.Message}");
            return null;
        }
    }

    /// <summary>Notes that the art is shown smaller than its rasters suit, and returns in how many frames it was.</summary>
    public int CountShrunkFrame(long frame)
    {
        m_shrunkFrames += frame == m_lastShrunk ? 0 : 1;
        m_lastShrunk = frame;
        return m_shrunkFrames;
    }

    public bool HasFinerThan(Vector2 needed)
    {
        foreach (Region region in Regions)
        {
            if (Vector2.GreaterThanOrEqualAll(region.Scale, needed))
                return true;
        }
        return false;
    }

    public Region? Nearest(Vector2 needed)
    {
        Region? best = null;
        float bestCost = float.MaxValue;
        foreach (Region region in Regions)
        {
            // Blur is worse than shimmer, and any raster that serves beats all that do not.
            Vector2 mismatch = Vector2.Max(2 * needed / region.Scale, region.Scale / needed);
            bool serves = Resolution.Serves(region.Scale, needed);
            float cost = mismatch.X + mismatch.Y + (serves ? 0 : 100);
            if (cost < bestCost)
                (best, bestCost) = (region, cost);
        }
        return best;
    }
}
