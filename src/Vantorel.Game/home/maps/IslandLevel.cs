namespace Vantorel.Game.Home.Maps;

/// <summary>A campaign level as its island tells of it.</summary>
/// <param name="World">The world's number, which may lie past the catalogue's end.</param>
public readonly record struct IslandLevel(int World, int Level)
{
    /// <summary>The world's place in the catalogue.</summary>
    public int Entry => World % ConfigLoader.worlds.Count;

    public bool IsCurrent => !ConfigLoader.IsReplay(World, Level);

    public bool IsLocked =>
        World == ConfigLoader.worldLevel ? Level > ConfigLoader.mapLevel : World > ConfigLoader.worldLevel;

    public bool IsBonus => Path.Contains("_bonus");

    public bool IsRescue => Path.Contains("_skin");

    public bool IsBoss => ConfigLoader.IsBossLevel(Path);

    /// <summary>Bosses show themselves only in the world that the player is in.</summary>
    public bool HasBossWaiting => IsBoss && World == ConfigLoader.worldLevel;

    public int Stars => ConfigLoader.LoadPoints(World).ElementAtOrDefault(Level);

    public string BossName => ConfigLoader.GetBossName(Path).ToLowerInvariant();

    /// <summary>The snail has two looks; other bosses keep their own.</summary>
    public string BossSkin =>
        Path.Contains("SnailHurt") ? "2"
        : Path.Contains("Snail") ? "1"
        : "";

    /// <summary>The skin of the ball caged in the level, or the empty text.</summary>
    public string RescueSkin
    {
        get
        {
            int number = ConfigLoader.GetFakeLevelIndex(Level, Entry) - ConfigLoader.GetOffsetLevelWorldRedBlue(Entry);
            return MainModel.storeConfig.rescue_skins.FindLast(entry => entry.level == number)?.skin ?? "";
        }
    }

    string Path => ConfigLoader.GetLevel(World, Level, PlayMode.Normal).levelPath;
}
