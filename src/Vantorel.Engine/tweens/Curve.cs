namespace Vantorel.Engine.Tweens;

/// <summary>A value over time, authored as <c>[[time, value], …]</c>. It is smooth and never overshoots a key.</summary>
public sealed class Curve(params Vector2[] keys) : IAuthoredValue<Curve>
{
    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].X;

    /// <inheritdoc/>
    public static Curve Read(Node node, ContentReader reader)
    {
        Vector2[] keys = [.. node.AsList().Select(key => key.AsVector())];
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X)
            ? new(keys)
            : throw node.Expected("[time, value] keys in rising order of time");
    }

    /// <summary>The value at a time. Before the first key and after the last it stays level.</summary>
    public float At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].X <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Y;

        (Vector2 from, Vector2 to) = (keys[next - 1], keys[next]);
        float span = to.X - from.X;
        float t = (time - from.X) / span;
        float bend = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + span * t * (1 - t) * bend;
    }

    float SlopeAt(int key)
    {
        float before = SlopeAfter(Math.Max(key - 1, 0));
        float after = SlopeAfter(Math.Min(key, keys.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Y - keys[key].Y) / (keys[key + 1].X - keys[key].X);
}
