using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>A row of a ranking: medal or place, avatar, name and points, on a board that is golden for the player.</summary>
public sealed class ItemInfoUser : Component
{
    const float FADE_TIME = 0.2f;

    /// <summary>Holds everything that is drawn, so that a hidden row keeps its place in the list.</summary>
    [Authored]
    WidgetGroup m_parts = null!;

    [Authored]
    Image m_iconRank = null!,
        m_avatarRank = null!,
        m_boardRank = null!,
        m_boardPlayer = null!;

    [Authored]
    Label m_textRank = null!,
        m_textName = null!,
        m_textScore = null!;

    /// <summary>The medals, gold first.</summary>
    [Authored]
    Sprite[] m_spriteRanks = [];

    RankInfo m_config = new();

    public bool IsPlayer { get; private set; }
    public int Rank { get; private set; }
    public int Point { get; private set; }
    public string? UserID => m_config.user_id;

    public void Initialized(RankInfo config, bool isPlayer)
    {
        m_config = config;
        Point = config.criteria.point;
        UpdateFakeRank(config.rank, isPlayer);
    }

    /// <summary>Makes this the row that stands for all those left out.</summary>
    public void NullInitialized()
    {
        UiUser(true);
        foreach (Entity part in m_parts.Entity.Children)
            part.SetActive(part == m_textRank.Entity);
        m_textRank.Text = "...";
    }

    /// <summary>Shows the same user at another place.</summary>
    public void UpdateFakeRank(int rank, bool isPlayer)
    {
        (Rank, IsPlayer) = (rank, isPlayer);
        Sprite? medal = m_spriteRanks.ElementAtOrDefault(rank - 1);
        UiUser(true);
        m_iconRank.Sprite = medal;
        m_iconRank.Entity.SetActive(medal is not null);
        m_textRank.Entity.SetActive(medal is null);
        m_boardRank.Entity.SetActive(!isPlayer);
        m_boardPlayer.Entity.SetActive(isPlayer);
        m_textRank.Text = $"{rank}";
        m_textName.Text = m_config.ShownName(isPlayer);
        m_textScore.Text = $"{Point}";
        m_avatarRank.ShowAvatar(m_config.ShownSkin(isPlayer));
    }

    /// <summary>The points show with the next <see cref="UpdateFakeRank"/>.</summary>
    public void UpdateFakePoint(int point) => Point = point;

    public void UiUser(bool show) => m_parts.Entity.SetActive(show);

    public void FadeShowUser(float wait)
    {
        m_parts.Alpha = 0;
        m_parts.TweenAlpha(1, FADE_TIME).Eased(Ease.Linear).After(wait);
    }
}
