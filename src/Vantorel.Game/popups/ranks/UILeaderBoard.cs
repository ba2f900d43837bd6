using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>The ranking after a level, in which the player's row climbs from the old place to the new.</summary>
public sealed partial class UILeaderBoard : Component
{
    /// <summary>How many places are celebrated.</summary>
    public const int RANGE_RANK = 3;

    const int ROWS_SHOWN = 5;

    /// <summary>Made on each side of the player's row: one more than can be seen.</summary>
    const int ROWS_AROUND = 3;
    const int LAYOUT_FRAMES = 3;

    /// <summary>The player has settled on one of the first places: the rank and their skin.</summary>
    public static readonly Signal<int, string> onUpdateTopUser = new();

    [Authored]
    Template m_item = null!;

    [Authored]
    ColumnLayout m_content = null!;

    [Authored]
    ScrollView m_scrollRect = null!;

    [Authored]
    UI_InfiniteScroll m_infiniteScroll = null!;

    /// <summary>Each row, and the index in the ladder that it shows.</summary>
    readonly Dictionary<ItemInfoUser, int> m_itemInfoUsers = [];
    RankLadder? m_tempRank;
    RankInfo m_newRankInfo = null!;
    RankInfo m_oldRankInfo = null!;

    /// <summary>Which way the content moved when a row changed ends.</summary>
    public enum Direction
    {
        Up = 0,
        Down = 1,
    }

    public void Initialized(NearbyRankInfo nearbyInfo, RankInfo oldRank)
    {
        (m_newRankInfo, m_oldRankInfo) = (nearbyInfo.current_user ?? oldRank, oldRank);
        if (oldRank.rank < m_newRankInfo.rank)
            ShowDrop(nearbyInfo.nearby_ranks);
        else
            ShowLadder(m_tempRank = new(nearbyInfo.nearby_ranks, m_newRankInfo, oldRank));
        After(Wait.Frames(LAYOUT_FRAMES), m_infiniteScroll.Init);
    }

    protected override void Created() => Listen(MainController.onUpdateRankEvent, OnUpdateUiRank);

    /// <summary>A worse place is shown without ceremony.</summary>
    void ShowDrop(List<RankInfo> nearby)
    {
        m_scrollRect.IsEnabled = false;
        int own = Math.Max(0, nearby.FindIndex(row => row.rank == m_newRankInfo.rank));
        int end = Math.Min(own + ROWS_SHOWN / 2 + 1, nearby.Count);
        for (int i = Math.Max(0, end - ROWS_SHOWN); i < end; i++)
            AddRow(i).Initialized(nearby[i], nearby[i].rank == m_newRankInfo.rank);
    }

    void ShowLadder(RankLadder ladder)
    {
        int old = m_oldRankInfo.rank;
        int middle = old > RANGE_RANK ? ladder.PlayerIndex : ROWS_AROUND;
        (int begin, int end) = (
            Math.Max(0, middle - ROWS_AROUND),
            Math.Min(middle + ROWS_AROUND + 1, ladder.Rows.Count)
        );
        Log.Info($"[DEBUG] - indexBegin = {begin} - indexEnd = {end} - Old Rank = {old}");
        for (int i = begin; i < end; i++)
            Show(AddRow(i), i, ladder);
        m_scrollRect.Progress = new(0, old < ROWS_SHOWN ? 1 : 0.5f);

        if (m_itemInfoUsers.Keys.FirstOrDefault(row => row.IsPlayer) is { } player)
            Run(m_newRankInfo.rank < old ? IClimb(player, ladder) : IHold(player, ladder));
    }

    ItemInfoUser AddRow(int index)
    {
        ItemInfoUser row = m_item.Instantiate<ItemInfoUser>(m_content.Entity);
        row.Entity.Name = $"item-{index}";
        return row;
    }

    /// <summary>Past the ladder's ends a row is blank, as is the one that the player has been lifted out of.</summary>
    void Show(ItemInfoUser row, int index, RankLadder ladder)
    {
        m_itemInfoUsers[row] = index;
        bool isPlayer = index == ladder.PlayerIndex;
        if (index < 0 || index >= ladder.Rows.Count || (isPlayer && m_objectUser is not null))
            row.UiUser(false);
        else
            row.Initialized(ladder.Rows[index], isPlayer);
    }

    void OnUpdateUiRank(Entity item, int direction)
    {
        if (
            m_tempRank is null
            || item.Get<ItemInfoUser>() is not { } row
            || !m_itemInfoUsers.TryGetValue(row, out int index)
        )
            return;
        int lap = (Direction)direction == Direction.Up ? m_itemInfoUsers.Count : -m_itemInfoUsers.Count;
        Show(row, index + lap, m_tempRank);
    }
}
