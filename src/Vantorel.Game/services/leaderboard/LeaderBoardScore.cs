namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The score of one attempt at a level.</summary>
public sealed class LeaderBoardScore
{
    public int coins;
    public int monsters;
    public int stars;

    /// <summary>The seconds left on the score countdown.</summary>
    public int times = 300;

    public int TotalScore => DisplayScore + times;
    public int DisplayScore => (coins + monsters) * 5 + stars * LeaderBoardConstant.DEFAULT_POINT_STAR;
}
