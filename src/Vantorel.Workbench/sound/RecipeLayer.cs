/*
 * Parses one layer of a sound effect and mixes its notes into a shared buffer. The constructor
 * reads the timbre, pitches and length, then lets Set apply the options over the defaults, and
 * throws FormatException for whatever it can't accept. End tells the caller how long the buffer
 * must be before AddTo is called. AddTo lays the chords out in time, and AddNote runs each pitch
 * through oscillator, drive, filters, tremolo and envelope.
 */
using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>One line of a recipe, <c>TIMBRE PITCHES SECONDS option=value…</c>, and how it sounds.</summary>
sealed class RecipeLayer
{
    /// <summary>
    /// Only feeds the message about an unknown option, so it has to be kept in step with the cases
    /// in Set.
    /// </summary>
    static readonly string[] s_options =
    [
        "at",
        "gain",
        "attack",
        "hold",
        "step",
        "repeat",
        "scatter",
        "vibrato",
        "tremolo",
        "low",
        "high",
        "q",
        "drive",
        "vowel",
    ];
    const double LONGEST_SECONDS = 30;

    readonly Timbre m_timbre;
    /// <summary>
    /// The outer array is played one after another, the inner one together: "300,400+500" is one
    /// note and then a chord of two.
    /// </summary>
    readonly Sweep[][] m_chords;
    readonly double m_length;
    double m_at;
    double m_gain = 1;
    double m_attack = 0.003;
    double m_hold;
    double m_step;
    int m_repeat = 1;
    double m_scatter;
    (double Rate, double Depth) m_vibrato;
    (double Rate, double Depth) m_tremolo;
    Sweep? m_low;
    Sweep? m_high;
    /// <summary>
    /// Shared by the oscillator's noise band and both the low and high filters.
    /// </summary>
    double m_resonance = 0.8;
    double m_drive;
    string m_vowels = "a";

    public RecipeLayer(string[] words)
    {
        if (words.Length < 3)
            throw new FormatException("a layer is TIMBRE PITCHES SECONDS, such as 'sine 300>600 0.2'");
        // By name only: the enumeration would also take a number.
        string[] timbres = [.. Enum.GetNames<Timbre>().Select(name => name.ToLowerInvariant())];
        // The names are in lower case and compared exactly, so "Sine" is refused.
        m_timbre = timbres.Contains(words[0])
            ? Enum.Parse<Timbre>(words[0], ignoreCase: true)
            : throw new FormatException(Unknown("timbre", words[0], timbres));

        m_chords = [.. words[1].Split(',').Select(chord => chord.Split('+').Select(Sweep.Parse).ToArray())];
        // Notes follow each other without a gap unless the step option, read below, says
        // otherwise; a shorter step makes them overlap.
        m_step = m_length = Number(words[2], 0.005, LONGEST_SECONDS);
        // A word without "=" gives one part, which then serves as both option and value: "gain"
        // fails as not being a number.
        foreach (string[] option in words[3..].Select(word => word.Split('=', 2)))
            Set(option[0], option[^1]);
        // Checked after the options, because at, step and repeat all move the end. Two chords of
        // 0.2 s with repeat=3 make six notes and end at 5 * 0.2 + 0.2 = 1.2 s.
        if (End > LONGEST_SECONDS)
            throw new FormatException($"the layer lasts longer than {LONGEST_SECONDS} s");
    }

    /// <summary>The second at which the last note ends.</summary>
    public double End => m_at + (m_chords.Length * m_repeat - 1) * m_step + m_length;

