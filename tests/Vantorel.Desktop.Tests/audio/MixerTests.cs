/*
 * Plays real sound clips through a Mixer and judges the samples that come out. Submit hands over
 * commands and Mix pulls frames, so a test moves time on by the number of frames it asks for. The
 * helper at the end keeps the left channel alone. xUnit makes a new instance for each test, so no
 * voice carries over.
 */
using System.Numerics;
using Vantorel.Desktop.Audio;
using Vantorel.Engine.Audio;

namespace Vantorel.Desktop.Tests.Audio;

public sealed class MixerTests
{
    readonly Mixer m_mixer = new();

    [Fact]
    public void AHeapOfExplosionsNeverClipsAndAllOfThemEnd()
    {
        SoundClip explosion = ShippedSounds.Clip("explosion");
        float peak = 0;
        // The voices start 500 frames apart and overlap. The floor of 0.9 below stops a silent or
        // timid mix from passing.
        for (int voice = 0; voice < 40; voice++)
        {
            m_mixer.Submit([new(SoundAction.Start, voice, explosion, Loop: false, Volume: 1, Pan: 0)]);
            peak = Math.Max(peak, Mix(500).Max(Math.Abs));
        }
        Assert.InRange(peak, 0.9f, 1);

        Mix(2 * Waveform.Rate);
        Assert.Equal(0, Mix(100).Max(Math.Abs));
    }

    [Fact]
    public void ALoopRepeatsSampleForSampleAndFadesWhenStopped()
    {
        SoundCommand start = new(SoundAction.Start, 1, ShippedSounds.Clip("rain"), Loop: true, Volume: 1, Pan: 0);
        float[] lap = Waveform.Decode(start.Clip.Ogg)!.Samples;
        m_mixer.Submit([start]);
        // Two laps cross the seam once, and exact equality allows no gap or blend there.
        Assert.Equal([.. lap, .. lap], Mix(2 * lap.Length));

        m_mixer.Submit([start with { Action = SoundAction.Stop }]);
        float[] fade = Mix(Waveform.Rate / 10);
        // Two whole laps have been taken, so the fade sets out from the first sample again.
        Assert.Equal(lap[0], fade[0], 0.002f);
        Assert.Equal(0, fade[^1]);
    }

    [Fact]
    public void OneEffectStartedManyTimesAtOnceIsHeardOnce()
    {
        SoundCommand start = new(SoundAction.Start, 1, ShippedSounds.Clip("coin"), Loop: false, Volume: 1, Pan: 0);
        float[] once = Waveform.Decode(start.Clip.Ogg)!.Samples;
        // Voice 1 is silent and voices 2 and 3 are at full volume, yet one full copy must come
        // out: the silent start neither takes the place of an audible one nor do the copies add
        // up.
        m_mixer.Submit([start with { Volume = 0 }, start with { Voice = 2 }, start with { Voice = 3 }]);
        Assert.Equal(once, Mix(once.Length));
    }

    /// <summary>The left channel of the next frames.</summary>
    float[] Mix(int count)
    {
        var frames = new Vector2[count];
        m_mixer.Mix(frames);
        return Array.ConvertAll(frames, frame => frame.X);
    }
}
