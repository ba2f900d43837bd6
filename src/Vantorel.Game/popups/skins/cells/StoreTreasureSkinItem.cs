namespace Vantorel.Game.Popups.Skins.Cells;

/// <summary>The cell of a skin that the treasure gives.</summary>
public sealed class StoreTreasureSkinItem : StoreSkinItem;
