/*
 * Maps the share of time passed to the share of the way covered, without any state. At holds the
 * formulas of the In curves, and Out and InOut derive the others by calling At again with an In
 * curve. The ends are exactly 0 and 1, but Back and Elastic leave that range in between.
 */
namespace Vantorel.Engine.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    const float OVERSHOOT = 1.70158f;

    /// <summary>How far along the way a move is when <paramref name="t"/> (0 to 1) of its time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuint => Out(Ease.InQuint, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutQuint => InOut(Ease.InQuint, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * 6.5f * MathF.PI),
            Ease.InElastic => MathF.Pow(t, 4) * MathF.Cos((1 - t) * 6.5f * MathF.PI),
            _ => t,
        };

    /// <summary>
    /// The In curve turned half round: for InQuad at 0.25 it gives 1 - 0.75² = 0.4375.
    /// </summary>
    static float Out(Ease start, float t) => 1 - start.At(1 - t);

    static float InOut(Ease start, float t) => t < 0.5f ? start.At(2 * t) / 2 : 1 - start.At(2 - 2 * t) / 2;

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        // The fall lasts 1 and the rebounds 1, 0.5 and 0.25, which makes 2.75.
        float time = t * 2.75f;
        if (time < 1)
            return time * time;

        time -= 1;
        float length = 1;
        // Finds the current rebound and the time within it. For t = 0.8, time goes from 2.2 to 1.2
        // and then 0.2 with length 0.5, giving 0.94.
        for (; time > length && length > 0.25f; length /= 2)
            time -= length;
        return 1 - time * (length - time);
    }
}
