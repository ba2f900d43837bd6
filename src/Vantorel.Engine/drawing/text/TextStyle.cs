namespace Vantorel.Engine.Drawing;

/// <summary>How text is laid out.</summary>
/// <param name="Size">The font size, in the units of the box.</param>
/// <param name="Wrap">Whether lines break to stay inside the box's width.</param>
/// <param name="MinSize">When above zero, the text shrinks to fit the box, but no further than this.</param>
/// <param name="LineSpacing">The distance between baselines, as a share of the font size.</param>
/// <param name="Align">Where the lines sit in the box.</param>
/// <param name="Font">None is <see cref="Drawing.Font.Default"/>.</param>
public readonly record struct TextStyle(
    float Size,
    TextAlign Align = TextAlign.Center,
    bool Wrap = false,
    float MinSize = 0,
    float LineSpacing = 1.15f,
    Font? Font = null
);
