using System.Runtime.InteropServices;
using Vantorel.Engine.Geometry;

namespace Vantorel.Engine.Drawing;

/// <summary>Triangles that are put together once, or again in the same memory, and drawn many times.</summary>
public sealed class Mesh
{
    readonly List<Vertex> m_vertices = [];
    readonly List<int> m_indices = [];

    /// <summary>Takes all triangles away.</summary>
    public void Clear()
    {
        m_vertices.Clear();
        m_indices.Clear();
    }

    /// <summary>Adds four corners, given in order round the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = m_vertices.Count;
        m_vertices.AddRange(a, b, c, d);
        m_indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Covers an area with a pattern that repeats every <paramref name="tile"/> units from the origin.</summary>
    public void AddArea(Area area, Vector2 tile, Color color)
    {
        foreach (Vector2 corner in area.Triangulate())
        {
            m_indices.Add(m_vertices.Count);
            m_vertices.Add(new Vertex(corner, corner / tile, color));
        }
    }

    /// <summary>Lays a pattern along the middle of a line, its top to the left of the way, repeated in proportion.</summary>
    /// <param name="scroll">Moves the pattern back along the line, in tiles.</param>
    /// <param name="points">The middle of the ribbon.</param>
    /// <param name="closed">Joins the last point back to the first, with a whole number of repeats.</param>
    /// <param name="width">The ribbon's width, over which the pattern's height is stretched.</param>
    /// <param name="tile">The pattern's size, whose proportion decides how long one repeat is.</param>
    public void AddRibbon(ReadOnlySpan<Vector2> points, bool closed, float width, Vector2 tile, float scroll = 0)
    {
        var runs = closed ? points.Length : points.Length - 1;
        var length = 0f;
        for (var i = 0; i < runs; i++)
            length += Vector2.Distance(points[i], points[(i + 1) % points.Length]);
        if (length <= 0 || width <= 0)
            return;

        var tiles = length * tile.Y / (tile.X * width);
        var perUnit = (closed ? MathF.Max(1, MathF.Round(tiles)) : tiles) / length;
        var u = scroll;
        for (var i = 0; i < runs; i++)
        {
            var next = (i + 1) % points.Length;
            Vector2 fromSide = DrawList.Mitre(points, i, closed) * (width / 2);
            Vector2 toSide = DrawList.Mitre(points, next, closed) * (width / 2);
            var nextU = u + Vector2.Distance(points[i], points[next]) * perUnit;
            AddQuad(
                new Vertex(points[i] - fromSide, new Vector2(u, 0)),
                new Vertex(points[next] - toSide, new Vector2(nextU, 0)),
                new Vertex(points[next] + toSide, new Vector2(nextU, 1)),
                new Vertex(points[i] + fromSide, new Vector2(u, 1))
            );
            u = nextU;
        }
    }

    /// <summary>Draws the triangles, textured by a sprite or plain.</summary>
    public void Draw(DrawList list, Sprite? sprite, in Matrix3x2 matrix, in Paint paint) =>
        list.Mesh(sprite, CollectionsMarshal.AsSpan(m_vertices), CollectionsMarshal.AsSpan(m_indices), matrix, paint);
}
