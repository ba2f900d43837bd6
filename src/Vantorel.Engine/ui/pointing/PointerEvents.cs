/*
 * Passes press and hover calls on to wired events; a locking WidgetGroup at or above the entity
 * holds back the starting calls, down and enter, but not the ending ones.
 */
namespace Vantorel.Engine.Ui.Pointing;

/// <summary>Lets content wire what the pointer does in a box to handlers, for controls that are held.</summary>
public sealed class PointerEvents : Widget, IPressHandler, IHoverHandler
{
    [Authored("onDown")]
    WiredEvent m_onDown = new();

    [Authored("onUp")]
    WiredEvent m_onUp = new();

    [Authored("onEnter")]
    WiredEvent m_onEnter = new();

    [Authored("onExit")]
    WiredEvent m_onExit = new();

    readonly Sink m_sink = new();

    internal override bool CatchesPointer => true;

    void IPressHandler.PointerDown(Vector2 pixel)
    {
        if (!WidgetGroup.Locks(Entity))
            m_onDown.Invoke();
    }

    /// <summary>
    /// Runs without a lock check, so a hold that began before the group was locked still ends; onUp
    /// can therefore come without an onDown.
    /// </summary>
    void IPressHandler.PointerUp(Vector2 pixel) => m_onUp.Invoke();

    void IHoverHandler.PointerEntered()
    {
        if (WidgetGroup.Locks(Entity))
            return;
        m_sink.IsDown = true;
        m_onEnter.Invoke();
    }

    void IHoverHandler.PointerExited()
    {
        // Tied to hover, not to the press: a held pointer that slides off ends the sinking before
        // onUp comes.
        m_sink.IsDown = false;
        m_onExit.Invoke();
    }

    internal override void BeginDraw(DrawList list) => m_sink.Apply(list, Box);
}
