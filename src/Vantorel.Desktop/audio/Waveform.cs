using Raylib_cs;

namespace Vantorel.Desktop.Audio;

/// <summary>A decoded sound: interleaved samples between -1 and 1, at the one rate all sound runs at.</summary>
public sealed record Waveform(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    /// <summary>Decodes an OGG file, which needs no sound device. Null when the file is damaged.</summary>
    public static unsafe Waveform? Decode(byte[] ogg)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var wave = Raylib.LoadWaveFromMemory(".ogg", ogg);
        if (!Raylib.IsWaveValid(wave))
            return null;

        int channels = Math.Min((int)wave.Channels, 2);
        Raylib.WaveFormat(ref wave, Rate, 32, channels);
        float[] samples = new ReadOnlySpan<float>(wave.Data, (int)wave.SampleCount * channels).ToArray();
        Raylib.UnloadWave(wave);
        return new Waveform(samples, channels);
    }
}
