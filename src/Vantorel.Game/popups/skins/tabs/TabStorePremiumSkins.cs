using Vantorel.Game.Popups.Skins.Cells;

namespace Vantorel.Game.Popups.Skins.Tabs;

/// <summary>The skins that anyone may wear, and those of the unique-skin store and the treasure.</summary>
public sealed class TabStorePremiumSkins : TabStoreSkins
{
    [Authored]
    Template m_treasureItem = null!,
        m_uniqueItem = null!;

    [Authored]
    Entity m_premiumContainer = null!,
        m_specialContainer = null!,
        m_uniqueContainer = null!;

    // The other two kinds have to be earned.
    protected override bool CanActOn(StoreSkinItem item) => item is StorePremiumSkinItem;

    protected override IEnumerator<Wait> IFill()
    {
        StoreConfig store = MainModel.storeConfig;
        store.premium_skins.ForEach(entry => AddItem(m_item, m_premiumContainer, entry));
        store.unique_skins.ForEach(entry => AddItem(m_uniqueItem, m_uniqueContainer, entry));
        store.treasure_skins.ForEach(entry => AddItem(m_treasureItem, m_specialContainer, entry));
        yield break;
    }
}
