using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Rendering;

/// <summary>
/// Cuts a mesh that repeats its sprite into triangles that each stay within one copy of it. The sprite then needs no
/// wrapping texture of its own, and the mesh no draw call of its own.
/// </summary>
internal sealed class TileCutter
{
    /// <summary>A triangle cut to a tile has at most seven corners; rounding may add more.</summary>
    const int MOST_CORNERS = 16;

    /// <summary>Beyond so many copies across one triangle, the rest is left out.</summary>
    const int MOST_TILES = 4096;

    readonly List<Vertex> m_pieces = [];
    Axes m_repeated;
    Rect m_visible;

    /// <summary>The pieces that may be visible, with coordinates from 0 to 1. Valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Cut(ReadOnlySpan<Vertex> triangles, Axes repeated, Rect visible)
    {
        (m_repeated, m_visible) = (repeated, visible);
        m_pieces.Clear();
        for (int i = 0; i + 3 <= triangles.Length; i += 3)
            Cut(triangles.Slice(i, 3), axis: 0, tile: Vector2.Zero);
        return CollectionsMarshal.AsSpan(m_pieces);
    }

    /// <summary>Divides a convex shape at a line. The part beyond the line takes the shape's place.</summary>
    static (int Before, int Beyond) Split(Span<Vertex> shape, int count, int axis, float line, Span<Vertex> before)
    {
        Span<Vertex> beyond = stackalloc Vertex[MOST_CORNERS];
        (int inBefore, int inBeyond) = (0, 0);
        for (int i = 0; i < count; i++)
        {
            (Vertex a, Vertex b) = (shape[i], shape[(i + 1) % count]);
            (float from, float to) = (a.Uv[axis] - line, b.Uv[axis] - line);
            if (from <= 0)
                before[inBefore++] = a;
            if (from >= 0)
                beyond[inBeyond++] = a;

            // Both triangles at an edge work from the same end of it, so they get the same point and leave no crack.
            if (from * to < 0)
                before[inBefore++] = beyond[inBeyond++] =
                    from < 0 ? Between(a, b, from / (from - to)) : Between(b, a, to / (to - from));
        }
        beyond[..inBeyond].CopyTo(shape);
        return (inBefore, inBeyond);
    }

    static Vertex Between(in Vertex a, in Vertex b, float share) =>
        new(
            Vector2.Lerp(a.Position, b.Position, share),
            Vector2.Lerp(a.Uv, b.Uv, share),
            Color.Lerp(a.Color, b.Color, share)
        );

    void Cut(ReadOnlySpan<Vertex> shape, int axis, Vector2 tile)
    {
        if (shape.Length < 3)
            return;
        (Rect area, Rect uv) = (new(shape[0].Position, shape[0].Position), new(shape[0].Uv, shape[0].Uv));
        foreach (ref readonly Vertex corner in shape[1..])
            (area, uv) = (area.Including(corner.Position), uv.Including(corner.Uv));

        if (!area.Overlaps(m_visible))
            return;
        if (axis == 2)
            Keep(shape, tile);
        else if ((m_repeated & (axis == 0 ? Axes.X : Axes.Y)) == 0)
            Cut(shape, axis + 1, tile);
        else
            CutIntoStrips(shape, axis, tile, MathF.Floor(uv.Min[axis]), uv.Max[axis]);
    }

    void CutIntoStrips(ReadOnlySpan<Vertex> shape, int axis, Vector2 tile, float first, float end)
    {
        Span<Vertex> rest = stackalloc Vertex[MOST_CORNERS];
        Span<Vertex> strip = stackalloc Vertex[MOST_CORNERS];
        shape.CopyTo(rest);
        int inRest = shape.Length;
        tile[axis] = first;
        for (int i = 0; tile[axis] + 1 < end; i++, tile[axis]++)
        {
            if (i == MOST_TILES)
                return;
            (int inStrip, inRest) = Split(rest, inRest, axis, tile[axis] + 1, strip);
            Cut(strip[..inStrip], axis + 1, tile);
        }
        Cut(rest[..inRest], axis + 1, tile);
    }

    void Keep(ReadOnlySpan<Vertex> shape, Vector2 tile)
    {
        for (int i = 2; i < shape.Length; i++)
            m_pieces.AddRange(InTile(shape[0]), InTile(shape[i - 1]), InTile(shape[i]));

        Vertex InTile(in Vertex corner) =>
            corner with
            {
                Uv = Vector2.Clamp(corner.Uv - tile, Vector2.Zero, Vector2.One),
            };
    }
}
