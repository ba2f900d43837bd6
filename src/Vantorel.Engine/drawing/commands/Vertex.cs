namespace Vantorel.Engine.Drawing;

/// <summary>A corner of a mesh.</summary>
/// <param name="Uv">The place in the sprite, from (0, 0) at its bottom left to (1, 1). Beyond that it repeats.</param>
/// <param name="Position">Where the corner is, in the units that the mesh's matrix takes to the view.</param>
/// <param name="Color">Multiplies the picture at this corner, blended towards the others.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    /// <summary>A white corner, which leaves the sprite's colours as they are.</summary>
    public Vertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White) { }

    /// <summary>A corner of a plain mesh, which has no sprite to take a place in.</summary>
    public Vertex(Vector2 position, Color color)
        : this(position, default, color) { }
}
