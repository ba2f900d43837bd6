namespace Vantorel.Game.Foundation.Progress;

/// <summary>How an attempt at a level went. It outlives the level, for Home to show.</summary>
public sealed class LevelResult
{
    public const int NO_SKIN = -1;

    public PlayMode playMode;

    /// <summary>The level is any other than the one that the campaign stands at.</summary>
    public bool isReplay;
    public bool isComplete;
    public int mapLevel;
    public int worldLevel;

    /// <summary>The level's global number.</summary>
    public int fakeLevelIndex;

    /// <summary>The wallet just before the pay-out.</summary>
    public int oldCoin;

    /// <summary>Coins collected, before they are multiplied for the pay-out.</summary>
    public int coin;

    /// <summary>Stars placed in the level.</summary>
    public int maxPoint;

    /// <summary>Stars collected.</summary>
    public int point;
    public int heart;

    /// <summary>While above 0, a death costs no heart.</summary>
    public int bonusHeart;

    /// <summary>The id of the ball rescued in the level.</summary>
    public int skin = NO_SKIN;

    public int remainPoint => maxPoint - point;
}
