namespace Vantorel.Engine.Ui.Controls;

/// <summary>A value from 0 to 1, shown by a filling picture and set by pressing or dragging along it.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored("bar")]
    Image m_bar = null!;

    /// <summary>A child of the bar that rides the end of the fill.</summary>
    [Authored("knob")]
    Box? m_knob;

    [Authored("value")]
    float m_value;

    /// <summary>Raised with the new value after every change, also one made by code.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>The value, held between 0 and 1. A write that changes it shows it and raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => m_value;
        set
        {
            if (m_value == MathX.Clamp01(value))
                return;
            m_value = MathX.Clamp01(value);
            Show();
            Changed.Raise(m_value);
        }
    }

    internal override bool CatchesPointer => Interactable;

    private protected override bool Sinks => false;

    void IDragHandler.Dragged(Vector2 pixel)
    {
        if (CanInteract)
            Pressed(pixel);
    }

    /// <inheritdoc/>
    protected override void Created() => Show();

    private protected override void Pressed(Vector2 pixel)
    {
        Rect track = m_bar.Box.Area;
        Value = MathX.InverseLerp(track.Min.X, track.Max.X, m_bar.Entity.ToLocal(Canvas!.ScreenToWorld(pixel)).X);
    }

    void Show()
    {
        m_bar.Fill = m_value;
        m_knob?.Anchor = Anchor.At(m_value, 0.5f);
    }
}
