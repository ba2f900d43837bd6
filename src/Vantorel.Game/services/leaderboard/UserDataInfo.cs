namespace Vantorel.Game.Services.Leaderboard;

/// <summary>What a player is ranked by.</summary>
public sealed class UserDataInfo
{
    public int level;
    public int point;
    public int skin;
    public int coin;

    public UserDataInfo() { }

    public UserDataInfo(int point) => this.point = point;
}
