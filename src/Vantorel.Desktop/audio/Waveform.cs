namespace Vantorel.Desktop.Audio;

/// <summary>A decoded sound: interleaved samples between -1 and 1, at the one rate all sound runs at.</summary>
public sealed record Waveform(float[] Samples, int Channels)
{
    public const int Rate = 44100;

    public int Frames => Samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    /// <summary>Decodes an OGG file, which needs no sound device. Null when the file is damaged.</summary>
    public static Waveform? Decode(byte[] ogg) =>
        Recording.Decode(ogg) is { } recording
            ? new(Array.ConvertAll(recording.Samples, sample => sample / Recording.FULL_SCALE), recording.Channels)
            : null;
}
