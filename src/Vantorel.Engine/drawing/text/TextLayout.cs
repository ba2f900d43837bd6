using System.Runtime.InteropServices;

namespace Vantorel.Engine.Drawing;

/// <summary>Text broken into lines and placed in a box. Keep one per label: it works only when something changed.</summary>
public sealed class TextLayout
{
    const float SHRINK_STEP = 0.96f;
    const float SLACK = 1.0001f;

    readonly List<(char Character, Vector2 Pen)> m_letters = [];
    readonly List<(int Start, int End, float Width)> m_lines = [];
    string? m_text;
    TextStyle m_style;
    Rect m_box;

    /// <summary>The typeface in use: the style's, or <see cref="Drawing.Font.Default"/>.</summary>
    public Font Font => m_style.Font ?? Font.Default;

    /// <summary>The size in use, after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The area that the lines take.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The point on the baseline after the last character, where a caret goes.</summary>
    public Vector2 End { get; private set; }

    /// <summary>How many lines the text was broken into.</summary>
    public int LineCount => m_lines.Count;

    internal ReadOnlySpan<(char Character, Vector2 Pen)> Letters => CollectionsMarshal.AsSpan(m_letters);

    /// <summary>Lays the text out. A box without width or height sets no limit in that direction.</summary>
    public void Set(string text, in TextStyle style, Rect box)
    {
        if (text == m_text && style == m_style && box == m_box)
            return;
        (m_text, m_style, m_box) = (text, style, box);

        Vector2 room = new(Limit(box.Size.X), Limit(box.Size.Y));
        FontSize = style.Size;
        while (true)
        {
            bool canShrink = style.MinSize > 0 && FontSize > style.MinSize;
            Vector2 size = BreakLines(text, style.Wrap ? room.X : float.PositiveInfinity, splitWords: !canShrink);
            if (!canShrink || (size.X <= room.X && size.Y <= room.Y))
            {
                Place(text, size);
                return;
            }
            FontSize = MathF.Max(style.MinSize, FontSize * SHRINK_STEP);
        }
    }

    static float Limit(float side) => side > 0 ? side * SLACK : float.PositiveInfinity;

    Vector2 BreakLines(string text, float room, bool splitWords)
    {
        m_lines.Clear();
        float widest = 0f;
        for (int start = 0; start <= text.Length; )
        {
            (int end, int next) = LineFrom(text, start, room, splitWords);
            float width = 0f;
            for (int i = start; i < end; i++)
                width += Font.Advance(text[i]) * FontSize;
            m_lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = next;
        }
        return new Vector2(widest, FontSize * (1 + (m_lines.Count - 1) * m_style.LineSpacing));
    }

    (int End, int Next) LineFrom(string text, int start, float room, bool splitWords)
    {
        float width = 0f;
        int lastSpace = -1;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);
            if (text[i] == ' ')
                lastSpace = i;
            width += Font.Advance(text[i]) * FontSize;
            if (width <= room)
                continue;
            if (lastSpace > start)
                return (lastSpace, lastSpace + 1);
            if (splitWords && i > start)
                return (i, i);
        }
        return (text.Length, text.Length + 1);
    }

    void Place(string text, Vector2 size)
    {
        Vector2 anchor = m_style.Align switch
        {
            TextAlign.Left => new Vector2(0, 0.5f),
            TextAlign.Right => new Vector2(1, 0.5f),
            TextAlign.Top => new Vector2(0.5f, 1),
            TextAlign.TopLeft => new Vector2(0, 1),
            TextAlign.TopRight => new Vector2(1, 1),
            TextAlign.Bottom => new Vector2(0.5f, 0),
            TextAlign.BottomLeft => new Vector2(0, 0),
            TextAlign.BottomRight => new Vector2(1, 0),
            _ => new Vector2(0.5f),
        };
        Vector2 min = m_box.Min + (m_box.Size - size) * anchor;
        Bounds = new Rect(min, min + size);

        // Capitals and digits sit in the middle of their line, which is what looks centred on a button.
        float baseline = Bounds.Max.Y - FontSize * (1 + Font.CapHeight) / 2;
        m_letters.Clear();
        foreach ((int start, int end, float width) in m_lines)
        {
            Vector2 pen = new(min.X + (size.X - width) * anchor.X, baseline);
            for (int i = start; i < end; i++)
            {
                if (!char.IsWhiteSpace(text[i]))
                    m_letters.Add((text[i], pen));
                pen.X += Font.Advance(text[i]) * FontSize;
            }
            End = pen;
            baseline -= FontSize * m_style.LineSpacing;
        }
    }
}
