using System.Runtime.InteropServices;

namespace Vantorel.Engine.Drawing;

/// <summary>
/// One picture as a list of commands, back to front, for a device to show. Each drawing method takes a matrix from
/// the caller's own units to the space that <see cref="View"/> looks at, usually an entity's world matrix.
/// </summary>
public sealed partial class DrawList
{
    readonly List<DrawCommand> m_commands = [];
    readonly List<Vertex> m_vertices = [];
    readonly Stack<Rect> m_clips = [];
    Rect m_clip;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The colour under the whole picture. <see cref="Reset"/> makes it black; the stage gives it the main camera's.</summary>
    public Color Background { get; set; }

    /// <summary>Takes the space being drawn to pixels from the bottom left.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>Multiplies the alpha of all that is drawn while it is set.</summary>
    public float Opacity { get; set; }

    /// <summary>
    /// How many of the first commands something later in the picture hides whole, so that a device may show the
    /// picture before their art is ready. <see cref="Reset"/> makes it 0; the stage sets it under its cover.
    /// </summary>
    public int CoveredCommands { get; set; }

    /// <summary>Whether a renderer has left part of its picture out, since it is still being made.</summary>
    public bool IsUnfinished { get; private set; }

    /// <summary>The part of the space being drawn that is on screen and not clipped.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(View, out Matrix3x2 inverse) ? m_clip.Transformed(inverse) : default;

    /// <summary>The size of one pixel in the space being drawn.</summary>
    public float PixelSize => 1 / MathF.Sqrt(MathF.Abs(View.GetDeterminant()));

    /// <summary>The commands so far, back to front.</summary>
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(m_commands);

    /// <summary>The corners of all meshes, in pixels.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(m_vertices);

    /// <summary>Starts an empty picture of a size in pixels.</summary>
    public void Reset(Vector2 size)
    {
        m_commands.Clear();
        m_vertices.Clear();
        m_clips.Clear();
        m_clip = new Rect(Vector2.Zero, size);
        Size = size;
        Background = Color.Black;
        View = Matrix3x2.Identity;
        Opacity = 1;
        CoveredCommands = 0;
        IsUnfinished = false;
    }

    /// <summary>For a renderer that leaves its picture out while it is being made, which only a cover allows.</summary>
    public void LeaveUnfinished() => IsUnfinished = true;

    /// <summary>Keeps drawing inside the upright box around a rectangle, until <see cref="PopClip"/>. Clips nest.</summary>
    public void PushClip(Rect area, in Matrix3x2 matrix)
    {
        m_clips.Push(m_clip);
        m_clip = m_clip.Intersection(area.Transformed(matrix * View));
    }

    /// <summary>Ends the clip of the last <see cref="PushClip"/>.</summary>
    public void PopClip() => m_clip = m_clips.Pop();

    /// <summary>
    /// Starts a mask of any shape: draw the shape, call <see cref="UseMask"/>, draw what it masks, then call
    /// <see cref="EndMask"/>. Masks do not nest, and cost far more than <see cref="PushClip"/>.
    /// </summary>
    public void BeginMask() => m_commands.Add(new DrawCommand(DrawKind.BeginMask));

    /// <summary>Ends the mask's shape: what follows shows only inside it, or only outside it.</summary>
    public void UseMask(bool inside = true) =>
        m_commands.Add(new DrawCommand(inside ? DrawKind.InsideMask : DrawKind.OutsideMask));

    /// <summary>Ends a mask that <see cref="BeginMask"/> started.</summary>
    public void EndMask() => m_commands.Add(new DrawCommand(DrawKind.EndMask));

    /// <summary>Darkens the picture so far to <paramref name="ambient"/>, but for the light drawn until <see cref="EndLights"/>.</summary>
    public void BeginLights(Color ambient) => m_commands.Add(new DrawCommand(DrawKind.BeginLights) { Paint = ambient });

    /// <summary>Ends the light that <see cref="BeginLights"/> started, and darkens the picture by it.</summary>
    public void EndLights() => m_commands.Add(new DrawCommand(DrawKind.EndLights));

    /// <summary>Draws laid-out text. The paint's alpha fades the outline too.</summary>
    public void Text(TextLayout text, in Matrix3x2 matrix, in Paint paint, in TextOutline outline = default)
    {
        Matrix3x2 toScreen = matrix * View;
        if (outline.Width > 0)
        {
            // The rim lies under the whole letter, so it fades faster: otherwise it would show through and muddy it.
            Paint rim = paint with
            {
                Tint = outline.Color.WithAlpha(outline.Color.A * MathF.Pow(paint.Tint.A, 3)),
            };
            if (outline.Drop != 0)
                Letters(
                    text,
                    Matrix3x2.CreateTranslation(0, -outline.Drop * text.FontSize) * toScreen,
                    rim,
                    outline.Width
                );
            Letters(text, toScreen, rim, outline.Width);
        }
        Letters(text, toScreen, paint, outline.Weight);
    }

    void Letters(TextLayout text, in Matrix3x2 toScreen, in Paint paint, float outline)
    {
        float scale = text.FontSize / Glyph.Em;
        foreach ((char character, Vector2 pen) in text.Letters)
        {
            Glyph glyph = text.Font.GlyphOf(character, outline);
            Matrix3x2 placed = new Matrix3x2(scale, 0, 0, scale, pen.X, pen.Y) * toScreen;
            AddPatch(glyph, glyph.Frame, placed, ScaleOf(placed), paint, Axes.None);
        }
    }

    void AddPatch(IArtwork art, Rect source, in Matrix3x2 toScreen, Vector2 scale, in Paint paint, Axes joined)
    {
        // Written this way round to refuse a matrix that holds NaN as well as a flat one.
        if (!(MathF.Abs(toScreen.GetDeterminant()) > 0) || IsClear(paint))
            return;
        m_commands.Add(
            new DrawCommand(DrawKind.Patch)
            {
                Art = art,
                Source = source,
                Matrix = toScreen,
                Bounds = source.Transformed(toScreen),
                Scale = scale,
                Joined = joined,
                Paint = Faded(paint),
                Clip = m_clip,
            }
        );
    }

    bool IsClear(in Paint paint) => paint.Tint.A * Opacity <= 0;

    Paint Faded(in Paint paint) => paint with { Tint = paint.Tint with { A = paint.Tint.A * Opacity } };

    static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
