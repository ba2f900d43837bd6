using Vantorel.Game.Popups.Seller;

namespace Vantorel.Game.Foundation.Catalogue;

/// <summary>
/// Holds the configuration assets and answers every question about the catalogue and the player's way through it.
/// World numbers count on for ever and go round the world list; a level's global number counts all levels before it.
/// </summary>
public sealed partial class ConfigLoader : Component
{
    /// <summary>World numbers end after this many rounds of the world list.</summary>
    const int MAX_ROUNDS = 1000;

    public static ConfigLoader instance = null!;

    [Authored]
    public AssetReference<GameConfigObject> configAsset = null!;

    [Authored]
    public AssetReference<UniqueSkinConfig> uniqueSkinConfigAsset = null!;

    [Authored]
    public AssetReference<CutsceneButtonStyleConfig> buttonStyleConfigAsset = null!;

    [Authored]
    public AssetReference<NpcSellerConfig> npcSellerConfigAsset = null!;

    // GameAssetManager fills these before the first screen opens.
    public GameConfigObject config = null!;
    public UniqueSkinConfig uniqueSkinConfig = null!;
    public CutsceneButtonStyleConfig buttonStyleConfig = null!;
    public NpcSellerConfig npcSellerConfig = null!;

    public static List<WorldLevelConfig> worlds => instance.config.worlds;
    public static List<LevelRamadanConfig> ramadanLevelList => instance.config.ramadanLevels;
    public static List<LevelRedBlueConfig> redBlueLevelList => instance.config.redBlueLevels;
    public static List<LevelStickConfig> stickLevelList => instance.config.stickLevels;

    protected override void Created()
    {
        Entity.Persist();
        instance ??= this;
    }

    public static bool IsWorldNumber(int world) => world >= 0 && world < MAX_ROUNDS * worlds.Count;

    /// <summary>The global number of a level; 0 for the tutorial, and for a level that does not exist.</summary>
    public static int GetFakeLevelIndex(int level, int world)
    {
        if (!IsWorldNumber(world) || level < 0 || level >= WorldAt(world).levels.Count)
            return 0;
        int number = level;
        for (int earlier = 0; earlier < world; earlier++)
            number += WorldAt(earlier).levels.Count;
        return number;
    }

    public static string GetLevelString(int world, int level, string prefix) =>
        GetFakeLevelIndex(level, world) is > 0 and var number ? prefix + number : "Tutorial";

    /// <summary>A level of the mode's own list, or of a world: there, an index past the end gives the last.</summary>
    public static LevelConfig GetLevel(int worldIndex, int levelIndex, PlayMode playMode)
    {
        List<LevelConfig> levels = WorldAt(worldIndex).levels;
        return playMode switch
        {
            PlayMode.Ramadan => ramadanLevelList[levelIndex].level,
            PlayMode.RedBlue => redBlueLevelList[levelIndex].level,
            PlayMode.StickFight => stickLevelList[levelIndex].level,
            _ => levels[Math.Min(levelIndex, levels.Count - 1)],
        };
    }

    public static LevelConfig GetLevelConfig(int level) => GetLevel(worldLevel, level, PlayMode.Normal);

    /// <summary>The path of the level that the campaign stands at, or of its remote test replacement.</summary>
    public static string GetCurrentLevel()
    {
        string path = GetLevelConfig(mapLevel).levelPath;
        return RemoteConfig.testLevels.GetValueOrDefault(path, path);
    }

    public static WorldLevelConfig? GetWorldByIndex(int index) => index % worlds.Count < 0 ? null : WorldAt(index);

    public static int GetWorldIndex(WorldLevelConfig world) => Math.Max(0, worlds.IndexOf(world));

    /// <summary>The first world that holds the level with this template key, or else the first world.</summary>
    public static WorldLevelConfig GetWorldByLevelName(string levelName) =>
        worlds.Find(world => world.levels.Exists(level => LevelConfig.KEY_PREFIX + level.levelPath == levelName))
        ?? worlds[0];

    /// <summary>Where in a world the level with this template key stands; 0 when it is not there.</summary>
    public static int GetLevelIndexByName(string levelName, int worldIndex)
    {
        string path = levelName.Replace(LevelConfig.KEY_PREFIX, "");
        return Math.Max(0, worlds[worldIndex].levels.FindIndex(level => level.levelPath == path));
    }

