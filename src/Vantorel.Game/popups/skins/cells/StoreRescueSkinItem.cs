namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>The cell of a caged ball's skin, which names the cage's level until that is passed.</summary>
public sealed class StoreRescueSkinItem : StoreSkinItem
{
    [Authored]
    Label m_textUnlock = null!;

    public override void Refesh(bool owned)
    {
        base.Refesh(owned);
        int level = ((RescueSkinConfig)config).level;
        m_textUnlock.Text = $"UNLOCK\nAT LEVEL {level}";
        m_textUnlock.Entity.SetActive(level >= ConfigLoader.fakeMapLevel && !MainModel.IsSkinUnlock(config.skin));
    }
}
