namespace Vantorel.Game.Popups.Treasure;

/// <summary>The gifts of one opening of the treasure that are not handed out yet. No gift belongs to a chest before that.</summary>
public sealed class TreasureHoard
{
    const float COIN_CHANCE = 0.8f;

    static readonly int[] COIN_REWARDS = [100, 100, 100, 100, 100, 100, 100, 100, 200, 300, 400, 500];
    static readonly int[] HEART_REWARDS = [1, 1, 1, 1, 1, 1, 1, 1, 2, 3];

    /// <summary>The best prize comes first for as long as it is here.</summary>
    readonly List<TreasureGift> m_gifts = [TreasureGift.BestPrize];
    int m_chestOpenedInOnce;

    public TreasureHoard(int chests)
    {
        while (m_gifts.Count < chests)
            m_gifts.Add(Rng.Value < COIN_CHANCE ? TreasureGift.Coins : TreasureGift.Hearts);
    }

    public int Left => m_gifts.Count;

    /// <summary>Takes a gift out. The first few chests never hold the best prize, unless nothing else is left.</summary>
    public (TreasureGift Gift, int Amount) Draw()
    {
        bool withheld =
            ++m_chestOpenedInOnce < RemoteConfig.startBestPrize9Chest && m_gifts is [TreasureGift.BestPrize, _, ..];
        int index = Rng.Range(withheld ? 1 : 0, m_gifts.Count);
        TreasureGift gift = m_gifts[index];
        m_gifts.RemoveAt(index);
        return gift == TreasureGift.BestPrize
            ? (gift, 0)
            : (gift, Rng.Pick(gift == TreasureGift.Coins ? COIN_REWARDS : HEART_REWARDS));
    }
}
