/*
 * Walks a draw list in order and turns it into one flat vertex list plus batches that each cover a
 * range of it. Build clears both and sends each command on as a step, a patch or a mesh. Patches
 * and meshes first call Extend, which picks or opens a batch, and then append just as many
 * vertices as they announced. Only the last batch is ever extended, so the list's drawing order is
 * kept.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Rendering;

/// <summary>Turns a draw list into triangles, in as few draw calls as its order allows.</summary>
internal sealed class Batcher(Atlas atlas)
{
    /// <summary>A plain shape over more than this share of the screen is worth a call that reads no texture.</summary>
    const float LARGE_SHARE = 0.3f;

    readonly List<GpuVertex> m_vertices = [];
    readonly List<Batch> m_batches = [];
    readonly TileCutter m_cutter = new();
    Rect m_screen;

    /// <summary>
    /// Looks straight into the list's storage, so a span taken here is good only until the next
    /// Build.
    /// </summary>
    public ReadOnlySpan<GpuVertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(m_batches);

    public void Build(DrawList list)
    {
        m_vertices.Clear();
        m_batches.Clear();
        // Set before the first command, since the full-screen quad, the patch cutting and the
        // scissor choice all measure against it.
        m_screen = new Rect(Vector2.Zero, list.Size);

        // What a cover hides is not drawn at all: behind shut bars a new screen costs only its listing.
        foreach (ref readonly DrawCommand command in list.Commands[list.CoveredCommands..])
        {
            // Steps skip the visibility test: losing one would leave the batches after it with the
            // wrong target or mask.
            if (command.Kind is not (DrawKind.Patch or DrawKind.Mesh))
                AddStep(command);
            else if (!command.Bounds.Overlaps(command.Clip))
                continue;
            else if (command.Art is null)
                AddPlainMesh(command, list.Vertices[command.Vertices]);
            else if (atlas.Find(command) is not { } region)
                continue;
            else if (command.Kind == DrawKind.Patch)
                AddPatch(command, region);
            else
                AddMesh(command, list.Vertices[command.Vertices], region);
        }
    }

    /// <summary>
    /// Touching edges count as inside, so a rectangle holds itself.
    /// </summary>
    static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.GreaterThanOrEqualAll(outer.Max, inner.Max);

    /// <summary>The part of a patch to draw: trimmed, and reaching into the fringe at the artwork's free edges.</summary>
    static Rect SourceOf(in DrawCommand command, Region region)
    {
        (Vector2 min, Vector2 max) = (command.Source.Min, command.Source.Max);
        Rect frame = command.Art!.Frame;
        // One raster pixel in the artwork's units: at a scale of 2 it is 0.5.
        Vector2 fringe = Vector2.One / region.Scale;
        for (int axis = 0; axis < 2; axis++)
        {
            // A joined side meets a neighbour, and a fringe there would overlap it.
            if ((command.Joined & (axis == 0 ? Axes.X : Axes.Y)) != 0)
                continue;
            // Only a side that reaches the frame's edge moves outward. A source that starts at 10
            // in a frame that starts at 0 shows part of the art and keeps its cut.
            min[axis] -= min[axis] <= frame.Min[axis] ? fringe[axis] : 0;
            max[axis] += max[axis] >= frame.Max[axis] ? fringe[axis] : 0;
        }
        return new Rect(min, max).Intersection(region.Drawn);
    }

    /// <summary>
    /// Adds a batch of its own, which also closes the mesh batch before it, because Extend joins
    /// nothing but a mesh. Steps other than EndLights get a Count of 0.
    /// </summary>
    void AddStep(in DrawCommand command)
    {
        int first = m_vertices.Count;
        if (command.Kind == DrawKind.EndLights)
        {
            (Vector2 corner, uint white) = (m_screen.Max, uint.MaxValue);
            // Stretches the whole light map over the screen, with coordinates from 0 to 1 each
            // way.
            AddQuad(
                new(Vector2.Zero, Vector2.Zero, white, 0),
                new(corner with { Y = 0 }, Vector2.UnitX, white, 0),
                new(corner, Vector2.One, white, 0),
                new(corner with { X = 0 }, Vector2.UnitY, white, 0)
            );
        }
        m_batches.Add(
            new Batch(command.Kind)
            {
                Ambient = command.Paint.Tint,
                Scissor = m_screen,
                First = first,
                Count = m_vertices.Count - first,
            }
        );
    }

    void AddPatch(in DrawCommand command, Region region)
    {
        Rect source = SourceOf(command, region);
        Matrix3x2 matrix = command.Matrix;
        // The clip is in screen units and the source in the artwork's, hence the inverse: under a
        // plain scale of 2, a clip from 100 to 300 keeps 50 to 150 of the source.
        Rect clip = command.Clip;

        // An upright patch is cut here, which saves the draw call that a scissor would cost.
        if (matrix is { M12: 0, M21: 0 } && clip != m_screen && Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
            (source, clip) = (source.Intersection(clip.Transformed(inverse)), m_screen);
        // Trimming may leave nothing. Returning before Extend keeps a batch from counting vertices
        // that never come.
        if (source.Size.X <= 0 || source.Size.Y <= 0)
            return;

        (uint tint, uint effect) = GpuVertex.Pack(command.Paint, Color.White);
        // Must come before the quad, because a new batch takes the present vertex count as its
        // First. The 6 matches what AddQuad appends.
        Extend(region.Page, source.Transformed(matrix), clip, 6, effect != 0);
        AddQuad(
            Corner(source.Min),
            Corner(source.Min with { X = source.Max.X }),
            Corner(source.Max),
            Corner(source.Max with { X = source.Min.X })
        );

        // Position and texture coordinates come from the same source point, so cutting the source
        // cuts the picture instead of squeezing it.
        GpuVertex Corner(Vector2 point) => new(Vector2.Transform(point, matrix), region.UvOf(point), tint, effect);
    }

    void AddMesh(in DrawCommand command, ReadOnlySpan<Vertex> vertices, Region region)
    {
        // The art may be just a part of its page, so texture wrapping cannot repeat it; the mesh
        // itself is cut into tiles.
        if (command.Repeated != Axes.None)
            vertices = m_cutter.Cut(vertices, command.Repeated, command.Clip);

        Rect frame = command.Art!.Frame;
        // A mesh's Uv is a share of the frame: 0 lands on its least corner, 1 on its greatest.
        Vector2 origin = region.UvOf(frame.Min);
        AddVertices(command, vertices, region.Page, origin, region.UvOf(frame.Max) - origin);
    }

    void AddPlainMesh(in DrawCommand command, ReadOnlySpan<Vertex> vertices)
    {
        // The share is taken per axis and then multiplied: half the width at full height gives
        // 0.5, which is over the limit.
        Vector2 covered = command.Bounds.Intersection(m_screen).Size / m_screen.Size;
        bool isLargeBox = vertices.Length <= 6 && covered.X * covered.Y > LARGE_SHARE;
        // After an untextured batch even a small shape stays untextured, as it can then join that
        // batch.
        bool isAlone = isLargeBox || m_batches is [.., { Kind: DrawKind.Mesh, Page: null }];
        Page? page = isAlone ? null : atlas.Shared.Page;
        // A size of zero puts every vertex on the same white point, whatever its own Uv.
        AddVertices(command, vertices, page, atlas.Shared.White, Vector2.Zero);
    }

    void AddVertices(
        in DrawCommand command,
        ReadOnlySpan<Vertex> vertices,
        Page? page,
        Vector2 uvOrigin,
        Vector2 uvSize
    )
    {
        // The colour packed last. Runs of one colour are packed once.
        Color shade = Color.White;
        (uint tint, uint effect) = GpuVertex.Pack(command.Paint, shade);
        Extend(page, command.Bounds, command.Clip, vertices.Length, effect != 0);
        foreach (ref readonly Vertex vertex in vertices)
        {
            if (vertex.Color != shade)
                (tint, effect) = GpuVertex.Pack(command.Paint, shade = vertex.Color);
            m_vertices.Add(new GpuVertex(vertex.Position, uvOrigin + vertex.Uv * uvSize, tint, effect));
        }
    }

    /// <summary>
    /// Takes the corners in order around the quad and splits it along the diagonal from a to c.
    /// </summary>
    void AddQuad(GpuVertex a, GpuVertex b, GpuVertex c, GpuVertex d) => m_vertices.AddRange(a, b, c, a, c, d);

    /// <summary>Counts the next vertices into the last batch, or into a new one if its texture or scissor will not do.</summary>
    void Extend(Page? page, Rect bounds, Rect clip, int count, bool hasEffects)
    {
        // What lies off the screen cannot be seen, so it must not make a clip seem to cut the
        // shape.
        bounds = bounds.Intersection(m_screen);
        bool isWhole = Holds(clip, bounds);
        // A different scissor is no obstacle if neither it nor the wanted clip cuts into the
        // shape.
        bool fits =
            m_batches is [.., { Kind: DrawKind.Mesh } last]
            && last.Page == page
            && (last.Scissor == clip || (isWhole && Holds(last.Scissor, bounds)));
        // A clip that cuts nothing is widened to the screen, so that more of the following shapes
        // can join.
        if (!fits)
            m_batches.Add(
                new Batch(DrawKind.Mesh)
                {
                    Page = page,
                    Scissor = isWhole ? m_screen : clip,
                    First = m_vertices.Count,
                }
            );

        // Batch is a struct, so it is changed in place by reference; a copy would lose the count.
        // The reference is taken after Add, which may move the storage.
        ref Batch batch = ref CollectionsMarshal.AsSpan(m_batches)[^1];
        batch.Count += count;
        batch.HasEffects |= hasEffects;
    }
}
