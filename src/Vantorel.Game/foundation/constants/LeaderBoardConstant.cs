namespace Vantorel.Game.Foundation.Constants;

/// <summary>The fixed numbers of the leaderboard.</summary>
public static class LeaderBoardConstant
{
    /// <summary>For this many seconds a level's top list is reused instead of asked for again.</summary>
    public const float TIME_RESPONE_TOP_USER = 5f;

    public const int DEFAULT_POINT_STAR = 500;
    public const int DEFAULT_LEVEL_SHOW_LEADER_BOARD = 1;
}
