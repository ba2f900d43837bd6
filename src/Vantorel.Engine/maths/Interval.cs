namespace Vantorel.Engine.Maths;

/// <summary>The numbers from one to another. Content writes <c>[least, most]</c>, or one number for both.</summary>
public readonly record struct Interval(float Min, float Max) : IAuthoredValue<Interval>
{
    /// <summary>Any number in it.</summary>
    public float Pick(RandomStream chance) => chance.Range(Min, Max);

    /// <inheritdoc/>
    public static Interval Read(Node node, ContentReader reader) =>
        node.AsOneOrMore() switch
        {
            [var both] => new(both.AsFloat(), both.AsFloat()),
            [var min, var max] when min.AsFloat() <= max.AsFloat() => new(min.AsFloat(), max.AsFloat()),
            _ => throw node.Expected("a number or [least, most]"),
        };
}
