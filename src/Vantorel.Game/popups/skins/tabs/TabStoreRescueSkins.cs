namespace Vantorel.Game.Popups.Skins.Tabs;

/// <summary>The skins of the balls that are caged in levels.</summary>
public sealed class TabStoreRescueSkins : TabStoreSkins
{
    [Authored]
    Entity m_container = null!;

    protected override IEnumerator<Wait> IFill() => IFillSlowly(MainModel.storeConfig.rescue_skins, m_container);

    [Handler]
    void OnClickGetFree() => ActOnSelected(skin => SkinVideos.Unlock(skin, wear: false));
}
