namespace Vantorel.Engine.Animation.Clips;

/// <summary>A number that changes over a clip. It is sampled by phase: 0 at the clip's start, 1 at its end.</summary>
internal abstract class TrackCurve
{
    /// <summary>The furthest it gets from zero.</summary>
    public abstract float Peak { get; }

    public abstract float At(float phase);

    /// <summary>A value, and the ease by which it is reached; without an ease the curve jumps to it.</summary>
    public readonly record struct Key(float Phase, float Value, Ease? Ease);

    public sealed class Keyed(Key[] keys) : TrackCurve
    {
        public override float Peak => keys.Max(key => MathF.Abs(key.Value));

        public override float At(float phase)
        {
            for (int i = 1; i < keys.Length; i++)
            {
                (Key from, Key to) = (keys[i - 1], keys[i]);
                if (phase < to.Phase)
                {
                    float share = to.Ease?.At(MathX.Clamp01((phase - from.Phase) / (to.Phase - from.Phase))) ?? 0;
                    return from.Value + (to.Value - from.Value) * share;
                }
            }
            return keys[^1].Value;
        }
    }

    /// <summary>Swings to both sides of its rest value or, as a hop, bounces off it on one side.</summary>
    public sealed class Wave(float rest, float size, float cycles, float shift, bool hop) : TrackCurve
    {
        public override float Peak => MathF.Abs(rest) + MathF.Abs(size);

        public override float At(float phase)
        {
            float turns = phase * cycles + shift;
            return rest + size * (hop ? MathF.Abs(MathF.Sin(turns * MathF.PI)) : MathF.Sin(turns * MathF.Tau));
        }
    }
}
