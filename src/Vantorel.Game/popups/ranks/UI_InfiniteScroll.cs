namespace Vantorel.Game.Popups.Ranks;

/// <summary>Makes a few rows an endless list: one that scrolls out at one end comes back in at the other.</summary>
public sealed class UI_InfiniteScroll : Component
{
    /// <summary>Leaves <see cref="Init"/> to an owner that makes the rows later.</summary>
    [Authored]
    bool InitByUser;

    /// <summary>How much further a row must go at the top or the right, so that it does not flit between the ends.</summary>
    [Authored]
    float _threshold = 100;

    readonly List<Entity> items = [];
    ScrollView? _scrollRect;
    bool m_disableScroll;

    /// <summary>The distance between rows along each axis, known from the first scroll on.</summary>
    Vector2? _recordOffset;

    public void Init()
    {
        if (Get<ScrollView>() is not { } scroll)
        {
            Log.Error("UI_InfiniteScroll => No ScrollRect component found");
            return;
        }
        if (scroll is { Horizontal: true, Vertical: true })
        {
            Log.Error(
                "UI_InfiniteScroll doesn't support scrolling in both directions, please choose one direction (horizontal or vertical)"
            );
        }
        if (_scrollRect is null)
            Listen(scroll.Scrolled, _ => OnScroll(scroll));
        _scrollRect = scroll;
        scroll.Edge = ScrollEdge.Unrestricted;
        SetItems(scroll.Content);
        m_disableScroll = false;
    }

    /// <summary>Destroys the rows and starts over with others.</summary>
    public void SetNewItems(IEnumerable<Entity> newItems)
    {
        if (_scrollRect?.Content is not { } content)
            return;
        content.Entity.DestroyChildren();
        foreach (Entity item in newItems)
            item.SetParent(content.Entity, keepWorld: false);
        ReUpdateGridComponents(content);
        SetItems(content);
    }

    /// <summary>While disabled the content still scrolls, but no row changes ends.</summary>
    public void DisableScroll(bool value) => m_disableScroll = value;

    protected override void Created()
    {
        if (!InitByUser)
            Init();
    }

    static void EnableGridComponents(Box content, bool enabled)
    {
        content.Get<Layout>()?.IsEnabled = enabled;
        content.Get<SizeFitter>()?.IsEnabled = enabled;
    }

    void SetItems(Box content)
    {
        items.Clear();
        items.AddRange(content.Entity.Children);
    }

    void OnScroll(ScrollView scroll)
    {
        // A single row has no distance to its neighbour, and nothing to change ends with.
        if (items.Count < 2)
            return;
        _recordOffset ??= DisableGridComponents(scroll.Content);
        if (m_disableScroll)
            return;

        Vector2 length = _recordOffset.Value * items.Count;
        foreach (Entity item in items)
        {
            Vector2 place = Entity.ToLocal(item.Position);
            int across = scroll.Horizontal ? LapsBack(place.X, length.X) : 0;
            int up = scroll.Vertical ? LapsBack(place.Y, length.Y) : 0;
            item.LocalPosition += length * new Vector2(across, up);
            for (int lap = 0; lap < Math.Abs(up); lap++)
                MainController.UpdateRank(
                    item,
                    (int)(up > 0 ? UILeaderBoard.Direction.Down : UILeaderBoard.Direction.Up)
                );
        }
    }

    /// <summary>Takes the rows over from the layout, and gives the distance between them.</summary>
    Vector2 DisableGridComponents(Box content)
    {
        content.Get<Layout>()?.Rebuild();
        EnableGridComponents(content, false);
        return Vector2.Abs(items[1].LocalPosition - items[0].LocalPosition);
    }

    /// <summary>Hands the rows back to the layout until the next scroll.</summary>
    void ReUpdateGridComponents(Box content)
    {
        EnableGridComponents(content, true);
        _recordOffset = null;
    }

    /// <summary>How many lengths of the list bring a row back within the margins; a fast scroll can take several.</summary>
    int LapsBack(float place, float length)
    {
        float margin = length / 2;
        if (length == 0)
            return 0;
        if (place > margin + _threshold)
            return -(int)MathF.Ceiling((place - margin - _threshold) / length);
        return place < -margin ? (int)MathF.Ceiling((-margin - place) / length) : 0;
    }
}
