/*
 * Produces one note, a sample for each call of Next, which moves the phase on and then picks the
 * formula for the timbre. The phase, the crackle level and the filters carry over between calls,
 * so each note needs a fresh instance and its samples in order. Noise comes from the Random passed
 * in, so the number of draws here affects whatever uses that Random afterwards.
 */
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>Gives the raw samples of one note in one timbre.</summary>
sealed class Oscillator(Timbre timbre, string vowels, double resonance, Random random)
{
    public const string Vowels = "aeiou";

    // Struck things: each partial's frequency ratio, strength, and how fast it dies over the note.
    static readonly (double Ratio, double Gain, double Decay)[] s_bell =
    [
        (1, 1, 0),
        (2, 0.35, 3),
        (3.01, 0.2, 6),
        (5.4, 0.1, 14),
    ];
    static readonly (double Ratio, double Gain, double Decay)[] s_metal =
    [
        (1, 0.7, 1),
        (1.59, 0.6, 1),
        (2.76, 0.5, 2),
        (4.07, 0.4, 4),
        (5.43, 0.3, 6),
        (8.21, 0.2, 9),
    ];
    static readonly (double Ratio, double Gain, double Decay)[] s_wood = [(1, 1, 1), (3.93, 0.45, 10), (9.2, 0.15, 25)];
    /// <summary>
    /// Twelve whole multiples of the pitch; the higher ones start weaker and die sooner, the first
    /// not at all.
    /// </summary>
    static readonly (double Ratio, double Gain, double Decay)[] s_pluck =
    [
        .. Enumerable.Range(1, 12).Select(n => ((double)n, 0.7 / n, 1.6 * (n - 1))),
    ];

    // The three mouth resonances of each vowel, in the order of Vowels.
    static readonly double[][] s_formants =
    [
        [850, 1300, 2900],
        [560, 2000, 2800],
        [330, 2500, 3200],
        [520, 880, 2800],
        [340, 760, 2600],
    ];

    readonly Filter[] m_filters = new Filter[3];
    double m_cycles;
    double m_grain;

    double Phase => m_cycles % 1;

    double White => random.NextDouble() * 2 - 1;

    public double Next(double frequency, double progress)
    {
        // The share of a cycle that one sample covers. Adding it up, rather than multiplying time
        // by frequency, keeps the wave unbroken while the pitch sweeps.
        double step = frequency / Waveform.Rate;
        m_cycles += step;
        return timbre switch
        {
            Timbre.Sine => Math.Sin(Math.Tau * Phase),
            Timbre.Triangle => 4 * Math.Abs((Phase + 0.75) % 1 - 0.5) - 1,
            Timbre.Square => 0.6 * (Saw(Phase, step) - Saw((Phase + 0.5) % 1, step)),
            Timbre.Saw => Saw(Phase, step),
            Timbre.Noise => Band(White, frequency),
            Timbre.Crackle => Band(Grain(), frequency),
            Timbre.Bell => Strike(s_bell, step, progress),
            Timbre.Metal => Strike(s_metal, step, progress),
            Timbre.Wood => Strike(s_wood, step, progress),
            Timbre.Pluck => Strike(s_pluck, step, progress),
            _ => Speak(Saw(Phase, step) + 0.12 * White, progress),
        };
    }

    /// <summary>A sawtooth whose jump is rounded off, so that high notes don't alias.</summary>
    static double Saw(double phase, double step)
    {
        // Within one step of the jump the correction pulls both sides to zero: at phase 0 it is +1
        // against -1, and just before phase 1 it nears -1 against +1.
        double rounding =
            phase < step ? Math.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -Math.Pow(1 + (phase - 1) / step, 2)
            : 0;
        return 2 * phase - 1 + rounding;
    }

    /// <summary>A band round the frequency, about as strong as a tone however narrow it is.</summary>
    double Band(double input, double frequency) =>
        m_filters[0].Step(input, frequency, resonance).Band * Math.Sqrt(4000 * resonance / frequency);

    double Grain()
    {
        const double GRAINS_A_SECOND = 70;
        // Starts about 70 grains a second at random heights; between them the level loses 1% a
        // sample, halving in about 69.
        m_grain = random.NextDouble() < GRAINS_A_SECOND / Waveform.Rate ? 3 * random.NextDouble() : m_grain * 0.99;
        return m_grain * White;
    }

    /// <summary>
    /// Uses m_cycles unwrapped, since a ratio such as 1.59 would jump if the phase went back to 0
    /// after each cycle. Partials at or above 0.45 of the sample rate are left out, as they would
    /// alias.
    /// </summary>
    double Strike((double Ratio, double Gain, double Decay)[] partials, double step, double progress)
    {
        double sum = 0;
        foreach ((double ratio, double gain, double decay) in partials)
            if (ratio * step < 0.45)
                sum += gain * Math.Exp(-decay * progress) * Math.Sin(Math.Tau * m_cycles * ratio);
        return sum;
    }

    double Speak(double breath, double progress)
    {
        // Glides evenly through the vowels: with "aeo" at progress 0.75 the place is 1.5, halfway
        // from e to o. A single vowel gives place 0 and stays put.
        double place = progress * (vowels.Length - 1);
        double[] from = s_formants[Vowels.IndexOf(vowels[(int)place])];
        double[] to = s_formants[Vowels.IndexOf(vowels[(int)Math.Ceiling(place)])];
        double sum = 0;
        for (int i = 0; i < m_filters.Length; i++)
            sum += m_filters[i].Step(breath, double.Lerp(from[i], to[i], place % 1), 6).Band;
        return 2.5 * sum;
    }
}
