namespace Vantorel.Engine.Ui.Layouts;

/// <summary>Puts the children one after the other at their own sizes.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>1 in the coordinate along which the line runs, 0 in the other.</summary>
    private protected abstract Vector2 Along { get; }

    Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure(List<Box> items)
    {
        (Vector2 sum, Vector2 largest) = (-Spacing, Vector2.Zero);
        foreach (Box item in items)
            (sum, largest) = (sum + item.Area.Size + Spacing, Vector2.Max(largest, item.Area.Size));
        return sum * Along + largest * Across;
    }

    private protected override void Arrange(List<Box> items, Rect block)
    {
        Vector2 passed = Vector2.Zero;
        foreach (Box item in items)
        {
            Vector2 spare = block.Size - item.Area.Size;
            Put(item, block.Min + new Vector2(passed.X, spare.Y - passed.Y) * Along + spare * Align.Middle * Across);
            passed += item.Area.Size + Spacing;
        }
    }
}
