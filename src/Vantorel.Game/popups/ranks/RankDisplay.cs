using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>What is shown of a ranking's row. Names and skins come from a server, so they may be anything.</summary>
public static class RankDisplay
{
    public const string YOU = "You";

    /// <summary>Labels shrink to fit, but a longer name would be too small to read.</summary>
    const int LONGEST_NAME = 16;

    public static string ShownName(this RankInfo row, bool isPlayer)
    {
        string name = isPlayer ? YOU : row.name.ReplaceLineEndings(" ");
        return name.Length > LONGEST_NAME ? name[..(LONGEST_NAME - 2)] + "..." : name;
    }

    public static string ShownSkin(this RankInfo row, bool isPlayer) =>
        isPlayer ? MainModel.currentSkin
        : Avatars.Of(row.avatar) is null ? GameConstant.DEFAULT_SKIN
        : row.avatar;
}
