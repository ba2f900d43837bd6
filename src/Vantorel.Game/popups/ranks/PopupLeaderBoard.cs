using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>
/// The rankings from Home: the best players of the level that the player last played or won, and the player's own coins,
/// which no server ranks.
/// </summary>
public sealed class PopupLeaderBoard() : Popup(PopupType.LeaderBoard)
{
    /// <summary>Shown for a rank that the player does not hold.</summary>
    const string NO_RANK = "-";

    [Authored]
    Entity m_tabLevel = null!,
        m_tabCoin = null!;

    [Authored]
    RankWait m_loading = null!;

    [Authored]
    ScrollView m_levelContainer = null!;

    [Authored]
    Template m_levelItem = null!;

    [Authored]
    Toggle m_toggleLevel = null!;

    /// <summary>Names the level that the list is of.</summary>
    [Authored]
    Label m_levelName = null!;

    [Authored]
    Label m_myRank = null!,
        m_myValue = null!,
        m_coins = null!;

    [Authored]
    Image m_myAvatar = null!;

    /// <summary>The icon of what "my value" counts, one for each page.</summary>
    [Authored]
    Entity m_levelIcon = null!,
        m_coinIcon = null!;

    int m_level;
    TopRankInfo? m_top;

    public void InitMe(int rank, int value) =>
        (m_myRank.Text, m_myValue.Text) = (rank > 0 ? $"{rank}" : NO_RANK, $"{value}");

    protected override void Created()
    {
        m_level = RankTop.LatestLevel;
        m_levelName.Text = $"Level {m_level}";
        Listen(
            LeaderBoardManager.onUpdateTopUserEvent,
            top =>
            {
                if (top.level == m_level)
                    After(RankTop.FILL_WAIT, () => OnUpdateTopRank(top));
            }
        );
        LeaderBoardManager.api.GetTopUser(m_level);
    }

    protected override void Started()
    {
        m_myAvatar.ShowAvatar(MainModel.currentSkin);
        InitMe(0, 0);
        m_toggleLevel.IsOn = true;
    }

    void OnUpdateTopRank(TopRankInfo top)
    {
        m_top = top;
        RankTop.Fill(m_levelContainer, m_levelItem, top);
        if (m_tabLevel.IsActive)
            ShowLevel();
    }

    [Handler]
    void LevelOnclick(bool isOn)
    {
        if (isOn)
            ShowLevel();
    }

    [Handler]
    void CoinOnclick(bool isOn)
    {
        if (isOn)
            ShowCoins();
    }

    [Handler]
    void CloseOnclick() => Close();

    void ShowLevel()
    {
        ShowPage(m_tabLevel);
        bool listed = m_top is { top_users.Count: > 0 };
        m_loading.Entity.SetActive(!listed);
        if (m_top is not null && !listed)
            m_loading.ShowNothing();
        RankInfo? own = m_top?.Own();
        InitMe(own?.rank ?? 0, own?.criteria.point ?? 0);
    }

    /// <summary>Coins are the player's own count: nobody else's is known, so nothing is ranked.</summary>
    void ShowCoins()
    {
        ShowPage(m_tabCoin);
        m_loading.Entity.SetActive(false);
        m_coins.Text = $"{MainModel.totalCoin}";
        InitMe(0, MainModel.totalCoin);
    }

    void ShowPage(Entity page)
    {
        m_tabLevel.SetActive(page == m_tabLevel);
        m_tabCoin.SetActive(page == m_tabCoin);
        m_levelIcon.SetActive(page == m_tabLevel);
        m_coinIcon.SetActive(page == m_tabCoin);
    }
}
