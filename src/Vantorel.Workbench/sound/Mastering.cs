using System.Runtime.InteropServices;
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>The last steps of every sound: closing a loop, levelling and encoding.</summary>
public static class Mastering
{
    public const double EffectLoudness = -14;
    public const double MusicLoudness = -22;
    public const double Ceiling = -1.5;

    const double LOUDEST_SEAM = 1.5;
    const double SHORTEST_MUSIC_SECONDS = 45;

    /// <summary>What keeps a finished sound from being shipped, if anything.</summary>
    public static string? FaultOf(Waveform sound, bool music) =>
        Meter.Peak(sound) > Ceiling + 0.1 ? "peaks too near to clipping"
        : !music ? null
        : sound.Seconds < SHORTEST_MUSIC_SECONDS ? $"lasts less than {SHORTEST_MUSIC_SECONDS} s"
        : Math.Abs(Meter.Loudness(sound) - MusicLoudness) > 1 ? "is not as loud as the other music: soften its peaks"
        : Meter.Seam(sound) > LOUDEST_SEAM ? "clicks where it loops"
        : null;

    /// <summary>Wraps what sounds after the end round to the start, so that the loop has no seam.</summary>
    public static Waveform Loop(Waveform sound, double seconds)
    {
        float[] loop = new float[(int)Math.Round(seconds * Waveform.Rate) * sound.Channels];
        for (int i = 0; i < sound.Samples.Length; i++)
            loop[i % loop.Length] += sound.Samples[i];
        return sound with { Samples = loop };
    }

    /// <summary>Cuts off the end that nobody can hear.</summary>
    public static Waveform Trim(Waveform sound)
    {
        float floor = sound.Samples.Max(Math.Abs) * 0.002f;
        int frames = Array.FindLastIndex(sound.Samples, sample => Math.Abs(sample) >= floor) / sound.Channels + 1;
        return sound with { Samples = sound.Samples[..(frames * sound.Channels)] };
    }

    /// <summary>Encodes the sound at the given loudness, or as near as its peaks allow.</summary>
    public static byte[] Encode(Waveform sound, Func<Waveform, double> meter, double loudness, int quality)
    {
        double gain = Math.Min(loudness - meter(sound), Ceiling - Meter.Peak(sound));
        if (!double.IsFinite(gain))
            throw new FormatException("the sound is silent");

        // Encoding moves the peaks, so it is the decoded file that has to fit.
        while (true)
        {
            byte[] ogg = Encode(sound, Math.Pow(10, gain / 20), quality);
            double excess = Meter.Peak(Waveform.Decode(ogg)!) - Ceiling;
            if (excess <= 0)
                return ogg;
            gain -= excess + 0.1;
        }
    }

    static byte[] Encode(Waveform sound, double gain, int quality)
    {
        short[] samples = Array.ConvertAll(sound.Samples, sample => (short)Math.Round(sample * gain * short.MaxValue));
        using var scratch = new ScratchFolder();
        File.WriteAllBytes(scratch.PathOf("in.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));
        scratch.Run(
            "oggenc",
            $"-Q -r -C {sound.Channels} -R {Waveform.Rate} -q {quality} --serial 1 -o out.ogg in.raw"
        );
        return File.ReadAllBytes(scratch.PathOf("out.ogg"));
    }
}
