using Vantorel.Desktop.Audio;
using static Vantorel.Workbench.Sound.RecipeLayer;

namespace Vantorel.Workbench.Sound;

/// <summary>A sound effect written as a few lines: layers, and the finishes <c>echo</c>, <c>room</c>, <c>loop</c> and <c>level</c>.</summary>
public sealed class Recipe(string name)
{
    const double INAUDIBLE = 0.002;

    // Seconds between a small room's reflections; no two share a rhythm.
    static readonly double[] s_walls = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    readonly List<RecipeLayer> m_layers = [];
    (double Delay, double Feedback) m_echo;
    double m_room;
    double m_loop;

    /// <summary>Decibels against the common loudness of effects.</summary>
    public double Level { get; private set; }

    /// <summary>Whether it has no layer yet, and so would make no sound.</summary>
    public bool IsEmpty => m_layers.Count == 0;

    /// <exception cref="FormatException">The line says something that a recipe cannot.</exception>
    public void Add(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["echo", var delay, var feedback]:
                m_echo = (Number(delay, 0.001, 1), Number(feedback, 0.01, 0.8));
                break;
            case ["room", var amount]:
                m_room = Number(amount, 0, 1);
                break;
            case ["loop", var seconds]:
                m_loop = Number(seconds, 0.05, 30);
                break;
            case ["level", var decibels]:
                Level = Number(decibels, -30, 4);
                break;
            case ["echo" or "room" or "loop" or "level", ..]:
                throw new FormatException(
                    "write 'echo SECONDS FEEDBACK', 'room AMOUNT', 'loop SECONDS' or 'level DECIBELS'"
                );
            case var words:
                m_layers.Add(new RecipeLayer(words));
                break;
        }
    }

    public Waveform Render()
    {
        if (IsEmpty)
            throw new FormatException("the recipe has no layer");

        // Seeded by the name alone, so that a sound changes only when its own recipe does.
        var random = new Random(name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        float[] mix = new float[(int)(m_layers.Max(layer => layer.End) * Waveform.Rate) + 2];
        foreach (RecipeLayer layer in m_layers)
            layer.AddTo(mix, random);

        if (m_echo.Delay > 0)
            mix = Reflect(mix, [m_echo.Delay], m_echo.Feedback, 1);
        if (m_room > 0)
            mix = Reflect(mix, s_walls, 0.75, m_room * 0.4);

        var sound = new Waveform(mix, 1);
        return m_loop > 0 ? Mastering.Loop(sound, m_loop) : Mastering.Trim(sound);
    }

    /// <summary>Adds repeats at each delay, every one duller and weaker than the one before.</summary>
    static float[] Reflect(float[] dry, double[] delays, double feedback, double amount)
    {
        double tail = delays.Max() * Math.Ceiling(Math.Log(INAUDIBLE, feedback));
        float[] wet = [.. dry, .. new float[(int)(tail * Waveform.Rate)]];
        foreach (double delay in delays)
        {
            double[] line = new double[(int)(delay * Waveform.Rate)];
            double dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                dulled = double.Lerp(dulled, line[i % line.Length] * feedback, 0.6);
                line[i % line.Length] = dulled + (i < dry.Length ? dry[i] : 0);
                wet[i] += (float)(dulled * amount);
            }
        }
        return wet;
    }
}
