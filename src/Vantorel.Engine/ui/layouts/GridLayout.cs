namespace Vantorel.Engine.Ui.Layouts;

/// <summary>Gives the children one size and puts them in rows, from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The size that every child is given, in canvas units.</summary>
    [Authored]
    public Vector2 Cell { get; set; } = new(200);

    /// <summary>How many cells make a row; 0 is as many as the box has room for.</summary>
    [Authored]
    public int Columns { get; set; }

    Vector2 Pitch => Cell + Spacing;

    int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Box.Area.Width - 2 * Padding.X + Spacing.X) / Pitch.X));

    private protected override Vector2 Measure(List<Box> items) =>
        new Vector2(Math.Min(items.Count, PerRow), (items.Count + PerRow - 1) / PerRow) * Pitch - Spacing;

    private protected override void Arrange(List<Box> items, Rect block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, PerRow);
            items[i].Size = Cell;
            Put(items[i], new(block.Min.X + column * Pitch.X, block.Max.Y - Cell.Y - row * Pitch.Y));
        }
    }
}
