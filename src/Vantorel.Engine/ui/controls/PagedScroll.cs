namespace Vantorel.Engine.Ui.Controls;

/// <summary>
/// Makes the horizontal <see cref="ScrollView"/> beside it rest on one child of its content at a time. It puts those
/// pages side by side itself, also the ones that come later.
/// </summary>
public sealed class PagedScroll : Widget
{
    const float SNAP_PER_TICK = 0.18f;
    const float FLICK_SPEED = 500;
    const int WHEEL_PAUSE_TICKS = 12;

    [Authored]
    ScrollView m_scroll = null!;

    /// <summary>The distance between two pages' middles; 0 is the window's width.</summary>
    [Authored("pageWidth")]
    float m_pageWidth;

    long m_wheelFreeAt;

    /// <summary>Raised with the page by every change of page, also one to the page already shown.</summary>
    public Signal<int> PageChanged { get; } = new();

    /// <summary>The page that it rests on or slides to, counted from 0.</summary>
    public int Page { get; private set; }

    /// <summary>How many children the content has, each one a page.</summary>
    public int PageCount => Content.Entity.Children.Count;

    Box Content => m_scroll.Content;

    float Step => m_pageWidth > 0 ? m_pageWidth : Box.Area.Width;

    // At position 0 the content shows its first page.
    float RestingX => -Page * Step;

    /// <summary>Slides to a page, or to the nearest that exists.</summary>
    public void GoTo(int page)
    {
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        PageChanged.Raise(Page);
    }

    /// <summary>Ends a slide: the current page is in its place at once.</summary>
    public void Settle()
    {
        Arrange();
        Content.AnchoredPosition = Content.AnchoredPosition with { X = RestingX };
    }

    /// <summary>Slides to the next page; at the last one it does nothing.</summary>
    [Handler]
    public void NextPage() => Turn(1);

    /// <summary>Slides to the page before; at the first one it does nothing.</summary>
    [Handler]
    public void PreviousPage() => Turn(-1);

    internal void Released(float speed)
    {
        int nearest = (int)MathF.Round(-Content.AnchoredPosition.X / Step);
        GoTo(nearest == Page && MathF.Abs(speed) > FLICK_SPEED ? Page - MathX.Sign(speed) : nearest);
    }

    internal void WheelTurned(float notches)
    {
        if (Time.Tick < m_wheelFreeAt)
            return;
        m_wheelFreeAt = Time.Tick + WHEEL_PAUSE_TICKS;
        Turn(-MathX.Sign(notches));
    }

    /// <inheritdoc/>
    protected override void Created() =>
        (m_scroll.Horizontal, m_scroll.Vertical, m_scroll.Edge) = (true, false, ScrollEdge.Unrestricted);

    /// <inheritdoc/>
    protected override void LateFrame()
    {
        Arrange();
        if (m_scroll.IsDragging)
            return;
        float left = RestingX - Content.AnchoredPosition.X;
        Content.AnchoredPosition += Vector2.UnitX * (MathF.Abs(left) < 1 ? left : left * SNAP_PER_TICK);
    }

    void Turn(int pages)
    {
        if (IsRunning && Page + pages >= 0 && Page + pages < PageCount)
            GoTo(Page + pages);
    }

    void Arrange()
    {
        float step = Step;
        for (int i = 0; i < PageCount; i++)
        {
            Entity page = Content.Entity.Children[i];
            page.LocalPosition = page.LocalPosition with { X = i * step };
        }
    }
}
