using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>Measures sound. Levels are decibels below full scale, for one speaker.</summary>
public static class Meter
{
    const double MOMENT_SECONDS = 0.15;

    public static double Peak(Waveform sound) => 20 * Math.Log10(sound.Samples.Max(Math.Abs));

    /// <summary>How loud the whole sound is to the ear.</summary>
    public static double Loudness(Waveform sound) => 10 * Math.Log10(HeardPower(sound).Average());

    /// <summary>How loud the loudest moment is to the ear, which is what a short effect is judged by.</summary>
    public static double LoudestMoment(Waveform sound)
    {
        const int WINDOW = (int)(MOMENT_SECONDS * Waveform.Rate);
        double[] power = HeardPower(sound);
        double sum = 0;
        double most = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= WINDOW ? power[i - WINDOW] : 0);
            most = Math.Max(most, sum);
        }
        return 10 * Math.Log10(most / WINDOW);
    }

    /// <summary>The jump from the last sample to the first, over the largest step near them. Well above 1 is a click.</summary>
    public static double Seam(Waveform sound)
    {
        float[] samples = sound.Samples;
        int channels = sound.Channels;
        int near = Math.Min(400, sound.Frames - 1) * channels;
        double Step(int i) => Math.Abs(samples[(i + channels) % samples.Length] - samples[i]);

        IEnumerable<int> around = Enumerable
            .Range(0, near)
            .Concat(Enumerable.Range(samples.Length - channels - near, near));
        return Enumerable.Range(samples.Length - channels, channels).Max(Step) / Math.Max(around.Max(Step), 0.005);
    }

    /// <summary>Each frame's power, with rumble counted less and treble more, as the ear does.</summary>
    static double[] HeardPower(Waveform sound)
    {
        double[] power = new double[sound.Frames];
        for (int channel = 0; channel < sound.Channels; channel++)
        {
            Filter rumble = default;
            Filter treble = default;
            for (int i = 0; i < power.Length; i++)
            {
                double sample = rumble.Step(sound.Samples[i * sound.Channels + channel], 60, 0.5).High;
                (double low, double band, double high) = treble.Step(sample, 1700, 0.7);
                power[i] += Math.Pow(low + 1.26 * band + 1.58 * high, 2) / sound.Channels;
            }
        }
        return power;
    }
}
