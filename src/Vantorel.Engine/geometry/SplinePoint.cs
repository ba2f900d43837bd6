namespace Vantorel.Engine.Geometry;

/// <summary>A point of a <see cref="Spline"/>. Tangents are handles relative to the point; zero makes a corner.</summary>
/// <param name="Position">Where the curve passes.</param>
/// <param name="LeftTangent">The handle towards the point before.</param>
/// <param name="RightTangent">The handle towards the point after.</param>
public readonly record struct SplinePoint(
    Vector2 Position,
    Vector2 LeftTangent = default,
    Vector2 RightTangent = default
) : IAuthoredValue<SplinePoint>
{
    /// <summary>Content writes a corner as <c>[x, y]</c>, and a curved point as <c>[position, left, right]</c>.</summary>
    public static SplinePoint Read(Node node, ContentReader reader) =>
        node.Items is [var position, var left, var right]
            ? new(position.AsVector(), left.AsVector(), right.AsVector())
            : new(node.AsVector());

    /// <summary>A point that the curve passes without a kink. A scale of 1 gives handles half way to each neighbour.</summary>
    public static SplinePoint Continuous(Vector2 before, Vector2 position, Vector2 after, float scale)
    {
        Vector2 back = position - before,
            ahead = after - position;
        Vector2 handle = (back.Normalized() + ahead.Normalized()).Normalized() * (scale / 2);
        return new SplinePoint(position, -handle * back.Length(), handle * ahead.Length());
    }
}
