namespace Vantorel.Engine.Drawing;

/// <summary>Something with a place in the drawing order: by layer, then by order, then oldest first.</summary>
public abstract class Sorted : Component
{
    /// <summary>The sheet of the world that it is drawn on, which counts before <see cref="Order"/>.</summary>
    [Authored]
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Higher is drawn later, in front.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>Given by the stage on first being enabled.</summary>
    internal long Serial { get; set; }

    /// <summary>The nearest enabled group that this is sorted in, other than itself.</summary>
    internal SortingGroup? FindGroup()
    {
        for (Entity? entity = Entity; entity is not null; entity = entity.Parent)
        {
            if (entity.Get<SortingGroup>() is { IsEnabled: true } group && group != this)
                return group;
        }
        return null;
    }

    internal static int Compare(Sorted a, Sorted b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer - b.SortingLayer
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Serial.CompareTo(b.Serial);
}
