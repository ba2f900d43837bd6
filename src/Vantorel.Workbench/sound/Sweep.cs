/*
 * Turns stops written as hertz or notes into frequencies, and glides between neighbours by equal
 * ratios, so that 200>900 is at about 424 Hz halfway.
 */
namespace Vantorel.Workbench.Sound;

/// <summary>A frequency that glides through its stops over the length of a note: <c>440</c>, <c>C5</c>, <c>200>900>F#4</c>.</summary>
sealed class Sweep(double[] stops)
{
    const string SEMITONES = "C D EF G A B";

    public static Sweep Parse(string text) => new([.. text.Split('>').Select(Frequency)]);

    public double At(double progress)
    {
        if (stops.Length == 1)
            return stops[0];

        double place = progress * (stops.Length - 1);
        // At progress 1 the place is the last index itself; holding from one below it makes the
        // exponent 1, which gives the last stop.
        int from = Math.Min((int)place, stops.Length - 2);
        return stops[from] * Math.Pow(stops[from + 1] / stops[from], place - from);
    }

    static double Frequency(string text)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out double hertz) && hertz is >= 1 and <= 20000)
            return hertz;
        if (text is not [>= 'A' and <= 'G', .. var accidental and ("" or "#" or "b"), >= '0' and <= '9'])
            throw new FormatException($"'{text}' is neither a frequency from 1 to 20000 nor a note such as F#4");

        // An index in SEMITONES is the distance from C, with A at 9. F#4 gives 5 + 1 = 6, so 440 *
        // 2^(-3/12), about 370 Hz.
        int semitone = SEMITONES.IndexOf(text[0]) + accidental.Count('#') - accidental.Count('b');
        return 440 * Math.Pow(2, text[^1] - '4' + (semitone - 9) / 12.0);
    }
}
