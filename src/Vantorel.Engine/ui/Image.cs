namespace Vantorel.Engine.Ui;

/// <summary>A sprite, or a plain rectangle, that fills its box. A sprite with a border is sliced; one that tiles repeats.</summary>
public sealed class Image : Graphic, IFilled
{
    /// <summary>What it shows; none fills the box with <see cref="Graphic.Color"/>. A change resizes a box that has no size of its own.</summary>
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Get<Box>()?.Reshape();
        }
    }

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    [Authored]
    public bool Blocks { get; set; } = true;

    /// <summary>How an unsliced sprite meets a box of another shape.</summary>
    [Authored]
    public ImageFit Fit { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    [Authored]
    public float Fill
    {
        get;
        set => field = MathX.Clamp01(value);
    } = 1;

    /// <summary>How a <see cref="Fill"/> below 1 uncovers the sprite.</summary>
    [Authored]
    public FillMethod FillMethod { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    [Authored]
    public bool Additive { get; set; }

    /// <summary>The sprite's size in SVG units; zero without one.</summary>
    public override Vector2 NaturalSize => Sprite?.ArtSize ?? Vector2.Zero;

    internal override bool CatchesPointer => Blocks;

    internal override void Draw(DrawList list)
    {
        Paint paint = new(Color, Grey: Grey, Additive: Additive);
        if (Sprite is null)
            list.Rectangle(Shortened(Box.Area), Entity.WorldMatrix, paint);
        else if (Sprite.HasBorder)
            list.Sliced(Sprite, Shortened(Box.Area), Entity.WorldMatrix, paint);
        else if (Sprite.Tile != Axes.None && Fit == ImageFit.Stretch)
            list.Tiled(Sprite, Shortened(Box.Area), Entity.WorldMatrix, paint);
        else
            list.Filled(Sprite, Fitted(Box.Area), Entity.WorldMatrix, paint, FillMethod, Fill);
    }

    // A sliced bar gets shorter instead of being cut, so that it keeps its round end.
    Rect Shortened(Rect area)
    {
        Vector2 missing = area.Size * (1 - Fill);
        return FillMethod switch
        {
            FillMethod.FromRight => area with { Min = area.Min + missing * Vector2.UnitX },
            FillMethod.FromTop => area with { Min = area.Min + missing * Vector2.UnitY },
            FillMethod.FromBottom => area with { Max = area.Max - missing * Vector2.UnitY },
            _ => area with { Max = area.Max - missing * Vector2.UnitX },
        };
    }

    Rect Fitted(Rect area)
    {
        if (Fit == ImageFit.Stretch)
            return area;
        Vector2 ratio = area.Size / NaturalSize;
        float scale = Fit == ImageFit.Inside ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        return Rect.Around(area.Center, NaturalSize * scale);
    }
}
