using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Workbench.Monkeys;

/// <summary>Makes up what a monkey does, as lines of a route.</summary>
sealed class Whims(RandomStream random, FolderContent content)
{
    const float FOLLOWS_ROUTE = 0.6f;
    const float FOLLOWS_TO_THE_END = 0.5f;
    const float PLAYS_ON = 0.9f;
    const int SECOND_ROUND_LEVELS = 3;
    const float SWITCHES_REMOTE = 0.5f;
    const float READY_UPDATES = 0.3f;
    const float MARKS_LEADERBOARD = 0.5f;

    static readonly string[] s_holds =
    [
        "right",
        "right",
        "right",
        "jump right",
        "jump right",
        "left",
        "jump left",
        "jump",
        "wait",
    ];
    static readonly int[] s_coins = [0, 150, 3000, 50000];

    /// <summary>The usual shapes, and some that only a dragged edge gives.</summary>
    static readonly string[] s_windows =
    [
        "1920x1080",
        "1280x720",
        "1024x768",
        "2560x1080",
        "1366x768",
        "800x600",
        "1000x1000",
        "720x1280",
        "3440x1000",
    ];

    Attempt? m_attempt;

    /// <summary>
    /// A new player, or one anywhere in the campaign with anything in the wallet; and the remote switches that decide
    /// which offers come after which levels.
    /// </summary>
    public IEnumerable<string> Progress()
    {
        List<CatalogueEntry> campaign = CatalogueEntry.ReadAll(content).FindAll(entry => entry.Mode == PlayMode.Normal);
        if (random.Value < SWITCHES_REMOTE)
        {
            yield return $"remote {RemoteConfig.KEY_SHOW_SPECIAL_SHOP} \"{string.Join(',', Levels(campaign.Count))}\"";
            yield return $"remote {RemoteConfig.KEY_LEVEL_SHOW_LUCKY_SPIN} {random.Range(0, campaign.Count)}";
            yield return $"remote {RemoteConfig.KEY_SHOW_WORLD_TARGET} {random.Range(0, 2)}";
            yield return $"remote {RemoteConfig.KEY_LEVELS_SHOW_SHOP_BOOSTER} \"{string.Join(',', Levels(campaign.Count))}\"";
        }
        if (random.Value < READY_UPDATES)
            yield return "update ready";
        // Some things open only once a world is behind the player, and the campaign goes round the world list.
        int worlds = campaign[^1].World + 1;
        campaign.AddRange([
            .. campaign.Take(SECOND_ROUND_LEVELS).Select(entry => entry with { World = entry.World + worlds }),
        ]);
        int reached = random.Range(0, campaign.Count);
        if (reached == 0)
            yield break;
        yield return $"given {DataKey.WORLD_LEVEL} {campaign[reached].World}";
        yield return $"given {DataKey.MAP_LEVEL} {campaign[reached].Index}";
        foreach (IGrouping<int, CatalogueEntry> world in campaign.Take(reached).GroupBy(entry => entry.World))
            yield return $"given {DataKey.WORLD_POINT}{world.Key} \"{string.Join(',', world.Select(_ => random.Range(0, 4)))}\"";
        yield return $"given {DataKey.USER_COIN} {random.Pick(s_coins)}";
        // A player who has had every daily gift comes home to the offers that follow a level instead.
        yield return $"given {DataKey.DAILY_REWARD_COUNT} {random.Range(-1, 7)}";
        // Only a player who carries the leaderboard's marker over from before can open it.
        if (random.Value < MARKS_LEADERBOARD)
            yield return $"given {LeaderBoardManager.KEY_READY} 1";
        foreach (
            string key in new[]
            {
                DataKey.USER_HEART,
                DataKey.KEY_QUANTITY,
                DataKey.SPIN_QUANTITY,
                DataKey.USER_ADS_TOKEN,
            }
        )
            yield return $"given {key} {random.Range(0, 4)}";
    }

    /// <summary>
    /// As a level begins, often the start of its route or all of it: chance alone would never reach a boss or a win.
    /// </summary>
    public string? HeadStart(Spectator game)
    {
        if (
            game.Attempt == m_attempt
            || (m_attempt = game.Attempt) is not { Info: var info }
            || random.Value > FOLLOWS_ROUTE
        )
            return null;
        var level = LevelSource.Find(ConfigLoader.GetLevel(info.world, info.level, info.playMode).levelPath, content);
        if (level.ReadRoute() is not { Given.Count: 0 } route)
            return null;
        string[] lines = File.ReadAllLines(level.RoutePath);
        bool isWhole = random.Value < FOLLOWS_TO_THE_END || route.Steps.Count == 0;
        return string.Join('\n', isWhole ? lines : lines[..(random.Pick(route.Steps).Position.Line - 1)]);
    }

    public string WindowSize() => random.Pick(s_windows);

    /// <summary>
    /// How long a player stays away: not at all, a while, until just before midnight so that the day turns during
    /// play, or a day or two.
    /// </summary>
    public string Away(DateTimeOffset now) =>
        random.Value switch
        {
            < 0.3f => "",
            < 0.55f => $"{random.Range(1, 90)} minutes",
            < 0.8f =>
                $"{Math.Max(0, (now.Date.AddDays(1) - now.DateTime).TotalSeconds - random.Range(5, 90)):0} seconds",
            _ => $"{random.Range(20, 60)} hours",
        };

    public string Next(Spectator game)
    {
        if (game.InputIsOn && game.Popup is null && random.Value < PLAYS_ON)
            return $"{random.Pick(s_holds)} for {random.Range(0.05f, 1.5f):0.##}";
        return random.Value switch
        {
            < 0.5f when PointerProbe.Clickable() is [_, ..] widgets => Click(random.Pick(widgets)),
            < 0.56f => $"click at {Place()}",
            < 0.62f => $"drag at {Place()} by {random.Range(-0.5f, 0.5f):0.##} {random.Range(-0.5f, 0.5f):0.##}",
            < 0.67f => $"tap {random.Pick(Enum.GetValues<Key>())}",
            < 0.68f => $"type {(char)random.Range('a', 'z')}{random.Range(0, 1000)}",
            _ => $"wait {random.Range(0.05f, 1f):0.##}",
        };
    }

    static string Click((Entity Widget, Vector2 Pixel) found)
    {
        Vector2 shares = found.Pixel / Display.Size;
        return $"click at {shares.X:0.####} {shares.Y:0.####}  # {found.Widget.Name}";
    }

    /// <summary>A few of the campaign's level numbers.</summary>
    IEnumerable<int> Levels(int count) =>
        Enumerable.Range(0, count / 2).Select(_ => random.Range(0, count)).Distinct().Order();

    string Place() => $"{random.Value:0.###} {random.Value:0.###}";
}
