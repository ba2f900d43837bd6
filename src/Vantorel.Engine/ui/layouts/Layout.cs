namespace Vantorel.Engine.Ui.Layouts;

/// <summary>
/// Places the active children that have a box, late in any tick in which they or it changed. Switched off, it leaves
/// them where they are.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<Box> m_items = [];
    bool m_stale;

    /// <summary>The gap between neighbours, across and down.</summary>
    [Authored]
    public Vector2 Spacing { get; set; }

    /// <summary>The gap kept free at the sides and at the top and bottom.</summary>
    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when the box has room to spare.</summary>
    [Authored]
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>The size that the children and the padding needed at the last rebuild.</summary>
    public Vector2 NeededSize { get; private set; }

    /// <summary>Places the children now.</summary>
    public void Rebuild()
    {
        // Stale throughout, so that the changes made here do not ask for another rebuild.
        m_stale = true;
        GatherItems();
        Vector2 size = m_items.Count == 0 ? Vector2.Zero : Measure(m_items);
        NeededSize = size + 2 * Padding;
        Get<SizeFitter>()?.Fit();

        Rect area = Box.Area;
        Vector2 min = area.Min + Padding + (area.Size - NeededSize) * Align.Middle;
        Arrange(m_items, new(min, min + size));
        m_stale = false;
    }

    internal void Invalidate()
    {
        if (m_stale || !IsRunning)
            return;
        m_stale = true;
        World.Current.Get<CanvasSystem>().Schedule(this);
    }

    internal void RebuildIfStale()
    {
        if (m_stale && IsRunning)
            Rebuild();
        m_stale = false;
    }

    /// <inheritdoc/>
    protected override void Enabled() => Invalidate();

    /// <inheritdoc/>
    protected override void ChildrenChanged() => Invalidate();

    /// <summary>The size of the block that one or more items make.</summary>
    private protected abstract Vector2 Measure(List<Box> items);

    private protected abstract void Arrange(List<Box> items, Rect block);

    private protected static void Put(Box item, Vector2 bottomLeft) =>
        item.AnchoredPosition = bottomLeft - item.Area.Min - item.Entity.Origin;

    void GatherItems()
    {
        m_items.Clear();
        for (int i = 0; i < Entity.Children.Count; i++)
        {
            Entity child = Entity.Children[i];
            if (!child.IsActiveSelf || child.Get<Box>() is not { IgnoreLayout: false } item)
                continue;
            child.Get<Layout>()?.RebuildIfStale();
            m_items.Add(item);
        }
    }
}
