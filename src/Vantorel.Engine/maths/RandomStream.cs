namespace Vantorel.Engine.Maths;

/// <summary>A seeded generator that gives the same numbers on every machine.</summary>
public sealed class RandomStream(ulong seed)
{
    internal ulong State { get; private set; } = seed;

    /// <summary>A number in [0, 1).</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A point inside the circle of radius 1.</summary>
    public Vector2 InsideCircle => MathX.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>A number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Any one of the items, each as likely as another. The list must not be empty.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Puts the items in a random order, in place, each order as likely as another.</summary>
    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    ulong Next()
    {
        ulong z = State += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
