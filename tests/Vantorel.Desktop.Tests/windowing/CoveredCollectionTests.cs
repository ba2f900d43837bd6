using System.Runtime;
using Vantorel.Desktop.Windowing;

namespace Vantorel.Desktop.Tests.Windowing;

/// <summary>
/// These weigh the whole process's heap, so they run while no other test allocates: another test's garbage would count as
/// theirs.
/// </summary>
[Collection(nameof(CoveredCollectionTests))]
[CollectionDefinition(nameof(CoveredCollectionTests), DisableParallelization = true)]
public sealed class CoveredCollectionTests
{
    static byte[]? s_garbage;

    [Fact]
    public void NothingIsCollectedUnderACoverAndTheGarbageGoesAsItLifts()
    {
        using CoveredCollection collection = new();
        collection.Follow(isCovered: true);
        int before = GC.CollectionCount(0);
        long kept = GC.GetTotalMemory(forceFullCollection: false);

        // Many times what the young generation holds between collections.
        for (int i = 0; i < 2048; i++)
            s_garbage = new byte[16 << 10];
        Assert.Equal(before, GC.CollectionCount(0));

        collection.Follow(isCovered: false);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.True(GC.CollectionCount(0) > before);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: false), 0, kept + (8 << 20));
    }

    [Fact]
    public void PlayThatEndsUnderACoverLetsTheCollectorGo()
    {
        using (CoveredCollection collection = new())
            collection.Follow(isCovered: true);

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
