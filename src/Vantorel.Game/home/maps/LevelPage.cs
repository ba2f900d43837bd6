namespace Vantorel.Game.Home.Maps;

/// <summary>The stretch of one world's levels that shares a page of the level selection.</summary>
public readonly record struct LevelPage(int World, int LevelStart, int LevelCount)
{
    const int MAX_LEVELS = 12;

    public WorldLevelConfig Config => ConfigLoader.GetWorldByIndex(World)!;

    /// <summary>The pages of every world on the world map, in order.</summary>
    public static IEnumerable<LevelPage> All()
    {
        for (int world = 0; world < WorldView.WorldCount; world++)
        {
            int levels = ConfigLoader.GetWorldByIndex(world)!.levels.Count;
            for (int start = 0; start < levels; start += MAX_LEVELS)
                yield return new LevelPage(world, start, Math.Min(levels - start, MAX_LEVELS));
        }
    }
}
