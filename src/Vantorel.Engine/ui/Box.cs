namespace Vantorel.Engine.Ui;

/// <summary>
/// The rectangle of a piece of interface, in canvas units. It hangs from an anchor in the nearest box above it, and its
/// entity's local position is the way from that anchor to its pivot. Every widget brings one.
/// </summary>
public sealed class Box : Component, IAnchored
{
    [Authored("size")]
    Vector2? AuthoredSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    }

    [Authored("pivot")]
    Anchor AuthoredPivot
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Anchor.Center;

    /// <summary>Where in the box above it hangs from: a point, or a span that it stretches with. A write moves the box at once.</summary>
    [Authored]
    public Anchor Anchor
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Anchor.Center;

    /// <summary>Whether a layout on the parent passes this box over.</summary>
    [Authored]
    public bool IgnoreLayout { get; set; }

    /// <summary>The point that it is placed, turned and scaled by, in shares of its size from the bottom left.</summary>
    public Vector2 Pivot
    {
        get => AuthoredPivot.Middle;
        set => AuthoredPivot = new(value, value);
    }

    /// <summary>
    /// The size; in a direction in which the anchor stretches, what is added to the anchor's span. Until it is set, the
    /// box is as large as its picture or its text.
    /// </summary>
    public Vector2 Size
    {
        get => AuthoredSize ?? NaturalSize();
        set => AuthoredSize = value;
    }

    /// <summary>The width of <see cref="Size"/>.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>The height of <see cref="Size"/>.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The way from the anchor to the pivot: the entity's local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => Entity.LocalPosition;
        set => Entity.LocalPosition = value;
    }

    /// <summary>The rectangle in the entity's own space, stretching included.</summary>
    public Rect Area
    {
        get
        {
            Vector2 size = Anchor.Span == Vector2.Zero ? Size : Size + Anchor.Span * OuterArea.Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect WorldArea => Area.Transformed(Entity.WorldMatrix);

    /// <summary>Whether it takes its size from what it shows.</summary>
    internal bool IsNatural => AuthoredSize is null && Anchor.Span == Vector2.Zero;

    Rect OuterArea => Entity.Parent?.GetInParent<Box>()?.Area ?? default;

    /// <summary>Whether a point of the world is inside. A box scaled to nothing holds none.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Entity.Scale is { X: not 0, Y: not 0 } && Area.Contains(Entity.ToLocal(worldPoint));

    /// <summary>Measures the entity's position from the anchor again, for when the box above has changed.</summary>
    public void Reanchor()
    {
        Rect outer = OuterArea;
        Entity.Origin = outer.Min + outer.Size * (Anchor.Min + Anchor.Span * Pivot);
    }

    /// <summary>Passes a change of the rectangle on to the boxes that hang from it and the layouts that it is part of.</summary>
    internal void Reshape()
    {
        Reanchor();
        Get<Layout>()?.Invalidate();
        Entity.Parent?.Get<Layout>()?.Invalidate();
        ReshapeBelow(Entity);
    }

    /// <inheritdoc/>
    protected override void Created() => Reshape();

    /// <inheritdoc/>
    protected override void Reparented() => Reanchor();

    static void ReshapeBelow(Entity parent)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Get<Box>() is { } box)
                box.Reshape();
            else
                ReshapeBelow(parent.Children[i]);
        }
    }

    Vector2 NaturalSize()
    {
        Vector2 span = Anchor.Span;
        if (span is { X: > 0, Y: > 0 } || Get<Graphic>() is not { } graphic)
            return Vector2.Zero;
        return graphic.NaturalSize * new Vector2(span.X > 0 ? 0 : 1, span.Y > 0 ? 0 : 1);
    }
}
