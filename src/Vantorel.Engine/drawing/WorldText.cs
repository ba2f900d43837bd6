namespace Vantorel.Engine.Drawing;

/// <summary>Outlined text in the world.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>How far the text shrinks to fit its box, as a share of its size.</summary>
    const float SMALLEST_SHARE = 0.4f;

    readonly TextLayout m_layout = new();

    public WorldText() => SortingLayer = SortingLayer.Labels;

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    [Authored]
    public float FontSize { get; set; } = 0.6f;

    [Authored]
    public Font? Font { get; set; }

    [Authored]
    public TextAlign Align { get; set; }

    /// <summary>The box around the entity in which the text wraps and shrinks. A side of zero sets no limit.</summary>
    [Authored]
    public Vector2 Box { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.FromRgb(0x33263f);

    /// <summary>As a share of the font size.</summary>
    [Authored]
    public float OutlineWidth { get; set; } = 0.11f;

    public override Rect Bounds => LaidOut().Bounds.Grown(FontSize / 2).Transformed(Entity.WorldMatrix);

    public override void Draw(DrawList list) =>
        list.Text(LaidOut(), Entity.WorldMatrix, Paint, new TextOutline(OutlineColor, OutlineWidth));

    TextLayout LaidOut()
    {
        TextStyle style = new(FontSize, Align, Wrap: true, MinSize: FontSize * SMALLEST_SHARE, Font: Font);
        m_layout.Set(Text, style, new Rect(-Box / 2, Box / 2));
        return m_layout;
    }
}