    /// <summary>
    /// NaN fails both comparisons, so it is refused like a number out of range.
    /// </summary>
    public static double Number(string text, double least, double most) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double value) && value >= least && value <= most
            ? value
            : throw new FormatException($"'{text}' is not a number from {least} to {most}");

    /// <summary>
    /// The buffer must reach to End, or taking the span of a late note throws. Samples are added to
    /// what is there, so layers and overlapping notes sum.
    /// </summary>
    public void AddTo(float[] mix, Random random)
    {
        for (int i = 0; i < m_chords.Length * m_repeat; i++)
        {
            // Drawn once for each chord, so that its notes shift together and stay in tune with
            // each other.
            double detune = m_scatter * (random.NextDouble() * 2 - 1);
            int start = (int)((m_at + i * m_step) * Waveform.Rate);
            foreach (Sweep pitch in m_chords[i % m_chords.Length])
                AddNote(mix.AsSpan(start, (int)(m_length * Waveform.Rate)), pitch, detune, random);
        }
    }

    /// <summary>
    /// Each pitch gets its own oscillator and filters, so no state leaks from one note into the
    /// next.
    /// </summary>
    void AddNote(Span<float> mix, Sweep pitch, double detune, Random random)
    {
        var oscillator = new Oscillator(m_timbre, m_vowels, m_resonance, random);
        Filter low = default;
        Filter high = default;
        for (int i = 0; i < mix.Length; i++)
        {
            double time = (double)i / Waveform.Rate;
            double progress = (double)i / mix.Length;
            double semitones = detune + m_vibrato.Depth * Math.Sin(Math.Tau * m_vibrato.Rate * time);
            // Twelve semitones double the frequency.
            double sample = oscillator.Next(pitch.At(progress) * Math.Pow(2, semitones / 12), progress);
            // The drive comes before the filters, which can then soften the overtones it adds, and
            // before the gain, which so changes loudness without changing the distortion.
            if (m_drive > 0)
                sample = Math.Tanh(sample * m_drive);
            if (m_low is not null)
                sample = low.Step(sample, m_low.At(progress), m_resonance).Low;
            if (m_high is not null)
                sample = high.Step(sample, m_high.At(progress), m_resonance).High;
            // Starts at full level and dips by the depth: 0.5 swings between 1 and 0.5.
            double wobble = 1 - m_tremolo.Depth * (0.5 - 0.5 * Math.Cos(Math.Tau * m_tremolo.Rate * time));
            mix[i] += (float)(sample * m_gain * wobble * Envelope(time));
        }
    }

    /// <summary>Rises over the attack, holds for its share of the rest, and dies away to exactly nothing.</summary>
    double Envelope(double time)
    {
        const double SHORTEST_RELEASE = 0.003;
        // Leaves room for the shortest release even when the attack is longer than the note. An
        // attack of 0 skips the division below.
        double attack = Math.Min(m_attack, m_length - SHORTEST_RELEASE);
        if (time < attack)
            return time / attack;

        // With a length of 1 s, no attack and hold=0.75 the release is 0.25 s: full level until
        // 0.75 s, then about 0.18 at 0.875 s.
        double release = Math.Max((m_length - attack) * (1 - m_hold), SHORTEST_RELEASE);
        return Math.Pow(Math.Min((m_length - time) / release, 1), 2.5);
    }

    /// <summary>
    /// The switch is used for its assignments alone; the cast to object in one case gives the
    /// differing types a common one. An option given twice keeps its last value, and repeat drops
    /// any fraction.
    /// </summary>
    void Set(string option, string value) =>
        _ = option switch
        {
            "at" => m_at = Number(value, 0, LONGEST_SECONDS),
            "gain" => m_gain = Number(value, 0.001, 10),
            "attack" => m_attack = Number(value, 0, LONGEST_SECONDS),
            "hold" => m_hold = Number(value, 0, 1),
            "step" => m_step = Number(value, 0, LONGEST_SECONDS),
            "repeat" => m_repeat = (int)Number(value, 1, 500),
            "scatter" => m_scatter = Number(value, 0, 24),
            "vibrato" => m_vibrato = Wobble(value, 24),
            "tremolo" => m_tremolo = Wobble(value, 1),
            "low" => m_low = Sweep.Parse(value),
            "high" => m_high = Sweep.Parse(value),
            "q" => m_resonance = Number(value, 0.3, 40),
            "drive" => m_drive = Number(value, 0, 50),
            "vowel" => (object)(m_vowels = Vowels(value)),
            _ => throw new FormatException(Unknown("option", option, s_options)),
        };

    /// <summary>Names the one meant when it is near, and otherwise lists them all.</summary>
    static string Unknown(string what, string name, IEnumerable<string> known) =>
        Suggestion.For(name, known) is { Length: > 0 } near
            ? $"unknown {what} '{name}'{near}"
            : $"unknown {what} '{name}': use {string.Join(", ", known)}";

    static (double Rate, double Depth) Wobble(string text, double deepest) =>
        text.Split('/') is [var rate, var depth]
            ? (Number(rate, 0, 2000), Number(depth, 0, deepest))
            : throw new FormatException($"'{text}' is not RATE/DEPTH, such as 6/0.5");

    /// <summary>
    /// The length is checked because All holds for an empty text, while the oscillator needs at
    /// least one vowel to look up.
    /// </summary>
    static string Vowels(string text) =>
        text.Length > 0 && text.All(Oscillator.Vowels.Contains)
            ? text
            : throw new FormatException($"'{text}' is not made of the vowels {Oscillator.Vowels}");
}
