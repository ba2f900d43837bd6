namespace Vantorel.Game.Popups.Seller;

/// <summary>One visit to the seller. A shop stays for seven of them, or until its last reward is claimed.</summary>
public sealed class SellerVisit
{
    const int VISITS_PER_SHOP = 7;

    readonly List<NpcSellerReward> m_rewards;
    readonly int m_shopIndex;
    int m_claimed;

    /// <summary>Counts the visit, and moves on to the next shop if it is time.</summary>
    public SellerVisit(List<NpcSellerRewards> shops)
    {
        m_shopIndex = StoredValue.GetCount(PopupNpcSeller.KEY_NPC_SELLER_SHOP_INDEX);
        m_claimed = StoredValue.GetCount(PopupNpcSeller.KEY_NPC_SELLER_CLAIMED_INDEX);
        int visit = StoredValue.GetCount(PopupNpcSeller.KEY_NPC_SELLER_VISIT_COUNTER) + 1;
        if (visit > VISITS_PER_SHOP)
            (m_shopIndex, m_claimed, visit) = (m_shopIndex + 1, 0, 1);
        if (m_shopIndex >= shops.Count)
            (m_shopIndex, m_claimed) = (0, 0);
        m_rewards = shops.ElementAtOrDefault(m_shopIndex)?.rewards ?? [];
        Save(m_shopIndex, visit, m_claimed);
    }

    public bool MayLeave =>
        m_claimed >= NpcSellerConfig.REWARDS_BEFORE_CLOSE || m_rewards.Count <= NpcSellerConfig.REWARDS_BEFORE_CLOSE;

    /// <summary>The reward this many places behind the next one, if the shop has so many left.</summary>
    public NpcSellerReward? RewardAt(int place) => m_rewards.ElementAtOrDefault(m_claimed + place);

    public void CountClaim()
    {
        if (++m_claimed < m_rewards.Count)
            Settings.SetInt(PopupNpcSeller.KEY_NPC_SELLER_CLAIMED_INDEX, m_claimed);
        else
            Save(m_shopIndex + 1, visits: 0, claimed: 0);
    }

    static void Save(int shop, int visits, int claimed)
    {
        Settings.SetInt(PopupNpcSeller.KEY_NPC_SELLER_SHOP_INDEX, shop);
        Settings.SetInt(PopupNpcSeller.KEY_NPC_SELLER_VISIT_COUNTER, visits);
        Settings.SetInt(PopupNpcSeller.KEY_NPC_SELLER_CLAIMED_INDEX, claimed);
        Settings.Flush();
    }
}
