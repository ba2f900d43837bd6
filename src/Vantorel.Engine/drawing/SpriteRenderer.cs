namespace Vantorel.Engine.Drawing;

/// <summary>Shows a sprite in the world, at its own size or sliced or tiled to another.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    Vector2? m_size;

    /// <summary>What it shows; none draws nothing.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is stretched, sliced or tiled to <see cref="Size"/>.</summary>
    [Authored]
    public SpriteMode Mode { get; set; }

    /// <summary>Mirrors the sprite left to right about its pivot.</summary>
    [Authored]
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom about its pivot.</summary>
    [Authored]
    public bool FlipY { get; set; }

    /// <summary>Moves a tiled pattern left and down, in tiles.</summary>
    [Authored]
    public Vector2 Scroll { get; set; }

    /// <summary>The drawn size before the entity's scale: the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => m_size ?? Sprite?.Size ?? Vector2.Zero;
        set => m_size = value;
    }

    /// <inheritdoc/>
    public override Rect Bounds => (Sprite?.BoundsAt(Size) ?? default).Transformed(Matrix);

    Matrix3x2 Matrix =>
        FlipX || FlipY
            ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Entity.WorldMatrix
            : Entity.WorldMatrix;

    /// <inheritdoc/>
    public override void Draw(DrawList list)
    {
        const float ART_UNIT = 1 / Sprite.ArtPerUnit;
        if (Sprite is null)
            return;

        Rect area = Sprite.BoundsAt(Size);
        if (Mode == SpriteMode.Tiled || Scroll != Vector2.Zero)
            list.Tiled(Sprite, area, Matrix, Paint, ART_UNIT, Scroll);
        else if (Mode == SpriteMode.Sliced && m_size is not null)
            list.Sliced(Sprite, area, Matrix, Paint, ART_UNIT);
        else
            list.Stretched(Sprite, area, Matrix, Paint);
    }
}
