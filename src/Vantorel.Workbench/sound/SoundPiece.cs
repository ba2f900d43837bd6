using Vantorel.Desktop.Audio;

namespace Vantorel.Workbench.Sound;

/// <summary>A sound as its author wrote it, and how its OGG file is made.</summary>
/// <param name="Source">The score or recipe file.</param>
public sealed record SoundPiece(string Name, string Source, Func<byte[]> Encode)
{
    const int EFFECT_QUALITY = 3;
    const int MUSIC_QUALITY = 1;

    /// <summary>How the name of a file of recipes ends.</summary>
    public const string RECIPES = ".sfx.yaml";

    /// <summary>The layers and finishes of an effect; none for a score.</summary>
    public Recipe? Recipe { get; init; }

    /// <summary>Where its name is written.</summary>
    public SourcePosition Position { get; init; } = new(Repository.ShownPath(Source), 1);

    public string Output => Path.Combine(Path.GetDirectoryName(Source)!, Name + ".ogg");

    public static bool IsMusic(string name) => name.StartsWith("music-", StringComparison.Ordinal);

    /// <summary>Whether this is its own name or that of its recipe file.</summary>
    public bool AnswersTo(string name) => name == Name || Path.GetFileName(Source) == name + RECIPES;

    /// <summary>The sounds of every score and recipe file in a folder and below.</summary>
    /// <exception cref="ContentException">A recipe cannot be read.</exception>
    public static SoundPiece[] Under(string folder) => [.. Files(folder).SelectMany(Read)];

    /// <summary>
    /// What keeps the sounds in a folder from being made, as far as can be told without making them: a recipe that
    /// cannot be read, and a name that is written twice.
    /// </summary>
    public static IEnumerable<ContentException> Problems(string folder)
    {
        Dictionary<string, string> sources = [];
        foreach (string path in Files(folder))
        {
            if (Unreadable(path, out SoundPiece[] pieces) is { } problem)
                yield return problem;
            foreach (SoundPiece piece in pieces)
            {
                if (sources.TryAdd(piece.Name, piece.Source))
                    continue;
                string first = Repository.ShownPath(sources[piece.Name]);
                yield return new(piece.Position, $"'{piece.Name}' is written before, in {first}");
            }
        }
    }

    /// <summary>Why a score or recipe file cannot be read, if it cannot.</summary>
    public static ContentException? Unreadable(string path, out SoundPiece[] pieces)
    {
        try
        {
            pieces = [.. Read(path)];
            return null;
        }
        catch (ContentException problem)
        {
            pieces = [];
            return problem;
        }
    }

    /// <summary>The sounds of a recipe file, read line by line.</summary>
    /// <param name="path">Where the file lies; messages give it as the checkout shows it.</param>
    /// <exception cref="ContentException">A name or a line is not one of a recipe.</exception>
    public static SoundPiece[] ReadRecipes(string text, string path)
    {
        List<SoundPiece> pieces = [];
        foreach ((Node name, Node lines) in Node.Parse(text, Repository.ShownPath(path)).AsMap())
        {
            if (name.Text.Length == 0 || !name.Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'))
                throw name.Expected("a name of letters, digits and hyphens");
            Recipe recipe = ReadRecipe(name, lines);
            pieces.Add(
                new(name.Text, path, () => Effect(recipe.Render(), recipe.Level))
                {
                    Recipe = recipe,
                    Position = name.Position,
                }
            );
        }
        return [.. pieces];
    }

    static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static IEnumerable<SoundPiece> Read(string path) =>
        path.EndsWith(".abc") ? [FromScore(path)]
        : path.EndsWith(RECIPES) ? ReadRecipes(File.ReadAllText(path), path)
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

    static Recipe ReadRecipe(Node name, Node lines)
    {
        Recipe recipe = new(name.Text);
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
        return recipe.IsEmpty ? throw name.Error("the recipe has no layer") : recipe;
    }
}
