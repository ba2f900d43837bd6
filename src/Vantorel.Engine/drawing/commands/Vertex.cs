namespace Vantorel.Engine.Drawing;

/// <summary>A corner of a mesh.</summary>
/// <param name="Uv">The place in the sprite, from (0, 0) at its bottom left to (1, 1). Beyond that it repeats.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public Vertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White) { }

    public Vertex(Vector2 position, Color color)
        : this(position, default, color) { }
}
