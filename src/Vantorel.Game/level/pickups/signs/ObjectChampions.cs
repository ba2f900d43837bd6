/*
 * Fills one podium place from a leaderboard row: the stage reveals it with ShowUi, then passes the
 * row to Initialized, which picks the name and skin by whether the row is the current user's.
 */
using Vantorel.Game.Popups.Ranks;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Level.Pickups.Signs;

/// <summary>One of a level's best players, standing on the <see cref="ObjectStage"/>.</summary>
public sealed class ObjectChampions : Component
{
    [Authored]
    WorldText m_textName = null!;

    [Authored]
    WorldText m_textScore = null!;

    [Authored]
    Rig m_skin = null!;

    /// <summary>
    /// A null current name matches no row that has a name.
    /// </summary>
    public static bool IsCurrentUser(string oldName, string? currentName) => oldName == currentName;

    public void ShowUi(bool active) => Entity.SetActive(active);

    public void Initialized(RankInfo rankInfo, string? nameUser)
    {
        bool isCurrentUser = IsCurrentUser(rankInfo.name, nameUser);
        m_textName.Text = rankInfo.ShownName(isCurrentUser);
        m_textScore.Text = $"{rankInfo.criteria.point}";
        m_skin.SetSkin(rankInfo.ShownSkin(isCurrentUser));
    }
}
