namespace Vantorel.Game.Home.Survival;

/// <summary>The saved survival run: five levels in a row, and the prize at their end.</summary>
public static class SurvivalRun
{
    public const int LEVEL_COUNT = 5;
    public const int LAST = LEVEL_COUNT - 1;

    /// <summary>The saved run's levels. When there is none, or it does not fit the pools, a new one is drawn.</summary>
    /// <returns>Whether it is the saved run.</returns>
    public static bool Resume(LevelSurvivalConfig[] pools, out List<LevelSurvival> levels)
    {
        List<string> names = GetListIsland();
        levels =
        [
            .. names
                .Zip(pools, (name, pool) => pool.levelList.Find(level => level.levelName == name))
                .OfType<LevelSurvival>(),
        ];
        if (names.Count == LEVEL_COUNT && levels.Count == LEVEL_COUNT && ConfigLoader.survivalMapLevel <= LAST)
            return true;

        levels = [.. pools.Take(LEVEL_COUNT).Select(pool => Rng.Pick(pool.levelList))];
        SetListIsland(levels);
        ConfigLoader.survivalMapLevel = 0;
        return false;
    }

    /// <summary>Erases the run and grants its prize. The grant's flush saves both, so no file holds just one.</summary>
    /// <returns>The first premium skin that was not owned yet; none when the coins were paid in its place.</returns>
    public static string? Finish(int coinReward)
    {
        SetListIsland([]);
        Settings.SetInt(DataKey.SURVIVAL_MAP_LEVEL, 0);
        string? skin = GetPremiumSkin();
        if (skin is null)
            MainController.UpdateCoin(coinReward);
        else
            MainController.BuyCoinSkin(0, skin);
        return skin;
    }

    static string? GetPremiumSkin() =>
        MainModel.storeConfig.premium_skins.Find(entry => !MainModel.IsSkinUnlock(entry.skin))?.skin;

    static List<string> GetListIsland() =>
        StoredValue.Split(Settings.GetString(DataKey.SURVIVAL_ISLAND_LIST).Trim().TrimEnd(','));

    static void SetListIsland(List<LevelSurvival> levels) =>
        Settings.SetString(DataKey.SURVIVAL_ISLAND_LIST, string.Concat(levels.Select(level => level.levelName + ",")));
}
