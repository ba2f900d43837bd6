namespace Vantorel.Engine.Ui;

/// <summary>A point or a span of a rectangle, in shares of its size from the bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max) : IAuthoredValue<Anchor>
{
    static readonly Dictionary<string, Anchor> s_named = new()
    {
        ["center"] = Center,
        ["left"] = At(0, 0.5f),
        ["right"] = At(1, 0.5f),
        ["top"] = At(0.5f, 1),
        ["bottom"] = At(0.5f, 0),
        ["top-left"] = At(0, 1),
        ["top-right"] = At(1, 1),
        ["bottom-left"] = At(0, 0),
        ["bottom-right"] = At(1, 0),
        ["stretch"] = Stretch,
        ["stretch-x"] = new(new(0, 0.5f), new(1, 0.5f)),
        ["stretch-y"] = new(new(0.5f, 0), new(0.5f, 1)),
        ["stretch-top"] = new(new(0, 1), new(1, 1)),
        ["stretch-bottom"] = new(new(0, 0), new(1, 0)),
        ["stretch-left"] = new(new(0, 0), new(0, 1)),
        ["stretch-right"] = new(new(1, 0), new(1, 1)),
    };

    /// <summary>The middle of the rectangle.</summary>
    public static Anchor Center => At(0.5f, 0.5f);

    /// <summary>The whole rectangle, so that a box stretches with it both ways.</summary>
    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    /// <summary>The share of the rectangle that lies between the two corners; zero for a point.</summary>
    public Vector2 Span => Max - Min;

    /// <summary>The point halfway between the two corners.</summary>
    public Vector2 Middle => (Min + Max) / 2;

    /// <summary>A single point, in shares of the rectangle's size from the bottom left.</summary>
    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));

    /// <summary>Content writes a name such as <c>top-left</c>, <c>[x, y]</c> or <c>[left, bottom, right, top]</c>.</summary>
    public static Anchor Read(Node node, ContentReader reader)
    {
        if (node.IsScalar)
            return s_named.TryGetValue(node.Text, out Anchor named)
                ? named
                : throw node.Unknown("anchor", s_named.Keys);
        if (node.Items is [var x, var y])
            return At(x.AsFloat(), y.AsFloat());
        Rect span = Rect.Read(node, reader);
        return new(span.Min, span.Max);
    }
}
