using System.Runtime;

namespace Vantorel.Desktop.Windowing;

/// <summary>
/// Keeps the collector still while shut bars cover the screen. A new scene is built there, and its art is rasterised on
/// other threads, which between them allocate tens of megabytes; every collection of those would stop the frame that is
/// building the scene. One collection as the bars open takes their place.
/// </summary>
public sealed class CoveredCollection : IDisposable
{
    /// <summary>Far more than a level's start allocates. Past it, the collector runs as usual.</summary>
    const long MOST_BYTES = 96L << 20;

    bool m_isCovered;

    /// <summary>Tells whether a cover is shut now, before the ticks of a frame.</summary>
    public void Follow(bool isCovered)
    {
        if (isCovered == m_isCovered)
            return;
        m_isCovered = isCovered;
        if (isCovered)
            Hold();
        else
            Release();
    }

    /// <summary>Lets the collector go at the end of play, even under a cover.</summary>
    public void Dispose() => Follow(false);

    static void Hold()
    {
        try
        {
            // It collects first if need be, which the shut bars hide too.
            GC.TryStartNoGCRegion(MOST_BYTES);
        }
        catch (InvalidOperationException)
        {
            // Held already, by a window played before this one.
        }
    }

    static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The allowance ran out, and the collector took over again.
        }
        GC.Collect(1);
    }
}
