/*
 * Swaps one random bit of a real content file, route or sound recipe for another and feeds the
 * result to the code that reads that kind of file. Faults pairs each file with its check, and for
 * each mutation picks a pair, lets Mutate change the text and runs the check. A mutant may read
 * without complaint or fail with a ContentException that has a line; anything else is a fault. The
 * loop runs on a pool thread, and m_mutant tells the waiting test which mutant was in work if the
 * time runs out.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vantorel.Workbench.Check;
using Vantorel.Workbench.Sound;

namespace Vantorel.Game.Tests.Workbench;

/// <summary>However a real file is mangled, the author gets a position and a sentence: no stack trace, and no hang.</summary>
public sealed partial class MutatedContentTests
{
    /// <summary>
    /// This is the total over all files together, not a count for each.
    /// </summary>
    const int MUTATIONS = 3000;

    /// <summary>
    /// Zero, negative, tiny and huge values: 2000000000 still fits a 32-bit integer, while 1e30
    /// does not, and NaN fails every comparison with a range.
    /// </summary>
    static readonly string[] s_numbers = ["0", "-1", "0.00001", "99999", "2000000000", "-1e9", "1e30", "NaN"];
    static readonly string[] s_scraps =
    [
        "",
        "~",
        "[]",
        "{}",
        "[[]]",
        "[0, 0]",
        ".",
        "..",
        "/",
        "remove",
        "true",
        ":",
        "[",
        "}",
        "'",
        "#",
        "*a",
        "\t",
        "\n",
    ];

    /// <summary>
    /// The fixed seed repeats the same picks from run to run, as long as the files and their order
    /// stay the same.
    /// </summary>
    readonly RandomStream m_random = new(1);
    readonly FolderContent m_content = Repository.ReadContent();
    /// <summary>
    /// Written by the pool thread and read by the test's thread while the other may still be stuck,
    /// hence volatile.
    /// </summary>
    volatile string m_mutant = "";

    [Fact]
    public async Task MutatedFilesGiveErrorsWithAPosition()
    {
        Task<List<string>> work = Task.Run(Faults);
        // A hanging parser cannot be cancelled from outside, so the test stops waiting for it
        // instead. WhenAny does not throw when the delay ends or is cancelled; the next assertion
        // tells the cases apart.
        await Task.WhenAny(work, Task.Delay(TimeSpan.FromMinutes(10), TestContext.Current.CancellationToken));

        Assert.True(work.IsCompleted, $"The check hangs on {m_mutant}");
        List<string> faults = await work;
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    List<string> Faults()
    {
        using World world = new(new() { Content = m_content, Assemblies = [VantorelGame.Assembly] });
        // Building the list calls Subject for each file, so the originals are loaded while the
        // content is still whole.
        List<(ContentFile File, Action<string> Check)> subjects =
        [
            .. m_content
                .Files.ToArray()
                .Where(file => file.Kind is not (AssetKind.Sound or AssetKind.Font))
                .Select(Subject),
            .. Repository.Routes().Select(RouteSubject),
            .. Directory
                .EnumerateFiles(
                    Repository.FullPath("content/audio"),
                    "*" + SoundPiece.RECIPES,
                    SearchOption.AllDirectories
                )
                .Select(RecipeSubject),
        ];

        List<string> faults = [];
        for (int i = 0; i < MUTATIONS; i++)
        {
            (ContentFile file, Action<string> check) = m_random.Pick(subjects);
            (string text, string change) = Mutate(file.Text);
            // Set before the check starts, or a hang would be blamed on the mutant before it.
            m_mutant = $"{file.Path} with {change}";
            // A ContentException without a line counts as a fault too, as does a failed assertion
            // inside the check.
            if (Xunit.Record.Exception(() => check(text)) is { } error and not ContentException { Position.Line: > 0 })
                faults.Add($"{m_mutant}: {error}");
        }
        return [.. faults, .. world.Errors];
    }

    (ContentFile, Action<string>) Subject(ContentFile file)
    {
        if (file.Kind == AssetKind.Text)
            return (
                file,
                text => Inspector.ReadJson(new(file.Kind, file.Key, file.Path, () => Encoding.UTF8.GetBytes(text)))
            );
        // The loaded original is kept so that Check can release it before the mutant is read and
        // again afterwards.
        Asset original = file.Kind switch
        {
            AssetKind.Template => Content.Get<Template>(file.Key),
            AssetKind.Rig => Content.Get<Engine.Animation.Skeleton>(file.Key),
            AssetKind.Art => Content.Get<Sprite>(file.Key),
            _ => Content.Get<Config>(file.Key),
        };
        return (file, Check);

        void Check(string text)
        {
            Content.Release(original);
            try
            {
                // Problems that are returned rather than thrown must have a line as well.
                Assert.All(
                    ContentCheck.Run(m_content.Put(file.Path, text)),
                    problem => Assert.True(problem.Position.Line > 0, problem.Message)
                );
            }
            finally
            {
                // Restored even when the check throws; otherwise mutants would pile up and a later
                // fault could stem from an earlier change.
                m_content.Put(file);
                Content.Release(original);
            }
        }
    }

    static (ContentFile, Action<string>) RouteSubject(string path) =>
        (
            new(AssetKind.Text, path, path, () => File.ReadAllBytes(Repository.FullPath(path))),
            text => Route.Parse(text, path)
        );

    /// <summary>A recipe that reads must also sound, since the check does not make it.</summary>
    static (ContentFile, Action<string>) RecipeSubject(string path) =>
        (
            new(AssetKind.Text, path, Repository.ShownPath(path), () => File.ReadAllBytes(path)),
            text =>
            {
                foreach (SoundPiece piece in SoundPiece.ReadRecipes(text, path))
                    piece.Recipe!.Render();
            }
        );

    (string Text, string Change) Mutate(string text)
    {
        // Picks what to cut out and what to put there. Numbers take two of the cases, so they are
        // hit more often. A text without numbers or brackets fails the guard of its case and falls
        // through to the last, which puts a scrap in place of this token.
        Match token = m_random.Pick(Token().Matches(text));
        (Match victim, string substitute) = m_random.Range(0, 6) switch
        {
            0 or 1 when Number().Matches(text) is { Count: > 0 } numbers => (
                m_random.Pick(numbers),
                m_random.Pick(s_numbers)
            ),
            2 => (token, m_random.Pick(Token().Matches(text)).Value),
            3 => (m_random.Pick(Line().Matches(text)), ""),
            4 when Brackets().Matches(text) is { Count: > 0 } groups => (
                m_random.Pick(groups),
                m_random.Pick(s_scraps)
            ),
            _ => (token, m_random.Pick(s_scraps)),
        };
        int line = text.AsSpan(0, victim.Index).Count('\n') + 1;
        return (
            text.Remove(victim.Index, victim.Length).Insert(victim.Index, substitute),
            $"'{substitute}' for '{victim}' in line {line}"
        );
    }

    /// <summary>
    /// A whole word, path or number, or else a single sign: "coin: [9, 5]" gives coin, :, [, 9, the
    /// comma, 5 and ].
    /// </summary>
    [GeneratedRegex(@"[\w./-]+|\S")]
    private static partial Regex Token();

    /// <summary>
    /// The lookbehind leaves out digits that belong to a name, as in level-2, but takes -1.5 whole.
    /// </summary>
    [GeneratedRegex(@"(?<![\w-])-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// The dot stops at the line break, so cutting a line leaves an empty one and the lines below
    /// keep their numbers.
    /// </summary>
    [GeneratedRegex(".+")]
    private static partial Regex Line();

    /// <summary>
    /// Only the innermost groups match: [[0, 0], [1, 1]] gives [0, 0] and [1, 1].
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\]|\{[^{}]*\}")]
    private static partial Regex Brackets();
}
