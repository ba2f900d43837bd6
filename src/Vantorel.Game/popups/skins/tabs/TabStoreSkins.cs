using Vantorel.Game.Popups.Skins.Cells;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Popups.Skins.Tabs;

/// <summary>A tab of the skin store: its cells, and which of them is selected.</summary>
public abstract class TabStoreSkins : Component
{
    [Authored]
    protected Template m_item = null!;

    readonly List<StoreSkinItem> m_items = [];
    Action<string>? m_onSelect;
    StoreSkinItem? m_selected;

    public IReadOnlyList<StoreSkinItem> Items => m_items;

    public bool IsFilled { get; private set; }

    /// <summary>Brings the tab up to date each time it is shown, and makes the cells that it still lacks.</summary>
    public void Init(Action<string> onSelect)
    {
        m_onSelect = onSelect;
        StopRoutines();
        Run(IRefresh());
    }

    public void ItemOnclick(StoreSkinItem item)
    {
        SoundManager.PlayClick();
        Select(item);
    }

    protected override void Created() => Listen(MainController.updateStoreSkinEvent, OnUpdate);

    /// <summary>Makes the cells that are missing. Hiding the tab ends this routine, so it must be able to resume.</summary>
    protected abstract IEnumerator<Wait> IFill();

    /// <summary>Makes a cell for each entry that has none yet, one a frame.</summary>
    protected IEnumerator<Wait> IFillSlowly(IReadOnlyList<SkinEntry> entries, Entity container)
    {
        while (m_items.Count < entries.Count)
        {
            AddItem(m_item, container, entries[m_items.Count]);
            yield return Wait.Frame;
        }
    }

    protected void AddItem(Template template, Entity container, SkinEntry entry)
    {
        StoreSkinItem item = template.Instantiate<StoreSkinItem>(container);
        m_items.Add(item);
        item.Init(entry);
        Listen(item.Tapped, ItemOnclick);
        Refresh(item);
    }

    // For buttons placed inside a tab, which act on its selected cell.
    [Handler]
    protected void OnclickSelect() => ActOnSelected(MainController.SelectSkin);

    [Handler]
    protected void OnclickTry() => ActOnSelected(SkinVideos.Try);

    [Handler]
    protected void OnclickAds() =>
        ActOnSelected(_ =>
            AdsManager.api.ShowVideoReward(
                AdsRewardPlacement.ADS_BONUS_COIN,
                () => MainController.BonusCoin(GameConstant.BONUS_COIN_ADS)
            )
        );

    protected virtual bool CanActOn(StoreSkinItem item) => true;

    protected void ActOnSelected(Action<string> action)
    {
        SoundManager.PlayClick();
        if (m_selected is not null && CanActOn(m_selected))
            action(m_selected.config.skin);
    }

    IEnumerator<Wait> IRefresh()
    {
        m_selected = null;
        m_items.ForEach(Refresh);
        if (!IsFilled)
            yield return Wait.For(IFill());
        IsFilled = true;
        if (m_selected is null && m_items is [var first, ..])
            Select(first);
    }

    void Refresh(StoreSkinItem item)
    {
        item.Refesh(MainModel.IsSkinUnlock(item.config.skin));
        item.Focus(false);
        if (m_selected is null && item.config.skin == MainModel.currentSkin)
            Select(item);
    }

    void Select(StoreSkinItem item)
    {
        m_selected?.Focus(false);
        m_selected = item;
        item.Focus(true);
        m_onSelect?.Invoke(item.config.skin);
    }

    void OnUpdate(string skin)
    {
        if (!Entity.IsActive || m_selected?.config.skin != skin)
            return;
        m_onSelect?.Invoke(skin);
        m_selected.Unlock();
    }
}
