using System.Runtime.InteropServices;
using Vantorel.Engine.Geometry;

namespace Vantorel.Engine.Drawing;

/// <summary>A shape along a spline: a fill when it is closed, a sprite along its edge, and a line over both.</summary>
public sealed class SplineShape : Renderer
{
    readonly Mesh m_fillMesh = new();
    readonly Mesh m_edgeMesh = new();
    SplinePoint[] m_builtPoints = [];
    bool m_builtOpen;
    Vector2[] m_outline = [];
    bool m_meshesStale;

    /// <summary>The points with their tangents, in the entity's own space. The picture follows any change.</summary>
    [Authored]
    public List<SplinePoint> Points { get; set; } = [];

    /// <summary>It ends at its last point and has no fill.</summary>
    [Authored]
    public bool IsOpen { get; set; }

    /// <summary>Repeated over the inside.</summary>
    [Authored]
    public Sprite? FillSprite { get; set; }

    /// <summary>Tints the inside, or paints it when there is no sprite.</summary>
    [Authored]
    public Color FillColor { get; set; } = Color.White;

    /// <summary>Repeated along the curve at its own size, its top outwards on a clockwise shape.</summary>
    [Authored]
    public Sprite? EdgeSprite { get; set; }

    /// <summary>Tints the stroke along the curve.</summary>
    [Authored]
    public Color LineColor { get; set; } = Color.Black;

    /// <summary>The thickness of the stroke along the curve; 0 draws none.</summary>
    [Authored]
    public float LineWidth { get; set; }

    /// <summary>The curve as short straight runs, as a collider needs it.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            if (IsOpen == m_builtOpen && CollectionsMarshal.AsSpan(Points).SequenceEqual(m_builtPoints))
                return m_outline;
            (m_builtPoints, m_builtOpen, m_meshesStale) = ([.. Points], IsOpen, true);
            return m_outline = [.. Spline.Flatten(Points, IsOpen)];
        }
    }

    /// <inheritdoc/>
    public override Rect Bounds =>
        Rect.Enclosing(Outline).Grown(MathF.Max(LineWidth, EdgeSprite?.Size.Y ?? 0)).Transformed(Entity.WorldMatrix);

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        ReadOnlySpan<Vector2> outline = Outline;
        if (m_meshesStale)
            BuildMeshes(outline);
        m_fillMesh.Draw(list, FillSprite, Entity.WorldMatrix, Paint with { Tint = Color * FillColor });
        m_edgeMesh.Draw(list, EdgeSprite, Entity.WorldMatrix, Paint);
        if (LineWidth > 0)
            list.Stroke(outline, LineWidth, !IsOpen, Entity.WorldMatrix, Paint with { Tint = Color * LineColor });
    }

    void BuildMeshes(ReadOnlySpan<Vector2> outline)
    {
        m_meshesStale = false;
        m_fillMesh.Clear();
        m_edgeMesh.Clear();
        if (!IsOpen)
            m_fillMesh.AddArea(Area.Inside(outline), FillSprite?.Size ?? Vector2.One, Color.White);
        if (EdgeSprite is not null)
            m_edgeMesh.AddRibbon(outline, !IsOpen, EdgeSprite.Size.Y, EdgeSprite.Size);
    }
}
