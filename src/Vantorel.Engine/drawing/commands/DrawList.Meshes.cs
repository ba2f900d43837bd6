/*
 * Turns indexed triangles, filled areas and lines through points into mesh commands. Each drawing
 * method remembers the current vertex count, appends plain triangles in the caller's units to the
 * vertex list that meshes share, then passes the remembered count to AddMesh. That treats
 * everything from there to the end of the list as one mesh, moves it to pixels in place and
 * records a command with the range, so other vertices must not be appended in between. View, the
 * clip and the opacity are read at that moment, and later changes do not affect the command.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine.Drawing;

public sealed partial class DrawList
{
    /// <summary>
    /// How far texture coordinates may overrun one whole sprite before the mesh counts as repeating
    /// it, so that rounding, such as a coordinate of 1.0005, does not.
    /// </summary>
    const float UV_SLACK = 1e-3f;

    /// <summary>The furthest that a sharp corner of a stroke reaches, in half widths.</summary>
    const float MITRE_LIMIT = 2;

    /// <summary>
    /// Draws triangles of either winding, three indices each, textured by a sprite or plain. Their edges are not
    /// smoothed: let the sprite fade out, or cover them with a <see cref="Stroke"/>.
    /// </summary>
    public void Mesh(
        Sprite? sprite,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        in Matrix3x2 matrix,
        in Paint paint
    )
    {
        int first = m_vertices.Count;
        foreach (int index in indices)
            m_vertices.Add(vertices[index]);
        AddMesh(sprite, first, matrix, paint);
    }

    /// <summary>Fills an area with the paint's colour.</summary>
    public void Rectangle(Rect area, in Matrix3x2 matrix, in Paint paint) =>
        Gradient(area, Color.White, Color.White, matrix, paint);

    /// <summary>Fills an area with a colour that changes from bottom to top.</summary>
    public void Gradient(Rect area, Color bottom, Color top, in Matrix3x2 matrix, in Paint paint)
    {
        int first = m_vertices.Count;
        AddQuad(
            new Vertex(area.Min, bottom),
            new Vertex(area.Min with { X = area.Max.X }, bottom),
            new Vertex(area.Max, top),
            new Vertex(area.Max with { X = area.Min.X }, top)
        );
        AddMesh(null, first, matrix, paint);
    }

    /// <summary>Draws a line with smooth sides through points, in the paint's colour.</summary>
    public void Stroke(ReadOnlySpan<Vector2> points, float width, bool closed, in Matrix3x2 matrix, in Paint paint)
    {
        // One screen pixel in the caller's units, from the area scale: a matrix that enlarges 4
        // times has determinant 16 and gives 0.25. A flat matrix gives infinity, which the next
        // check refuses along with NaN.
        float pixel = 1 / MathF.Sqrt(MathF.Abs((matrix * View).GetDeterminant()));
        if (points.Length < 2 || !float.IsFinite(pixel))
            return;

        // Alpha falls to zero across one pixel on each side, centred on the true edge: width 3
        // with pixel 1 puts the lanes at -2, -1, 1 and 2. A line thinner than a pixel has no core
        // and is made fainter instead, so width 0.5 peaks at alpha 0.5.
        float core = MathF.Max(0, width - pixel) / 2;
        Color solid = Color.White with { A = MathF.Min(1, width / pixel) };
        Color clear = Color.White with { A = 0 };
        ReadOnlySpan<(float Offset, Color Color)> lanes =
        [
            (-core - pixel, clear),
            (-core, solid),
            (core, solid),
            (core + pixel, clear),
        ];

        int first = m_vertices.Count;
        (Vector2 from, Vector2 fromSide) = (points[0], Mitre(points, 0, closed));
        // A closed line takes one more step, whose index wraps to 0 and joins the last point to
        // the first.
        for (int i = 1; i < points.Length + (closed ? 1 : 0); i++)
        {
            (Vector2 to, Vector2 toSide) = (points[i % points.Length], Mitre(points, i % points.Length, closed));
            for (int lane = 1; lane < lanes.Length; lane++)
            {
                ((float Offset, Color Color) a, (float Offset, Color Color) b) = (lanes[lane - 1], lanes[lane]);
                AddQuad(
                    new Vertex(from + fromSide * a.Offset, a.Color),
                    new Vertex(to + toSide * a.Offset, a.Color),
                    new Vertex(to + toSide * b.Offset, b.Color),
                    new Vertex(from + fromSide * b.Offset, b.Color)
                );
            }
            (from, fromSide) = (to, toSide);
        }
        AddMesh(null, first, matrix, paint);
    }

    /// <summary>
    /// The offset from a point to the line's left side for a half width of 1. It lengthens at
    /// corners to keep the sides parallel: a right-angled turn gives about 1.41. Turns sharper than
    /// 120 degrees are held at MITRE_LIMIT.
    /// </summary>
    internal static Vector2 Mitre(ReadOnlySpan<Vector2> points, int index, bool closed)
    {
        int count = points.Length;
        Vector2 before = (
            points[index] - points[closed ? (index + count - 1) % count : Math.Max(index - 1, 0)]
        ).Normalized();
        Vector2 after = (
            points[closed ? (index + 1) % count : Math.Min(index + 1, count - 1)] - points[index]
        ).Normalized();
        Vector2 along = (before + after).Normalized();
        // At an open end one neighbour is the point itself, so the larger product comes from the
        // side that has a segment.
        float cosine = MathF.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));
        return new Vector2(-along.Y, along.X) / MathF.Max(cosine, 1 / MITRE_LIMIT);
    }

    /// <summary>
    /// The corners must follow each other round the outline, because a to c is the diagonal that
    /// both triangles share.
    /// </summary>
    void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => m_vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Moves the vertices from <paramref name="first"/> on to the screen and makes a command of them.</summary>
    void AddMesh(Sprite? sprite, int first, in Matrix3x2 matrix, in Paint paint)
    {
        Matrix3x2 toScreen = matrix * View;
        Span<Vertex> vertices = CollectionsMarshal.AsSpan(m_vertices)[first..];
        if (vertices.IsEmpty || IsClear(paint))
            return;

        (Vector2 min, Vector2 max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        (Vector2 minUv, Vector2 maxUv) = (Vector2.Zero, Vector2.One);
        // Iterating by reference writes the pixel positions back into the list's own storage.
        foreach (ref Vertex vertex in vertices)
        {
            vertex = vertex with { Position = Vector2.Transform(vertex.Position, toScreen) };
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            (minUv, maxUv) = (Vector2.Min(minUv, vertex.Uv), Vector2.Max(maxUv, vertex.Uv));
        }

        // The range starts as 0 to 1, so showing only part of a sprite gives 0 here, while
        // coordinates from 0 to 3 give 2 and count as repeating.
        Vector2 beyond = maxUv - minUv - Vector2.One;
        Axes repeated = (beyond.X > UV_SLACK ? Axes.X : 0) | (beyond.Y > UV_SLACK ? Axes.Y : 0);
        m_commands.Add(
            new DrawCommand(DrawKind.Mesh)
            {
                Art = sprite,
                Vertices = first..m_vertices.Count,
                Bounds = new Rect(min, max),
                Scale = sprite is null ? default : MeanScale(vertices, sprite.ArtSize),
                Joined = Axes.XY,
                Repeated = repeated,
                Paint = Faded(paint),
                Clip = m_clip,
            }
        );
    }

    /// <summary>The pixels that one unit of the art takes along each of its axes, averaged over the triangles.</summary>
    static Vector2 MeanScale(ReadOnlySpan<Vertex> corners, Vector2 artSize)
    {
        Vector2 sum = Vector2.Zero;
        float weight = 0f;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            (Vector2 p, Vector2 q) = (
                corners[i + 1].Position - corners[i].Position,
                corners[i + 2].Position - corners[i].Position
            );
            (Vector2 s, Vector2 t) = (corners[i + 1].Uv - corners[i].Uv, corners[i + 2].Uv - corners[i].Uv);
            // These are the lengths of the screen steps along U and V, still multiplied by the
            // triangle's UV area factor. Summing that factor as the weight lets one division at
            // the end give the average. Edges (100, 0) and (0, 50) over a whole 50 by 50 sprite
            // give (2, 1).
            sum += new Vector2((p * t.Y - q * s.Y).Length(), (q * s.X - p * t.X).Length());
            weight += MathF.Abs(s.X * t.Y - s.Y * t.X);
        }
        // Without any UV area, as when all corners share one coordinate, there is nothing to
        // divide by and the scale is 1.
        return weight > 0 ? sum / weight / artSize : Vector2.One;
    }
}
