namespace Vantorel.Workbench.Levels;

/// <summary>A level's place in the catalogue, and the line that gives it.</summary>
public sealed record CatalogueEntry(string Path, int World, int Index, PlayMode Mode, SourcePosition Position)
{
    const string CATALOGUE = "game";

    static readonly (string List, PlayMode Mode)[] s_modes =
    [
        (nameof(GameConfigObject.ramadanLevels), PlayMode.Ramadan),
        (nameof(GameConfigObject.redBlueLevels), PlayMode.RedBlue),
        (nameof(GameConfigObject.stickLevels), PlayMode.StickFight),
    ];

    /// <summary>The first level, the one level that mashing may win.</summary>
    public bool IsTutorial => (World, Index, Mode) == (0, 0, PlayMode.Normal);

    /// <summary>A campaign level that is not the tutorial, a boss fight, a bonus or a rescue.</summary>
    public bool IsOrdinary =>
        Mode == PlayMode.Normal
        && !IsTutorial
        && !ConfigLoader.IsBossLevel(Path)
        && !ConfigLoader.IsBonusLevel(Path)
        && !ConfigLoader.IsSkinLevel(Path);

    /// <summary>The campaign in play order, then the modes. It reads the text, so that no game need be running.</summary>
    public static List<CatalogueEntry> ReadAll(FolderContent content)
    {
        Node? catalogue = content.Find(AssetKind.Config, CATALOGUE)?.Yaml;
        List<CatalogueEntry> entries = [];
        foreach ((int number, Node world) in ListIn(catalogue, nameof(GameConfigObject.worlds)))
        {
            foreach ((int index, Node level) in ListIn(world, nameof(WorldLevelConfig.levels)))
                entries.Add(Read(level, number, index, PlayMode.Normal));
        }
        foreach ((string list, PlayMode mode) in s_modes)
        {
            foreach ((int index, Node item) in ListIn(catalogue, list))
                entries.Add(Read(item.Require(nameof(LevelStickConfig.level)), 0, index, mode));
        }
        return entries;
    }

    static IEnumerable<(int, Node)> ListIn(Node? map, string key) => (map?.Find(key)?.AsList() ?? []).Index();

    static CatalogueEntry Read(Node level, int world, int index, PlayMode mode) =>
        new(level.Require(nameof(LevelConfig.levelPath)).AsText(), world, index, mode, level.Position);
}
