namespace Vantorel.Engine.Drawing;

/// <summary>Cuts one direction of a sliced or tiled sprite into its first border, its middle pieces and its last border.</summary>
internal struct Slicer
{
    const float SLIVER = 1e-3f;

    readonly Slice m_head;
    readonly Slice m_middle;
    readonly Slice m_tail;
    readonly float m_origin;
    readonly float m_step;
    int m_index;
    int m_lastIndex;
    bool m_headDone;
    bool m_tailDone;

    public Slicer(float artSize, float head, float tail, float from, float to, float artUnit, bool tiled, float scroll)
    {
        // Where the borders meet, a hair's breadth between them is what stretches.
        float gap = MathF.Max(0, SLIVER * artSize - (artSize - head - tail));
        m_head = new Slice(0, head, from, from + head * artUnit);
        m_tail = new Slice(artSize - tail, artSize, to - tail * artUnit, to);
        m_middle = new Slice(head - gap, artSize - tail + gap, m_head.To, m_tail.From);

        bool hasBorder = head + tail > 0;
        float length = m_middle.To - m_middle.From;
        m_step = tiled ? (m_middle.ArtTo - m_middle.ArtFrom) * artUnit : length;
        if (tiled && hasBorder)
            m_step = length / MathF.Max(1, MathF.Round(length / m_step));
        m_origin = m_middle.From - (tiled ? (scroll - MathF.Floor(scroll)) * m_step : 0);

        JoinsEdges = tiled && !hasBorder && (length > m_step * (1 + SLIVER) || scroll != 0);
        Scale = tiled || hasBorder ? artUnit : length / artSize;
    }

    /// <summary>Whether the sprite's outer edges meet each other.</summary>
    public bool JoinsEdges { get; }

    /// <summary>The drawn size of one unit of the art's detailed parts.</summary>
    public float Scale { get; }

    public Slice Current { get; private set; }

    /// <summary>The slices, without the middle pieces that lie outside a range.</summary>
    public readonly Slicer Within(float min, float max) =>
        m_step > 0
            ? this with
            {
                m_index = (int)MathF.Floor((MathF.Max(min, m_middle.From) - m_origin) / m_step),
                m_lastIndex = (int)MathF.Ceiling((MathF.Min(max, m_middle.To) - m_origin) / m_step - SLIVER) - 1,
            }
            : this with
            {
                m_lastIndex = -1,
            };

    public readonly Slicer GetEnumerator() => this;

    public bool MoveNext()
    {
        if (!m_headDone && m_head.ArtTo > m_head.ArtFrom)
            (Current, m_headDone) = (m_head, true);
        else if (m_index <= m_lastIndex)
            Current = Piece(m_index++);
        else if (!m_tailDone && m_tail.ArtTo > m_tail.ArtFrom)
            (Current, m_tailDone) = (m_tail, true);
        else
            return false;
        return true;
    }

    readonly Slice Piece(int index)
    {
        float start = m_origin + index * m_step;
        float from = MathF.Max(start, m_middle.From);
        float to = MathF.Min(m_origin + (index + 1) * m_step, m_middle.To);
        float density = (m_middle.ArtTo - m_middle.ArtFrom) / m_step;
        return new Slice(
            m_middle.ArtFrom + (from - start) * density,
            m_middle.ArtFrom + (to - start) * density,
            from,
            to
        );
    }

    /// <summary>A stretch of the art and where it is drawn.</summary>
    public readonly record struct Slice(float ArtFrom, float ArtTo, float From, float To);
}
