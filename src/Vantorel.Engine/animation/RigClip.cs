namespace Vantorel.Engine.Animation;

/// <summary>A named movement of a <see cref="Skeleton"/>, with the events that it fires on the way.</summary>
public sealed class RigClip
{
    /// <summary>Moves nothing: what a track blends into when it is cleared.</summary>
    internal static readonly RigClip Empty = new();

    /// <summary>The name by which <see cref="Rig.Play"/> and <see cref="Rig.Queue"/> ask for it.</summary>
    public string Name { get; internal init; } = "";

    /// <summary>Seconds that it takes at normal speed.</summary>
    public float Duration { get; internal init; }

    /// <summary>The names of its events, in the order in which they fire.</summary>
    public IReadOnlyList<string> Events { get; internal init; } = [];

    internal float[] EventPhases { get; init; } = [];
    internal float Mix { get; init; }
    internal (int Bone, Channel Channel, TrackCurve Curve)[] Curves { get; init; } = [];

    /// <summary>Which drawing a part shows from which phase on; the keys of one part are in order.</summary>
    internal (int Part, float Phase, int Drawing)[] Swaps { get; init; } = [];

    internal void Pose(float phase, Span<Pose> bones)
    {
        foreach ((int bone, Channel channel, TrackCurve curve) in Curves)
            bones[bone].Set(channel, curve.At(phase));
    }

    internal void Swap(float phase, Span<int> drawings)
    {
        foreach ((int part, float from, int drawing) in Swaps)
        {
            if (from <= phase)
                drawings[part] = drawing;
        }
    }
}
