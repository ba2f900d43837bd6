using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>A sound as its author wrote it, and how its OGG file is made.</summary>
/// <param name="Source">The score or recipe file.</param>
public sealed record SoundPiece(string Name, string Source, Func<byte[]> Encode)
{
    const int EFFECT_QUALITY = 3;
    const int MUSIC_QUALITY = 1;

    public string Output => Path.Combine(Path.GetDirectoryName(Source)!, Name + ".ogg");

    public static bool IsMusic(string name) => name.StartsWith("music-", StringComparison.Ordinal);

    /// <summary>Whether this is its own name or that of its recipe file.</summary>
    public bool AnswersTo(string name) => name == Name || Path.GetFileName(Source) == name + ".sfx.yaml";

    /// <summary>The sounds of every score and recipe file in a folder and below.</summary>
    public static SoundPiece[] Under(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order().SelectMany(Read)];

    static IEnumerable<SoundPiece> Read(string path) =>
        path.EndsWith(".abc") ? [FromScore(path)]
        : path.EndsWith(".sfx.yaml") ? FromRecipes(path)
        : [];

    static SoundPiece FromScore(string path)
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return IsMusic(name)
            ? new(
                name,
                path,
                () =>
                    Mastering.Encode(
                        Score.Render(path, loop: true),
                        Meter.Loudness,
                        Mastering.MusicLoudness,
                        MUSIC_QUALITY
                    )
            )
            : new(name, path, () => Effect(Score.Render(path, loop: false), 0));
    }

    static byte[] Effect(Waveform sound, double level) =>
        Mastering.Encode(sound, Meter.LoudestMoment, Mastering.EffectLoudness + level, EFFECT_QUALITY);

    static IEnumerable<SoundPiece> FromRecipes(string path)
    {
        foreach ((Node name, Node lines) in Node.Parse(File.ReadAllText(path), path).AsMap())
        {
            if (name.Text.Length == 0 || !name.Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'))
                throw name.Expected("a name of letters, digits and hyphens");
            yield return new(name.Text, path, () => FromRecipe(name.Text, lines));
        }
    }

    static byte[] FromRecipe(string name, Node lines)
    {
        Recipe recipe = new(name);
        foreach (Node line in lines.AsOneOrMore())
        {
            try
            {
                recipe.Add(line.AsText());
            }
            catch (FormatException error)
            {
                throw line.Error(error.Message);
            }
        }
        return Effect(recipe.Render(), recipe.Level);
    }
}
