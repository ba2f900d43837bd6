namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The score of one attempt at a level.</summary>
public sealed class LeaderBoardScore
{
    const int POINTS_EACH = 5;

    public int coins;
    public int monsters;
    public int stars;

    /// <summary>The seconds left on the score countdown.</summary>
    public int times = MapConstant.MAX_TIME_PLAY;

    public int CoinPoints => coins * POINTS_EACH;
    public int MonsterPoints => monsters * POINTS_EACH;
    public int StarPoints => stars * LeaderBoardConstant.DEFAULT_POINT_STAR;
    public int TotalScore => DisplayScore + times;
    public int DisplayScore => CoinPoints + MonsterPoints + StarPoints;
}
