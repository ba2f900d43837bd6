namespace Vantorel.Game.Home.Survival;

/// <summary>The levels that one island of a survival run draws from.</summary>
[Authored]
public sealed class LevelSurvivalConfig
{
    public List<LevelSurvival> levelList = [];

    /// <summary>Cuts the campaign into pools, so that a run grows harder from island to island.</summary>
    public static LevelSurvivalConfig[] FromCatalogue(int poolCount)
    {
        List<LevelSurvival> all = [.. ConfigLoader.worlds.SelectMany(LevelsOf)];
        List<LevelSurvival> levels = all.Skip(1).Where(IsTrial).DefaultIfEmpty(all[0]).ToList();
        return [.. Enumerable.Range(0, poolCount).Select(Pool)];

        LevelSurvivalConfig Pool(int slot)
        {
            int start = slot * levels.Count / poolCount;
            int end = Math.Max((slot + 1) * levels.Count / poolCount, start + 1);
            return new() { levelList = levels[start..end] };
        }
    }

    static IEnumerable<LevelSurvival> LevelsOf(WorldLevelConfig world, int index) =>
        world.levels.Select(level => new LevelSurvival { levelName = level.levelPath, season = (Season)index });

    // Like the tutorial, levels that hand out coins or a skin test nobody, and two-ball levels are another game.
    static bool IsTrial(LevelSurvival level) =>
        !ConfigLoader.IsBonusLevel(level.levelName)
        && !ConfigLoader.IsSkinLevel(level.levelName)
        && !ConfigLoader.GetIsWorldRedBlue((int)level.season);
}
