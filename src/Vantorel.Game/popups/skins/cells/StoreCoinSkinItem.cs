namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>The cell of a skin sold for coins. It lights up while selected, so that the eye can follow the roulette.</summary>
public sealed class StoreCoinSkinItem : StoreSkinItem
{
    [Authored]
    Image m_bg = null!;

    /// <summary>Normal, then highlighted.</summary>
    [Authored]
    Sprite[] m_bgSprites = [];

    public override void Focus(bool selected)
    {
        base.Focus(selected);
        Highlight(selected);
    }

    void Highlight(bool on) => m_bg.Sprite = m_bgSprites[on ? 1 : 0];
}
