using System.Runtime.InteropServices;

namespace Vantorel.Engine.Drawing;

/// <summary>A line through points: plain with smooth sides, or a sprite repeated along it, such as a rope.</summary>
public sealed class Line : Renderer
{
    readonly Mesh m_mesh = new();

    /// <summary>The points, which may be changed at any time.</summary>
    [Authored]
    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are world positions, not the entity's own.</summary>
    [Authored]
    public bool InWorld { get; set; }

    /// <summary>Joins the last point back to the first.</summary>
    [Authored]
    public bool Closed { get; set; }

    /// <summary>The thickness, in the points' units.</summary>
    [Authored]
    public float Width { get; set; } = 0.1f;

    /// <summary>A pattern repeated along the line, its height stretched to the width; none draws a plain line.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Moves the sprite's pattern back along the line, in tiles.</summary>
    [Authored]
    public float Scroll { get; set; }

    /// <inheritdoc/>
    public override Rect Bounds => Rect.Enclosing(CollectionsMarshal.AsSpan(Points)).Grown(Width).Transformed(Matrix);

    Matrix3x2 Matrix => InWorld ? Matrix3x2.Identity : Entity.WorldMatrix;

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        Span<Vector2> points = CollectionsMarshal.AsSpan(Points);
        if (Sprite is null)
        {
            list.Stroke(points, Width, Closed, Matrix, Paint);
            return;
        }
        m_mesh.Clear();
        m_mesh.AddRibbon(points, Closed, Width, Sprite.Size, Scroll);
        m_mesh.Draw(list, Sprite, Matrix, Paint);
    }
}
