using Vantorel.Game.Home.Widgets;

namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>One skin in a tab of the store. It shows what its tab tells it, and passes taps on.</summary>
public abstract class StoreSkinItem : Component
{
    static readonly Color s_notOwned = new(0.5f, 0.5f, 0.5f, 1);

    [Authored]
    Image m_avatar = null!;

    [Authored]
    Entity? m_check,
        m_lock;

    public Signal<StoreSkinItem> Tapped { get; } = new();

    public SkinEntry config { get; private set; } = null!;

    protected virtual bool IsLockable => true;

    public void Init(SkinEntry entry)
    {
        config = entry;
        m_avatar.ShowAvatar(entry.skin);
        m_avatar.SetNaturalSize();
    }

    public virtual void Refesh(bool owned)
    {
        m_lock?.SetActive(IsLockable && !owned);
        m_avatar.Color = owned ? Color.White : s_notOwned;
    }

    /// <summary>Shows the skin as wearable, which one that is only being tried is too.</summary>
    public void Unlock() => Refesh(owned: true);

    public virtual void Focus(bool selected) => m_check?.SetActive(selected);

    [Handler]
    protected void OnClick() => Tapped.Raise(this);
}
