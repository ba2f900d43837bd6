namespace Vantorel.Game.Level.Pickups;

/// <summary>The kinds of coin in a level.</summary>
public enum CoinType
{
    NORMAL = 0,
    CROWN = 1,
    ANGEL = 2,
}
