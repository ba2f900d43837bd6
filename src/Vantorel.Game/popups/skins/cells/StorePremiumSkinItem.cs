namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>The cell of a skin that anyone may select.</summary>
public sealed class StorePremiumSkinItem : StoreSkinItem
{
    protected override bool IsLockable => false;
}
