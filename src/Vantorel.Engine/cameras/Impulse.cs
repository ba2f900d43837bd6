namespace Vantorel.Engine.Cameras;

/// <summary>A camera shake. Shakes add up, and run in real time, so that they play on through a freeze.</summary>
/// <param name="Duration">In seconds.</param>
/// <param name="Curve">The signal of a custom shape, over seconds.</param>
/// <param name="Shape">How the shake swings and fades over its duration.</param>
public readonly record struct Impulse(ImpulseShape Shape, float Duration, Curve? Curve = null)
{
    const float SWINGS_A_SECOND = 13;
    const float CUSTOM_FADE_SECONDS = 0.2f;

    /// <summary>Ends every running shake.</summary>
    public static void ClearAll() => Director.Current.Shakes.Clear();

    /// <summary>Shakes the cameras by up to <paramref name="velocity"/>, in world units.</summary>
    public void Fire(Vector2 velocity) => Director.Current.Shakes.Add((this, velocity, 0));

    internal float At(float age)
    {
        float left = 1 - age / Duration;
        float swing = MathF.Sin(age * SWINGS_A_SECOND * MathF.Tau);
        return Shape switch
        {
            ImpulseShape.Custom when Curve is { End: > 0 } => Curve.At(age % Curve.End)
                * Math.Min((Duration - age) / CUSTOM_FADE_SECONDS, 1),
            ImpulseShape.Explosion => swing * left * left,
            _ => swing * MathF.Sqrt(4 * left * (1 - left)),
        };
    }
}
