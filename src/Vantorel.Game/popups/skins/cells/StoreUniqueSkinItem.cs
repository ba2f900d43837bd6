namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>The cell of a skin that is earned in the unique-skin store.</summary>
public sealed class StoreUniqueSkinItem : StoreSkinItem;
