namespace Vantorel.Engine.Audio;

/// <summary>One instruction to the sound device.</summary>
/// <param name="Voice">Tells this playing of the clip from all others.</param>
/// <param name="Volume">From 0 to 1, with the distance already counted in.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Action">Whether the voice starts, changes or stops.</param>
/// <param name="Clip">What the voice plays.</param>
/// <param name="Loop">Whether the voice starts over at its end rather than ending.</param>
public readonly record struct SoundCommand(
    SoundAction Action,
    int Voice,
    SoundClip Clip,
    bool Loop,
    float Volume,
    float Pan
);
