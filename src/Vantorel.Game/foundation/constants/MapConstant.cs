namespace Vantorel.Game.Foundation.Constants;

/// <summary>The fixed numbers of playing a level. Times are in seconds.</summary>
public static class MapConstant
{
    /// <summary>Wallet coins paid for each coin collected in a level.</summary>
    public const int COIN_RATIO = 5;

    /// <summary>What a level's coins pay under the coin-bonus skill, in percent.</summary>
    public const int BONUS_COIN_PERCENT = 130;

    public const float MONSTER_MOVE_RATIO_HIT = 0f;
    public const float IMMORTAL_TIME = 0.5f;
    public const float IMMORTAL_TIME_RED_BLUE = 1f;

    /// <summary>The revive panel's countdown.</summary>
    public const int TIME_RIVIVE = 10;

    public const int MAX_HEALTH = 3;

    /// <summary>Where the score's time bonus starts counting down.</summary>
    public const int MAX_TIME_PLAY = 300;
}
