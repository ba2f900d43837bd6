namespace Vantorel.Game.Gameplay.Hub;

// A boss fight: the boss appears, the boost panel offers its items, and the fight starts.
public static partial class GameController
{
    public static readonly Signal bossAppearEvent = new();
    public static readonly Signal bossReadyEvent = new();

    /// <summary>Full health, health left.</summary>
    public static readonly Signal<int, int> updateBossHpEvent = new();

    /// <summary>An item is on offer. A panel that opens later finds it in <see cref="GameInfo.boostOffers"/>.</summary>
    public static readonly Signal<BoostOffer> activeBoostItemEvent = new();
    public static readonly Signal<BoostOffer> useBoostItemEvent = new();

    /// <summary>The boost panel has closed.</summary>
    public static readonly Signal boostItemEvent = new();

    public static void BossAppear()
    {
        ActiveInput(false);
        bossAppearEvent.Raise();
    }

    public static void BossReady()
    {
        ActiveInput(true);
        bossReadyEvent.Raise();
    }

    public static void UpdateBossHp(int max, int current) => updateBossHpEvent.Raise(max, current);

    public static void ActiveBoostItem(BoostOffer item)
    {
        Info.boostOffers.Add(item);
        activeBoostItemEvent.Raise(item);
    }

    /// <summary>The player has taken an item. Health is multiplied here; a boss divides its own.</summary>
    public static void UseBoostItem(BoostOffer item)
    {
        if (item is BoostHealthItem)
        {
            Info.health *= item.ratio;
            updateHealthEvent.Raise(Info.health);
        }
        useBoostItemEvent.Raise(item);
    }

    public static void BoostItem() => boostItemEvent.Raise();
}
