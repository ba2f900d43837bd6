namespace Vantorel.Game.Modes.StickFight;

/// <summary>The stick hero's health hub: every hit and every heal passes through it.</summary>
public static class STGameController
{
    /// <summary>Hit points before and after a change.</summary>
    public static readonly Signal<int, int> updatePlayerHpEvent = new();

    /// <summary>A hit was taken; hit points and immunity have already changed.</summary>
    public static readonly Signal<DamageDealerInfo> hitPlayerEvent = new();
    public static readonly Signal<bool> updatePlayerImmunityEvent = new();

    public static void Init() => STGameModel.Init();

    /// <summary>A dead hero can only gain, which is how a revive refills him.</summary>
    public static void UpdatePlayerHp(int value)
    {
        int lastValue = STGameModel.hp;
        if (value <= 0 && lastValue <= 0)
            return;
        STGameModel.UpdateHp(value);
        updatePlayerHpEvent.Raise(lastValue, STGameModel.hp);
    }

    public static void UpdatePlayerImmunity(bool active)
    {
        STGameModel.immunity = active;
        updatePlayerImmunityEvent.Raise(active);
    }

    public static void HitPlayer(DamageDealerInfo damage)
    {
        if (STGameModel.hp <= 0 || STGameModel.immunity)
            return;
        UpdatePlayerImmunity(true);
        UpdatePlayerHp(-damage.damage);
        hitPlayerEvent.Raise(damage);
    }
}
