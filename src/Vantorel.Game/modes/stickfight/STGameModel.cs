namespace Vantorel.Game.Modes.StickFight;

/// <summary>The stick hero's hit points and immunity.</summary>
public static class STGameModel
{
    /// <summary>What is left after a hit that went past zero.</summary>
    const int OVERKILL = -1;

    public static bool immunity;

    static int m_hp;

    /// <summary>The hero is dead at 0 or below.</summary>
    public static int hp => m_hp;

    public static void Init() => (m_hp, immunity) = (STGameConstant.PLAYER_MAX_HEALTH, false);

    public static void UpdateHp(int value) =>
        m_hp = Math.Clamp(m_hp + value, OVERKILL, STGameConstant.PLAYER_MAX_HEALTH);

    [ResetOnLaunch]
    static void Reset() => (m_hp, immunity) = (0, false);
}
