namespace Vantorel.Engine.Maths;

/// <summary>The running game's randomness, repeatable from its seed.</summary>
public static class Rng
{
    /// <summary>A separate stream for looks, so that drawing more or fewer sparks never changes play.</summary>
    public static RandomStream Cosmetic => World.Current.CosmeticRandom;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => World.Current.Random.Value;

    /// <inheritdoc cref="RandomStream.InsideCircle"/>
    public static Vector2 InsideCircle => World.Current.Random.InsideCircle;

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomStream.Pick"/>
    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Random.Pick(items);

    /// <inheritdoc cref="RandomStream.Shuffle"/>
    public static void Shuffle<T>(IList<T> items) => World.Current.Random.Shuffle(items);
}
