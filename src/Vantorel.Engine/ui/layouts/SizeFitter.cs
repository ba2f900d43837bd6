namespace Vantorel.Engine.Ui.Layouts;

/// <summary>Keeps its box as large as the layout or the label beside it needs.</summary>
public sealed class SizeFitter : Widget
{
    /// <summary>Whether it sets the box's width, unless the anchor stretches the box that way.</summary>
    [Authored]
    public bool FitWidth { get; set; } = true;

    /// <summary>Whether it sets the box's height, unless the anchor stretches the box that way.</summary>
    [Authored]
    public bool FitHeight { get; set; } = true;

    internal void Fit()
    {
        if (!IsRunning || (Get<Layout>()?.NeededSize ?? Get<Graphic>()?.NaturalSize) is not { } needed)
            return;

        // A direction that stretches with the parent is the parent's to decide.
        Vector2 span = Box.Anchor.Span;
        Box.Size = new(
            FitWidth && span.X == 0 ? needed.X : Box.Width,
            FitHeight && span.Y == 0 ? needed.Y : Box.Height
        );
    }

    /// <inheritdoc/>
    protected override void Enabled()
    {
        if (Get<Layout>() is { } layout)
            layout.Invalidate();
        else
            Fit();
    }
}
