namespace Vantorel.Engine.Drawing;

/// <summary>
/// A component that shows something in the world. Subclasses that override <see cref="Enabled"/> or
/// <see cref="Disabled"/> must call the base. Below an <see cref="IOverlay"/>, drawing it is left to that overlay.
/// </summary>
public abstract class Renderer : Sorted, ITinted
{
    Signal<bool>? m_visibilityChanged;
    bool m_wasVisible;

    /// <summary>Multiplies the colours drawn.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>A flat colour over the shape; its alpha is how much.</summary>
    [Authored]
    public Color Fill { get; set; }

    /// <summary>Draws it in greys, without its own colours.</summary>
    [Authored]
    public bool Grey { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>How the <see cref="SpriteMask"/>s in the world affect it.</summary>
    [Authored]
    public MaskMode Mask { get; set; }

    /// <summary>The alpha of <see cref="Color"/>; at 0 it is not drawn at all.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>A box in the world that holds all that it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether it is enabled and inside the main camera's view. No window is needed.</summary>
    public bool IsVisible => Slot >= 0 && Camera.Main is { } camera && camera.View.Overlaps(Bounds);

    /// <summary>Raised late in a tick in which <see cref="IsVisible"/> changed, with the new value.</summary>
    public Signal<bool> VisibilityChanged
    {
        get
        {
            if (m_visibilityChanged is null)
                Stage.Current.Watch(this);
            return m_visibilityChanged ??= new();
        }
    }

    /// <summary>The colour settings, for passing to the draw list.</summary>
    protected Paint Paint => new(Color, Fill, Grey, Additive);

    /// <summary>Its place in the stage's list, or -1 while it is not enabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Adds its picture, in world space. It must not change the game: without a window it is never called.</summary>
    public abstract void Draw(DrawList list);

    /// <inheritdoc/>
    protected override void Enabled() => Stage.Current.Add(this);

    /// <inheritdoc/>
    protected override void Disabled() => Stage.Current.Remove(this);

    /// <param name="view">The main camera's, if there is one.</param>
    internal void ReportVisibility(Rect? view)
    {
        if ((Slot >= 0 && view is { } seen && seen.Overlaps(Bounds)) == m_wasVisible)
            return;
        m_wasVisible = !m_wasVisible;
        m_visibilityChanged?.Raise(m_wasVisible);
    }
}
