namespace Vantorel.Engine.Drawing;

public sealed partial class DrawList
{
    /// <summary>Draws a sprite at its size in world units, with its pivot at the matrix's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 matrix, in Paint paint) =>
        Stretched(sprite, sprite.Bounds, matrix, paint);

    /// <summary>Draws a sprite so that its frame fills an area.</summary>
    public void Stretched(Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint) =>
        Cropped(sprite, area, sprite.Frame, matrix, paint);

    /// <summary>Fills an area with a sprite whose border keeps its size while the middle stretches or, if it tiles, repeats.</summary>
    /// <param name="artUnit">The size of one SVG unit: 1 in UI, 1 / <see cref="Sprite.ArtPerUnit"/> in the world.</param>
    /// <param name="sprite">What fills the area.</param>
    /// <param name="area">The area in the caller's units.</param>
    /// <param name="matrix">From the caller's units to the space that <see cref="View"/> looks at.</param>
    /// <param name="paint">How the colours are changed.</param>
    public void Sliced(Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint, float artUnit = 1) =>
        Grid(sprite, area, matrix, paint, artUnit, sprite.Tile, default);

    /// <summary>Fills an area from its bottom left with copies of a sprite. A border is kept, as in <see cref="Sliced"/>.</summary>
    /// <param name="artUnit">The size of one SVG unit: 1 in UI, 1 / <see cref="Sprite.ArtPerUnit"/> in the world.</param>
    /// <param name="scroll">Moves the pattern left and down, in tiles.</param>
    /// <param name="sprite">What is repeated.</param>
    /// <param name="area">The area in the caller's units.</param>
    /// <param name="matrix">From the caller's units to the space that <see cref="View"/> looks at.</param>
    /// <param name="paint">How the colours are changed.</param>
    public void Tiled(
        Sprite sprite,
        Rect area,
        in Matrix3x2 matrix,
        in Paint paint,
        float artUnit = 1,
        Vector2 scroll = default
    ) => Grid(sprite, area, matrix, paint, artUnit, sprite.Tile == Axes.None ? Axes.XY : sprite.Tile, scroll);

    /// <summary>Draws a share, from 0 to 1, of a sprite that fills an area.</summary>
    public void Filled(Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint, FillMethod method, float amount)
    {
        amount = MathX.Clamp01(amount);
        if (amount <= 0)
            return;
        if (amount < 1 && method is (FillMethod.Clockwise or FillMethod.Anticlockwise))
        {
            Sector(sprite, area, matrix, paint, method == FillMethod.Clockwise ? 1 : -1, amount);
            return;
        }

        Vector2 min = new(
            method == FillMethod.FromRight ? 1 - amount : 0,
            method == FillMethod.FromTop ? 1 - amount : 0
        );
        Vector2 max = new(method == FillMethod.FromLeft ? amount : 1, method == FillMethod.FromBottom ? amount : 1);
        Cropped(sprite, area, new Rect(min * sprite.ArtSize, max * sprite.ArtSize), matrix, paint);
    }

    void Cropped(Sprite sprite, Rect area, Rect source, in Matrix3x2 matrix, in Paint paint)
    {
        Matrix3x2 toScreen = Mapping(sprite.Frame, area) * matrix * View;
        AddPatch(sprite, source, toScreen, ScaleOf(toScreen), paint, sprite.Tile);
    }

    void Sector(Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint, float side, float amount)
    {
        const int OCTANTS = 8;
        Span<Vertex> fan = stackalloc Vertex[OCTANTS + 2];
        int count = (int)MathF.Ceiling(amount * OCTANTS);
        fan[0] = new Vertex(area.Center, new Vector2(0.5f));
        for (int i = 0; i <= count; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * MathF.Min(amount, (float)i / OCTANTS));
            Vector2 uv =
                new Vector2(0.5f) + new Vector2(sin * side, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            fan[i + 1] = new Vertex(area.Min + uv * area.Size, uv);
        }

        int first = m_vertices.Count;
        for (int i = 1; i <= count; i++)
            m_vertices.AddRange(fan[0], fan[i], fan[i + 1]);
        AddMesh(sprite, first, matrix, paint);
    }

    void Grid(Sprite sprite, Rect area, in Matrix3x2 matrix, in Paint paint, float artUnit, Axes tiled, Vector2 scroll)
    {
        Matrix3x2 toScreen = matrix * View;
        if (area.Size.X <= 0 || area.Size.Y <= 0 || artUnit <= 0 || !Matrix3x2.Invert(toScreen, out Matrix3x2 toLocal))
            return;

        // A border that does not fit shrinks as a whole, so that round corners stay round.
        (float left, float top, float right, float bottom) = sprite.Border;
        Vector2 fitting = area.Size / new Vector2(left + right, top + bottom);
        artUnit = MathF.Min(artUnit, MathF.Min(fitting.X, fitting.Y));

        Slicer columns = new(
            sprite.ArtSize.X,
            left,
            right,
            area.Min.X,
            area.Max.X,
            artUnit,
            tiled.HasFlag(Axes.X),
            scroll.X
        );
        Slicer rows = new(
            sprite.ArtSize.Y,
            bottom,
            top,
            area.Min.Y,
            area.Max.Y,
            artUnit,
            tiled.HasFlag(Axes.Y),
            scroll.Y
        );
        Axes joined = (columns.JoinsEdges ? Axes.X : 0) | (rows.JoinsEdges ? Axes.Y : 0);
        Vector2 scale = ScaleOf(toScreen) * new Vector2(columns.Scale, rows.Scale);

        // Tiles somewhat off screen are listed too, which lets the device prepare their art.
        Rect near = new Rect(-Size / 2, Size * 1.5f).Transformed(toLocal);
        foreach (Slicer.Slice row in rows.Within(near.Min.Y, near.Max.Y))
        {
            foreach (Slicer.Slice column in columns.Within(near.Min.X, near.Max.X))
            {
                Rect source = new(new(column.ArtFrom, row.ArtFrom), new(column.ArtTo, row.ArtTo));
                Rect target = new(new(column.From, row.From), new(column.To, row.To));
                AddPatch(sprite, source, Mapping(source, target) * toScreen, scale, paint, joined);
            }
        }
    }

    static Matrix3x2 Mapping(Rect from, Rect to)
    {
        Vector2 scale = to.Size / from.Size;
        Vector2 shift = to.Min - from.Min * scale;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, shift.X, shift.Y);
    }
}
