namespace Vantorel.Engine.Ui;

/// <summary>Outlined text. In a box with a size it shrinks to fit; otherwise the box follows the text.</summary>
public sealed class Label : Graphic
{
    const float SMALLEST_SHARE = 0.35f;
    const float DROP_PER_OUTLINE = 0.5f;
    const float WEIGHT_PER_OUTLINE = 0.16f;

    readonly TextLayout m_shown = new();
    TextLayout? m_measured;

    /// <summary>What it says. A change resizes a box that has no size of its own.</summary>
    [Authored]
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ReshapeBox();
        }
    } = "";

    /// <summary>The size of the letters, in canvas units, before any shrinking to fit.</summary>
    [Authored]
    public float FontSize
    {
        get;
        set
        {
            field = value;
            ReshapeBox();
        }
    } = 48;

    /// <summary>Where the text sits in its box.</summary>
    [Authored]
    public TextAlign Align { get; set; }

    /// <summary>Whether long lines break before the text shrinks.</summary>
    [Authored]
    public bool Wrap { get; set; }

    /// <summary>The colour of the rim around the letters.</summary>
    [Authored]
    public Color OutlineColor { get; set; } = Color.FromRgb(0x33263f);

    /// <summary>As a share of the font size.</summary>
    [Authored]
    public float OutlineWidth { get; set; } = 0.125f;

    /// <summary>The size that the text takes at its full font size, on one line per line break.</summary>
    public override Vector2 NaturalSize
    {
        get
        {
            (m_measured ??= new()).Set(Text, new(FontSize), default);
            return m_measured.Bounds.Size;
        }
    }

    /// <summary>The text as it is drawn, in the entity's space.</summary>
    public TextLayout Lines
    {
        get
        {
            m_shown.Set(Text, new(FontSize, Align, Wrap, FontSize * SMALLEST_SHARE), Box.Area);
            return m_shown;
        }
    }

    internal override void Draw(DrawList list) =>
        list.Text(
            Lines,
            Entity.WorldMatrix,
            new(Color, Grey: Grey),
            new(OutlineColor, OutlineWidth, OutlineWidth * DROP_PER_OUTLINE, OutlineWidth * WEIGHT_PER_OUTLINE)
        );

    void ReshapeBox()
    {
        if (Get<Box>() is { IsNatural: true } box)
            box.Reshape();
        Get<SizeFitter>()?.Fit();
    }
}
