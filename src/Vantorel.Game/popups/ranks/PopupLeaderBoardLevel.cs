using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>The best players of the level that is about to be played.</summary>
public sealed class PopupLeaderBoardLevel() : Popup(PopupType.LeaderBoardLevel)
{
    const float FILL_WAIT = 0.2f;
    const float LATEST_FADE = 0.5f;

    [Authored]
    UIBoardLevel m_uiBoardLevel = null!;

    [Authored]
    RankPodium m_podium = null!;

    [Authored]
    ScrollView m_scrollRect = null!;

    [Authored]
    Template m_item = null!;

    [Authored]
    Entity m_loading = null!;

    Entity List => m_scrollRect.Content.Entity;

    protected override void Created()
    {
        int level = MainModel.hasGameInfo ? MainModel.historyLevel.level : ConfigLoader.fakeMapLevel;
        m_uiBoardLevel.Initialized(level);
        Listen(LeaderBoardManager.onUpdateTopUserEvent, top => After(FILL_WAIT, () => OnUpdateTopRank(top)));
        LeaderBoardManager.api.GetTopUser(level);
    }

    void OnUpdateTopRank(TopRankInfo top)
    {
        if (top.top_users.Count == 0)
            return;
        m_loading.SetActive(false);
        m_podium.Show(top);

        List.DestroyChildren();
        foreach (RankInfo user in top.top_users)
            AddRow().Initialized(user, user.rank == top.current_user?.rank);
        AddRow().NullInitialized();
        if (top.current_user is { } player && !top.top_users.Exists(user => user.rank == player.rank))
            AddRow("user").Initialized(player, isPlayer: true);
        m_scrollRect.Progress = Vector2.UnitY;
    }

    ItemInfoUser AddRow(string? name = null)
    {
        int index = List.Children.Count;
        ItemInfoUser row = m_item.Instantiate<ItemInfoUser>(List);
        row.Entity.Name = $"item-{name ?? $"{index}"}";
        row.FadeShowUser(MathF.Min(index * RankPodium.RANGE_DURATION, LATEST_FADE));
        return row;
    }

    [Handler]
    void BackToSelectOnclick()
    {
        ClickAndClose();
        MainController.ActiveReady(true);
    }

    [Handler]
    void PlayOnclick()
    {
        ClickAndClose();
        if (!MainModel.hasGameInfo)
            MainModel.InitGameInfo(ConfigLoader.mapLevel, ConfigLoader.worldLevel, PlayMode.Normal);
        MainController.TransitionSceneGame();
    }
}
