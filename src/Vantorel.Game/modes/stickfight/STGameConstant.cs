namespace Vantorel.Game.Modes.StickFight;

/// <summary>The fixed numbers of the stick-fight mode.</summary>
public static class STGameConstant
{
    /// <summary>Seconds that the hero blinks and can't be hit, after a hit or a revive.</summary>
    public const float IMMUNITY_TIME = 1.5f;
    public const int PLAYER_MAX_HEALTH = 200;

    /// <summary>A swing is critical when a roll of 0 to 99 is not above this.</summary>
    public const float PLAYER_CRITICAL_RATE = 5f;
    public const float PLAYER_CRITICAL_DAMAGE_RATE = 4f;
}
