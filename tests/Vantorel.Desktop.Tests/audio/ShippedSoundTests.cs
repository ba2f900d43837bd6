/*
 * Holds the committed sounds to the mastering rules and to their sources. FaultOf decodes one clip
 * and returns its fault or null, so the first test fails with a list of the faulty names, while
 * the second compares sorted names and so also notices a doubled one.
 */
using Vantorel.Desktop.Audio;
using Vantorel.Engine.Audio;
using Vantorel.Workbench.Sound;

namespace Vantorel.Desktop.Tests.Audio;

public sealed class ShippedSoundTests
{
    [Fact]
    public void NothingClipsAndAllMusicIsEquallyLoudAndLoopsCleanly() =>
        Assert.Empty(ShippedSounds.Names.AsParallel().Select(FaultOf).OfType<string>());

    [Fact]
    public void EveryRecipeAndScoreHasItsFileAndEveryFileItsSource() =>
        Assert.Equal(
            SoundPiece.Under(ShippedSounds.Folder).Select(piece => piece.Name).Order(),
            ShippedSounds.Names.Order()
        );

    static string? FaultOf(string name)
    {
        SoundClip clip = ShippedSounds.Clip(name);
        Waveform sound = Waveform.Decode(clip.Ogg)!;
        // The length that the clip states must match the decoded sound to a millisecond.
        Assert.Equal(sound.Seconds, clip.Length, 0.001);
        return Mastering.FaultOf(sound, SoundPiece.IsMusic(name)) is { } fault ? $"{name} {fault}" : null;
    }
}
