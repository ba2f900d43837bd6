namespace Vantorel.Game.Foundation.Catalogue;

// The player's progress. It lives only in the settings store, so every screen sees a change at once.
public sealed partial class ConfigLoader
{
    /// <summary>The world number that the campaign stands at.</summary>
    public static int worldLevel
    {
        get => StoredValue.GetIndex(DataKey.WORLD_LEVEL, MAX_ROUNDS * worlds.Count);
        set => Save(DataKey.WORLD_LEVEL, value);
    }

    /// <summary>The next level to play in that world.</summary>
    public static int mapLevel
    {
        get => StoredValue.GetIndex(DataKey.MAP_LEVEL, currentWorld.levels.Count);
        set => Save(DataKey.MAP_LEVEL, value);
    }

    public static int survivalMapLevel
    {
        get => StoredValue.GetCount(DataKey.SURVIVAL_MAP_LEVEL);
        set => Save(DataKey.SURVIVAL_MAP_LEVEL, value);
    }

    public static int ramadanMapLevel
    {
        get => StoredValue.GetIndex(DataKey.RAMADAN_MAP_LEVEL, ramadanLevelList.Count);
        set => Save(DataKey.RAMADAN_MAP_LEVEL, Math.Min(value, ramadanLevelList.Count - 1));
    }

    public static int redBlueMapLevel
    {
        get => StoredValue.GetIndex(DataKey.RED_BLUE_MAP_LEVEL, redBlueLevelList.Count);
        set => Save(DataKey.RED_BLUE_MAP_LEVEL, Math.Min(value, redBlueLevelList.Count - 1));
    }

    public static int stickMapLevel
    {
        get => StoredValue.GetIndex(DataKey.STICK_MAP_LEVEL, stickLevelList.Count);
        set => Save(DataKey.STICK_MAP_LEVEL, Math.Min(value, stickLevelList.Count - 1));
    }

    /// <summary>The global number of the level that the campaign stands at.</summary>
    public static int fakeMapLevel => GetFakeLevelIndex(mapLevel, worldLevel);

    public static WorldLevelConfig currentWorld => WorldAt(worldLevel);

    public static bool IsReplay(int world, int level) => world != worldLevel || level != mapLevel;

    /// <summary>Keeps a level's best stars, and moves the campaign on if it stood at that level.</summary>
    public static void SaveMapLevel(int level, int world, int point, PlayMode playMode)
    {
        switch (playMode)
        {
            case PlayMode.Normal:
                SavePoint(world, level, point);
                if (!IsReplay(world, level))
                    SkipLevel(level, world);
                break;
            case PlayMode.Ramadan:
                SaveRamadanPoint(level, point);
                break;
            case PlayMode.RedBlue:
                SaveRedBluePoint(level, point);
                break;
            case PlayMode.StickFight:
                SaveStickPoint(level, point);
                break;
        }
    }

    /// <summary>Moves the campaign on by one level, unless the given level already lies behind it.</summary>
    public static void SkipLevel(int level, int world)
    {
        if (world < worldLevel || (world == worldLevel && level < mapLevel))
            return;
        if (level < currentWorld.levels.Count - 1)
            MoveCampaign(mapLevel + 1, worldLevel);
        else
            MoveCampaign(0, worldLevel + 1);
    }

    /// <summary>Puts the campaign at a level, with every world up to it counted as played without stars.</summary>
    public static void CheatLevel(int level, int world)
    {
        for (int passed = 0; passed <= world; passed++)
        {
            List<int> points = LoadPoints(passed);
            while (points.Count < WorldAt(passed).levels.Count)
                points.Add(0);
            StoredValue.SetList(DataKey.WORLD_POINT + passed, points);
        }
        MoveCampaign(Math.Min(level, WorldAt(world).levels.Count - 1), world);
    }

    /// <summary>The best stars of each level finished in a world.</summary>
    public static List<int> LoadPoints(int world) => StoredValue.GetInts(DataKey.WORLD_POINT + world);

    public static List<int> LoadRamadanPoints() => StoredValue.GetInts(DataKey.RAMADAN_POINT);

    public static List<int> LoadRedBluePoints() => StoredValue.GetInts(DataKey.RED_BLUE_POINT);

    public static List<int> LoadStickPoint() => StoredValue.GetInts(DataKey.STICK_POINT);

    public static void SavePoint(int world, int level, int point) =>
        KeepBest(DataKey.WORLD_POINT + world, level, point);

    public static void SaveRamadanPoint(int level, int point) => KeepBest(DataKey.RAMADAN_POINT, level, point);

    public static void SaveRedBluePoint(int level, int point) => KeepBest(DataKey.RED_BLUE_POINT, level, point);

    public static void SaveStickPoint(int level, int point) => KeepBest(DataKey.STICK_POINT, level, point);

    public static List<PlayMode> LoadPlayedModes() => StoredValue.GetNames<PlayMode>(DataKey.MODE_PLAYED);

    public static List<PlayMode> LoadIntroducedModes() => StoredValue.GetNames<PlayMode>(DataKey.MODE_INTRODUCED);

    public static void SavePlayedModes(PlayMode mode, bool toAdd) => SetListed(DataKey.MODE_PLAYED, mode, toAdd);

    public static void SaveIntroducedModes(PlayMode mode) => SetListed(DataKey.MODE_INTRODUCED, mode, true);

    /// <summary>One flush for both numbers: a file with only the first would send the player back a whole world.</summary>
    static void MoveCampaign(int level, int world)
    {
        Settings.SetInt(DataKey.MAP_LEVEL, level);
        Save(DataKey.WORLD_LEVEL, world);
    }

    static void KeepBest(string key, int level, int point)
    {
        List<int> points = StoredValue.GetInts(key);
        if (level < points.Count)
            points[level] = Math.Max(points[level], point);
        else
            points.Add(point); // levels are finished in order
        StoredValue.SetList(key, points);
        Settings.Flush();
    }

    static void SetListed(string key, PlayMode mode, bool listed)
    {
        List<PlayMode> modes = StoredValue.GetNames<PlayMode>(key);
        if (modes.Contains(mode) == listed)
            return;
        if (listed)
            modes.Add(mode);
        else
            modes.Remove(mode);
        StoredValue.SetList(key, modes);
        Settings.Flush();
    }

    static void Save(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Flush();
    }
}
