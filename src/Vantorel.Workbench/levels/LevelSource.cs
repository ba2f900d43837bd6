namespace Vantorel.Workbench.Levels;

/// <summary>A level that the workbench can start in the real game, whether or not the catalogue lists it.</summary>
public sealed class LevelSource(ContentFile file, FolderContent content)
{
    /// <summary>
    /// The level of the first world whose place a level outside the catalogue takes: late enough for the pause button
    /// to show and for a win to lead Home.
    /// </summary>
    const int GUEST_INDEX = 3;

    /// <summary>A level outside the catalogue under a folder of this name is played in the two-ball mode's first place.</summary>
    const string TWO_BALL_FOLDER = "redblue";

    /// <summary>The template that a stick-fight level extends, and which makes a guest level one.</summary>
    const string STICK_LEVEL = "level-stick";

    public ContentFile File => file;

    public string Name => NameOf(file);

    /// <summary>None for a level outside the catalogue.</summary>
    public CatalogueEntry? Entry { get; } = CatalogueEntry.ReadAll(content).Find(entry => entry.Path == NameOf(file));

    /// <summary>Where its route would be.</summary>
    public string RoutePath => Repository.FullPath(Path.ChangeExtension(file.Path, Route.EXTENSION));

    public bool HasRoute => System.IO.File.Exists(RoutePath);

    /// <summary>Finds a level by name, or else reads a file, which it adds to the content.</summary>
    public static LevelSource Find(string nameOrFile, FolderContent content)
    {
        if (content.Find(AssetKind.Template, ContentFile.LevelPrefix + nameOrFile) is { IsLevel: true } known)
            return new(known, content);
        if (System.IO.File.Exists(nameOrFile))
            return new(content.Put(ReadFile(nameOrFile)), content);
        IEnumerable<string> names = content.Files.Where(file => file.IsLevel).Select(NameOf);
        throw new UsageException(Suggestion.Unknown("level", nameOrFile, names));
    }

    /// <summary>Any file as a level, wherever it lies.</summary>
    public static ContentFile ReadFile(string path)
    {
        string key = ContentFile.LevelPrefix + Path.GetFileNameWithoutExtension(path);
        return new(AssetKind.Template, key, Repository.ShownPath(path), () => System.IO.File.ReadAllBytes(path))
        {
            IsLevel = true,
        };
    }

    /// <summary>The level that a route lies beside: "gate.route" and "gate.by-the-roof.route" both belong to "gate".</summary>
    public static string NameForRoute(string routePath) => Path.GetFileName(routePath).Split('.')[0];

    /// <summary>The route in a given file, or else the one beside the level, if there is one.</summary>
    public Route? ReadRoute(string? instead = null) =>
        instead is not null || HasRoute ? Route.Read(instead ?? RoutePath) : null;

    /// <summary>Takes a game that has just been launched through its loading screen, until the level's controls go live.</summary>
    public void Start(GameSession session)
    {
        session.Services.Remote.Overlay[RemoteConfig.KEY_FORCE_PLAY_BEGIN] = true;
        session.WaitForAssets();
        (int world, int index, PlayMode mode) = Entry switch
        {
            { } entry => (entry.World, entry.Index, entry.Mode),
            null when IsTwoBall => (0, MakeTwoBallRoom(), PlayMode.RedBlue),
            null when Extends(STICK_LEVEL) => (0, MakeStickRoom(), PlayMode.StickFight),
            null => (0, MakeRoom(), PlayMode.Normal),
        };
        if (mode == PlayMode.Normal)
            ReachCampaign(index, world);
        else if (Entry is null)
            ReachCampaign(GUEST_INDEX, 0); // as far as a guest of the campaign, so that the pause button shows too
        MainModel.InitGameInfo(index, world, mode);
        session.TickUntil(() => session.Spectator.Attempt is not null, what: $"the controls of {Name}");
    }

    static string NameOf(ContentFile file) => file.Key[ContentFile.LevelPrefix.Length..];

    bool IsTwoBall => Path.GetDirectoryName(file.Path)?.Split('/', '\\').Contains(TWO_BALL_FOLDER) == true;

    int MakeTwoBallRoom()
    {
        LevelConfig guest = new() { levelName = Name, levelPath = Name };
        List<LevelRedBlueConfig> levels = ConfigLoader.redBlueLevelList;
        LevelRedBlueConfig entry = new() { level = guest };
        if (levels.Count == 0)
            levels.Add(entry);
        else
            levels[0] = entry;
        return 0;
    }

    static void ReachCampaign(int index, int world)
    {
        if (ConfigLoader.fakeMapLevel < ConfigLoader.GetFakeLevelIndex(index, world))
            ConfigLoader.CheatLevel(index, world);
    }

    bool Extends(string template)
    {
        for (ContentFile? at = file; at?.Yaml.Find("extends")?.Text is { } parent; )
        {
            if (parent == template)
                return true;
            at = content.Find(AssetKind.Template, parent);
        }
        return false;
    }

    int MakeStickRoom()
    {
        LevelConfig guest = new() { levelName = Name, levelPath = Name };
        List<LevelStickConfig> levels = ConfigLoader.stickLevelList;
        while (levels.Count < 2)
            levels.Add(new() { level = guest });
        levels[0] = new() { level = guest };
        return 0;
    }

    int MakeRoom()
    {
        LevelConfig guest = new() { levelName = Name, levelPath = Name };
        List<LevelConfig> levels = ConfigLoader.worlds[0].levels;
        // One more after it, so that winning it does not end the world.
        while (levels.Count <= GUEST_INDEX + 1)
            levels.Add(guest);
        levels[GUEST_INDEX] = guest;
        return GUEST_INDEX;
    }
}
