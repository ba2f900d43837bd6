using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>
/// The best players of a level as the rank popups list them. A gap follows a full list, as others may lie below it, and
/// comes before the player's own row when that lies lower.
/// </summary>
static class RankTop
{
    /// <summary>A list that comes at once waits this long, so that it does not flash in as the popup opens.</summary>
    public const float FILL_WAIT = 0.2f;

    const float LATEST_FADE = 0.5f;

    /// <summary>The level last played, or else the one that the campaign stands at.</summary>
    public static int CurrentLevel => MainModel.hasGameInfo ? MainModel.historyLevel.level : ConfigLoader.fakeMapLevel;

    /// <summary>
    /// The campaign's level that the player last played, or else the last that they won, where they hold a place: the one
    /// that the campaign stands at is still to be won.
    /// </summary>
    public static int LatestLevel =>
        MainModel.gameInfo is { playMode: PlayMode.Normal }
            ? MainModel.historyLevel.level
            : Math.Max(0, ConfigLoader.fakeMapLevel - 1);

    /// <summary>The player's own row, when the server has ranked them on the level at all.</summary>
    public static RankInfo? Own(this TopRankInfo top) => top.current_user is { rank: > 0 } own ? own : null;

    /// <summary>Lists the rows of the answer, each fading in after the one above.</summary>
    public static void Fill(ScrollView scroll, Template item, TopRankInfo top)
    {
        Entity list = scroll.Content.Entity;
        list.DestroyChildren();
        RankInfo? own = top.Own();
        foreach (RankInfo user in top.top_users)
            AddRow(list, item).Initialized(user, user.rank == own?.rank);
        bool below = own is not null && !top.top_users.Exists(user => user.rank == own.rank);
        if (below || top.top_users.Count >= LeaderBoardManager.TOP_COUNT)
            AddRow(list, item).NullInitialized();
        if (below)
            AddRow(list, item, "user").Initialized(own!, isPlayer: true);
        scroll.Progress = Vector2.UnitY;
    }

    static ItemInfoUser AddRow(Entity list, Template item, string? name = null)
    {
        int index = list.Children.Count;
        ItemInfoUser row = item.Instantiate<ItemInfoUser>(list);
        row.Entity.Name = $"item-{name ?? $"{index}"}";
        row.FadeShowUser(MathF.Min(index * RankPodium.RANGE_DURATION, LATEST_FADE));
        return row;
    }
}
