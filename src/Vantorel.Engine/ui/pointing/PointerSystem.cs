/*
 * On a tick with pointer activity, finds the entity under the pointer and hands that one hit to
 * hover, press or drag, release and wheel, in this order. A press picks its press and drag
 * handlers by walking up from the hit, and both are kept for later ticks, so movement goes to the
 * same drag handler wherever the pointer is. Passing the drag threshold can end the press early,
 * which gives its handler PointerUp but no click.
 */
namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Turns the pointer into presses, clicks, hovers and drags. While it is up and still, there is nothing to do.</summary>
internal sealed class PointerSystem : TickSystem
{
    const float DRAG_THRESHOLD = 14;

    IPressHandler? m_pressed;
    IHoverHandler? m_hovered;
    IDragHandler? m_dragged;
    Vector2 m_downAt;
    bool m_dragging;

    protected internal override TickPhase Phase => TickPhase.Pointer;

    /// <summary>The nearest running handler of a kind at or above an entity.</summary>
    public static T? HandlerFor<T>(Entity? entity)
        where T : class
    {
        for (; entity is not null; entity = entity.Parent)
        {
            foreach (Component component in entity.Components)
            {
                if (component.IsRunning && component is T handler)
                    return handler;
            }
        }
        return null;
    }

    protected internal override void Run()
    {
        if (!Pointer.IsHeld && !Pointer.WasReleased && Pointer.Wheel == Vector2.Zero)
            return;
        Entity? hit = World.Current.Get<CanvasSystem>().HitAt(Pointer.Position);
        try
        {
            Deliver(hit, Pointer.Position);
        }
        catch (Exception error)
        {
            Log.Error(error, hit);
        }
    }

    /// <summary>
    /// A stored handler may be gone by the time it is called; it then becomes null, and the
    /// callers' null checks skip it.
    /// </summary>
    static T? Living<T>(T? handler)
        where T : class => handler is Component { IsGone: false } ? handler : null;

    void Deliver(Entity? hit, Vector2 pixel)
    {
        // Once the pointer is no longer held, the hovered handler exits before PointerUp and
        // Clicked arrive.
        Hover(Pointer.IsHeld ? HandlerFor<IHoverHandler>(hit) : null);
        if (Pointer.WasPressed)
            Press(hit, pixel);
        else if (Pointer.IsHeld || Pointer.WasReleased)
            Drag(pixel);
        // Not an else: a press and release within one tick still give both PointerDown and
        // PointerUp.
        if (Pointer.WasReleased)
            Release(hit, pixel);
        if (Pointer.Wheel != Vector2.Zero)
            HandlerFor<IWheelHandler>(hit)?.WheelTurned(Pointer.Wheel.X + Pointer.Wheel.Y);
    }

    void Hover(IHoverHandler? handler)
    {
        if (handler == m_hovered)
            return;
        (IHoverHandler? left, m_hovered) = (m_hovered, handler);
        Living(left)?.PointerExited();
        handler?.PointerEntered();
    }

    void Press(Entity? hit, Vector2 pixel)
    {
        (m_downAt, m_dragging) = (pixel, false);
        m_dragged = HandlerFor<IDragHandler>(hit);
        m_pressed = HandlerFor<IPressHandler>(hit);
        m_pressed?.PointerDown(pixel);
    }

    void Drag(Vector2 pixel)
    {
        if (m_dragged is not Component { IsRunning: true } dragged)
            return;
        if (!m_dragging)
        {
            // The threshold is in canvas units: at 2 pixels per unit, the drag begins 28 pixels
            // from where the pointer went down.
            if (Vector2.Distance(pixel, m_downAt) < DRAG_THRESHOLD * Canvas.PixelsPerUnit)
                return;
            m_dragging = true;
            // Only a press on another entity ends here; one on the dragged entity goes on and may
            // still click on release.
            if (m_pressed is Component pressed && pressed.Entity != dragged.Entity)
                EndPress(pixel);
            m_dragged.DragStarted(m_downAt);
        }
        m_dragged.Dragged(pixel);
    }

    // Losing focus lets go of the pointer too, and that is no click.
    void Release(Entity? hit, Vector2 pixel)
    {
        if (EndPress(pixel) is { } pressed && pressed == HandlerFor<IPressHandler>(hit) && !World.Current.IsPaused)
            pressed.Clicked();
        if (m_dragging)
            Living(m_dragged)?.DragEnded();
        (m_dragged, m_dragging) = (null, false);
    }

    IPressHandler? EndPress(Vector2 pixel)
    {
        (IPressHandler? pressed, m_pressed) = (Living(m_pressed), null);
        pressed?.PointerUp(pixel);
        return pressed;
    }
}
