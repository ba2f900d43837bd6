namespace Vantorel.Game.Foundation.Progress;

/// <summary>The score and stars of the running attempt, to be compared with the level's stored best.</summary>
public sealed class HistoryLevel(int level)
{
    /// <summary>The level's global number.</summary>
    public readonly int level = level;
    public int highScore;
    public int stars;

    public (int highScore, int stars) GetHistory() => (highScore, stars);
}
