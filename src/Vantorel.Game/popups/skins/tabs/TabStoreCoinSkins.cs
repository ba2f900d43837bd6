namespace Vantorel.Game.Popups.Skins.Tabs;

/// <summary>The skins that are sold for coins.</summary>
public sealed class TabStoreCoinSkins : TabStoreSkins
{
    [Authored]
    Box m_container = null!;

    public Box ContentContainer => m_container;

    protected override IEnumerator<Wait> IFill() => IFillSlowly(MainModel.storeConfig.coin_skins, m_container.Entity);
}