    public static bool IsBossLevel(string levelName) => levelName.Contains("boss", StringComparison.OrdinalIgnoreCase);

    public static bool IsBonusLevel(string levelName) =>
        levelName.Contains("bonus", StringComparison.OrdinalIgnoreCase);

    public static bool IsSkinLevel(string levelName) => levelName.Contains("skin", StringComparison.OrdinalIgnoreCase);

    public static bool IsBossLevel(int level, int world) =>
        level >= 0 && world >= 0 && IsBossLevel(GetLevel(world, level, PlayMode.Normal).levelPath);

    /// <summary>"w3_BossCrab_2" gives "BossCrab"; a path without a boss gives the empty text.</summary>
    public static string GetBossName(string levelPath)
    {
        int start = levelPath.IndexOf("boss", StringComparison.OrdinalIgnoreCase);
        return start < 0 ? "" : levelPath[start..].Split('_')[0];
    }

    /// <summary>A path spells the boss as the world map needs it ("bossSnailHurt"); the faces are named in lower case.</summary>
    public static Sprite? FindBossAvatar(string bossName) =>
        instance.config.bossAvatars.Find(avatar => avatar.Name.Equals(bossName, StringComparison.OrdinalIgnoreCase));

    /// <summary>The first boss level from this level on, going round the world list; none if there is no boss.</summary>
    public static MapInfo? GetNextBossLevel(int worldIndex, int levelIndex)
    {
        // One world more than there are, to see the start of the world that the search began in.
        for (int ahead = 0; ahead <= worlds.Count; ahead++)
        {
            int world = (worldIndex + ahead) % worlds.Count;
            for (int level = ahead == 0 ? levelIndex : 0; level < worlds[world].levels.Count; level++)
            {
                if (IsBossLevel(level, world))
                    return new MapInfo(world, level);
            }
        }
        return null;
    }

    /// <summary>
    /// The level after the last boss before this level, or else the first of the game. When that boss ends its world,
    /// the answer lies one past the world's last level.
    /// </summary>
    public static MapInfo GetBeginLevelProgress(int worldIndex, int levelIndex)
    {
        int world = worldIndex % worlds.Count;
        int level = levelIndex;
        for (int number = GetFakeLevelIndex(levelIndex, worldIndex) - 1; number > 0; number--)
        {
            if (--level < 0)
            {
                world = (world + worlds.Count - 1) % worlds.Count;
                level = worlds[world].levels.Count - 1;
            }
            if (IsBossLevel(level, world))
                return new MapInfo(world, level + 1);
        }
        return new MapInfo(0, 0);
    }

    /// <summary>Whether a world is a two-ball world. Numbers past the list answer for its last world.</summary>
    public static bool GetIsWorldRedBlue(int world) =>
        worlds[Math.Min(world, worlds.Count - 1)].playMode == PlayMode.RedBlue;

    /// <summary>How many levels lie in two-ball worlds, up to and including this world.</summary>
    public static int GetOffsetLevelWorldRedBlue(int fromWorld) =>
        worlds.Take(fromWorld + 1).Where(world => world.playMode == PlayMode.RedBlue).Sum(world => world.levels.Count);

    public static SoundClip? GetBackgroundMusic(int worldIndex, PlayMode playMode, SoundClip? defaultClip) =>
        playMode is PlayMode.RedBlue or PlayMode.StickFight
            ? GetMusicByMode(playMode, defaultClip)
            : WorldAt(worldIndex).music;

    public static SoundClip? GetMusicByMode(PlayMode playMode, SoundClip? defaultClip) =>
        instance.config.GetMusic(playMode, music => music.ingameMusic) ?? defaultClip;

    public static SoundClip? GetHomeMusicByMode(PlayMode playMode, SoundClip? defaultClip) =>
        instance.config.GetMusic(playMode, music => music.homeMusic) ?? defaultClip;

    public static SoundClip? GetBossMusicByMode(PlayMode playMode, SoundClip? defaultClip) =>
        instance.config.GetMusic(playMode, music => music.bossFightMusic) ?? defaultClip;

    static WorldLevelConfig WorldAt(int worldNumber) => worlds[worldNumber % worlds.Count];

    [ResetOnLaunch]
    static void Reset() => instance = null!;
}
