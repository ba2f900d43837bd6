using Raylib_cs;

namespace Vantorel.Desktop.Audio;

/// <summary>A sound as the decoder gives it: interleaved 16-bit samples, half the size of a <see cref="Waveform"/>.</summary>
sealed record Recording(short[] Samples, int Channels)
{
    /// <summary>The sample that stands for 1.</summary>
    public const float FULL_SCALE = 32768;

    public int Frames => Samples.Length / Channels;

    /// <inheritdoc cref="Waveform.Decode"/>
    public static unsafe Recording? Decode(byte[] ogg)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Wave wave = Raylib.LoadWaveFromMemory(".ogg", ogg);
        if (!Raylib.IsWaveValid(wave))
            return null;

        int channels = Math.Min((int)wave.Channels, 2);
        if (wave is not { SampleRate: Waveform.Rate, SampleSize: 16, Channels: <= 2 })
            Raylib.WaveFormat(ref wave, Waveform.Rate, 16, channels);
        short[] samples = new ReadOnlySpan<short>(wave.Data, (int)wave.SampleCount * channels).ToArray();
        Raylib.UnloadWave(wave);
        return new Recording(samples, channels);
    }
}
