namespace Vantorel.Engine.Ui.Controls;

/// <summary>A window on a larger child, which is moved by dragging and by the wheel. Add a <see cref="ClipMask"/> to hide the rest.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    const float GIVE = 0.35f;
    const float SPRING_PER_TICK = 0.2f;
    const float GLIDE_PER_TICK = 0.94f;
    const float RESTING_SPEED = 10;
    const float SPEED_PER_NOTCH = 600;

    Vector2 m_grip;
    Vector2 m_reported;

    /// <summary>The direct child that moves.</summary>
    [Authored]
    public Box Content { get; set; } = null!;

    /// <summary>Whether the content moves left and right.</summary>
    [Authored]
    public bool Horizontal { get; set; }

    /// <summary>Whether the content moves up and down.</summary>
    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>What the content does at its ends.</summary>
    [Authored]
    public ScrollEdge Edge { get; set; }

    /// <summary>Raised with <see cref="Progress"/> late in every tick in which the content moved, whatever moved it.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>How fast the content glides, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Whether the player is dragging the content now.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled: 0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 Progress
    {
        get
        {
            (Rect range, Vector2 at) = (Range, Content.AnchoredPosition);
            return new(
                MathX.InverseLerp(range.Max.X, range.Min.X, at.X),
                MathX.InverseLerp(range.Max.Y, range.Min.Y, at.Y)
            );
        }
        set
        {
            Content.Get<Layout>()?.RebuildIfStale();
            Velocity = Vector2.Zero;
            Move(Range.Max - Range.Size * value - Content.AnchoredPosition);
        }
    }

    internal override bool CatchesPointer => true;

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    PagedScroll? Pager => Get<PagedScroll>() is { IsRunning: true } pager ? pager : null;

    // The content's positions that leave no gap. Content smaller than the window rests where its pivot says.
    Rect Range
    {
        get
        {
            (Rect window, Rect content) = (Box.Area, Content.Area);
            Vector2 spare = Vector2.Max(Vector2.Zero, window.Size - content.Size);
            Vector2 highest = window.Min - content.Min + spare * Content.Pivot - Content.Entity.Origin;
            return new(highest - Vector2.Max(Vector2.Zero, content.Size - window.Size), highest);
        }
    }

    void IDragHandler.DragStarted(Vector2 pixel)
    {
        (IsDragging, Velocity) = (Freedom != Vector2.Zero, Vector2.Zero);
        m_grip = Local(pixel) - Content.AnchoredPosition;
    }

    void IDragHandler.Dragged(Vector2 pixel)
    {
        Vector2 wanted = Local(pixel) - m_grip;
        Vector2 step =
            wanted - Overshoot(wanted) * (Edge == ScrollEdge.Elastic ? 1 - GIVE : 1) - Content.AnchoredPosition;
        Velocity = Vector2.Lerp(Velocity, step * Freedom / Time.RealDelta, 0.4f);
        Move(step);
    }

    void IDragHandler.DragEnded()
    {
        if (IsDragging)
            Pager?.Released(Velocity.X);
        IsDragging = false;
    }

    void IWheelHandler.WheelTurned(float notches)
    {
        if (Pager is { } pager && Horizontal)
            pager.WheelTurned(notches);
        else
            Velocity += (Vertical ? -Vector2.UnitY : Freedom) * notches * SPEED_PER_NOTCH;
    }

    /// <inheritdoc/>
    protected override void Created() => m_reported = Content.AnchoredPosition;

    /// <inheritdoc/>
    protected override void LateFrame()
    {
        if (!IsDragging && Get<PagedScroll>() is null)
            Glide();
        if (m_reported == Content.AnchoredPosition)
            return;
        m_reported = Content.AnchoredPosition;
        Scrolled.Raise(Progress);
    }

    /// <inheritdoc/>
    protected override void Disabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    void Glide()
    {
        Content.Get<Layout>()?.RebuildIfStale();
        Move(Velocity * Time.RealDelta);
        Vector2 overshoot = Overshoot(Content.AnchoredPosition) * Freedom;
        Velocity *= overshoot == Vector2.Zero ? GLIDE_PER_TICK : GIVE;
        if (Velocity.Length() < RESTING_SPEED)
            Velocity = Vector2.Zero;
        Move(-overshoot * (Edge == ScrollEdge.Elastic && overshoot.Length() > 1 ? SPRING_PER_TICK : 1));
    }

    Vector2 Overshoot(Vector2 position)
    {
        Rect range = Range;
        return Edge == ScrollEdge.Unrestricted
            ? Vector2.Zero
            : position - Vector2.Clamp(position, range.Min, range.Max);
    }

    void Move(Vector2 step) => Content.AnchoredPosition += step * Freedom;

    Vector2 Local(Vector2 pixel) => Entity.ToLocal(Canvas!.ScreenToWorld(pixel));
}
