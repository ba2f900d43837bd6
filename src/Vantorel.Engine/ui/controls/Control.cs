namespace Vantorel.Engine.Ui.Controls;

/// <summary>A widget that answers presses on its box and on the pictures below it, and sinks meanwhile.</summary>
public abstract class Control : Widget, IPressHandler
{
    readonly Sink m_sink = new();

    /// <summary>When off, it still stops the pointer but does not answer.</summary>
    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is running and neither it nor a group above it is locked.</summary>
    public bool CanInteract => IsRunning && Interactable && !WidgetGroup.Locks(Entity);

    internal override bool CatchesPointer => true;

    private protected virtual bool Sinks => true;

    void IPressHandler.PointerDown(Vector2 pixel)
    {
        if (!CanInteract)
            return;
        m_sink.IsDown = Sinks;
        Pressed(pixel);
    }

    void IPressHandler.PointerUp(Vector2 pixel) => m_sink.IsDown = false;

    void IPressHandler.Clicked()
    {
        if (CanInteract)
            Clicked();
    }

    internal override void BeginDraw(DrawList list) => m_sink.Apply(list, Box);

    private protected virtual void Pressed(Vector2 pixel) { }

    private protected virtual void Clicked() { }
}
