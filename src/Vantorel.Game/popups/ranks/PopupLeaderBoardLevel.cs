/*
 * Shows a level's best players before it is played. Created asks for the list, and the answer
 * comes back through onUpdateTopUserEvent. A filled list replaces the wait with podium and rows,
 * while an empty one turns the wait into its notice.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>The best players of the level that is about to be played.</summary>
public sealed class PopupLeaderBoardLevel() : Popup(PopupType.LeaderBoardLevel)
{
    [Authored]
    UIBoardLevel m_uiBoardLevel = null!;

    [Authored]
    RankPodium m_podium = null!;

    [Authored]
    ScrollView m_scrollRect = null!;

    [Authored]
    Template m_item = null!;

    [Authored]
    RankWait m_loading = null!;

    protected override void Created()
    {
        int level = RankTop.CurrentLevel;
        m_uiBoardLevel.Initialized(level);
        // Listening starts before the request, so an answer raised during GetTopUser is not
        // missed.
        Listen(LeaderBoardManager.onUpdateTopUserEvent, top => After(RankTop.FILL_WAIT, () => OnUpdateTopRank(top)));
        LeaderBoardManager.api.GetTopUser(level);
    }

    void OnUpdateTopRank(TopRankInfo top)
    {
        if (top.top_users.Count == 0)
        {
            m_loading.ShowNothing();
            return;
        }
        m_loading.Entity.SetActive(false);
        m_podium.Show(top);
        RankTop.Fill(m_scrollRect, m_item, top);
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
        // A game that is already set up keeps its level and mode; without one, the configured
        // level is set up in normal mode.
        if (!MainModel.hasGameInfo)
            MainModel.InitGameInfo(ConfigLoader.mapLevel, ConfigLoader.worldLevel, PlayMode.Normal);
        MainController.TransitionSceneGame();
    }
}
