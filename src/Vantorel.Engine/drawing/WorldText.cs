namespace Vantorel.Engine.Drawing;

/// <summary>Outlined text in the world.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>How far the text shrinks to fit its box, as a share of its size.</summary>
    const float SMALLEST_SHARE = 0.4f;

    readonly TextLayout m_layout = new();

    /// <summary>Text on the labels' layer, in front of the world.</summary>
    public WorldText() => SortingLayer = SortingLayer.Labels;

    /// <summary>What it says. It wraps, and shrinks if it must, to fit <see cref="Box"/>.</summary>
    [Authored]
    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    [Authored]
    public float FontSize { get; set; } = 0.6f;

    /// <summary>The typeface; none is <see cref="Drawing.Font.Default"/>.</summary>
    [Authored]
    public Font? Font { get; set; }

    /// <summary>Where the text sits in <see cref="Box"/>.</summary>
    [Authored]
    public TextAlign Align { get; set; }

    /// <summary>The box around the entity in which the text wraps and shrinks. A side of zero sets no limit.</summary>
    [Authored]
    public Vector2 Box { get; set; }

    /// <summary>The colour of the rim around the letters.</summary>
    [Authored]
    public Color OutlineColor { get; set; } = Color.FromRgb(0x33263f);

    /// <summary>As a share of the font size.</summary>
    [Authored]
    public float OutlineWidth { get; set; } = 0.11f;

    /// <inheritdoc/>
    public override Rect Bounds => LaidOut().Bounds.Grown(FontSize / 2).Transformed(Entity.WorldMatrix);

    /// <inheritdoc/>
    public override void Draw(DrawList list) =>
        list.Text(LaidOut(), Entity.WorldMatrix, Paint, new TextOutline(OutlineColor, OutlineWidth));

    TextLayout LaidOut()
    {
        TextStyle style = new(FontSize, Align, Wrap: true, MinSize: FontSize * SMALLEST_SHARE, Font: Font);
        m_layout.Set(Text, style, new Rect(-Box / 2, Box / 2));
        return m_layout;
    }
}
