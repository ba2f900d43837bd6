using System.Globalization;
using System.Text.Json;

namespace Vantorel.Workbench.Bench;

/// <summary>
/// A real level and the same level four times over, side by side: what a tick costs in each, with the ball standing
/// still at the start, tells how that cost grows with a level's length and fullness.
/// </summary>
static class Fourfold
{
    /// <summary>The level with the most walking monsters.</summary>
    public const string LEVEL = "meadow_bonus";

    const int COPIES = 4;

    /// <summary>Between one copy's bounds and the next, so that no ground of one reaches into another.</summary>
    const float GAP = 60;

    /// <summary>The template that holds a copy's ground and pieces at its place.</summary>
    const string HOLDER = "bench-copy";

    /// <summary>Ticks that are not timed at the start of each run, while the level settles.</summary>
    const int SETTLING_TICKS = 60;
    const int TIMED_TICKS = 600;

    /// <summary>Each is measured this many times, in turns, and its cheapest run counts: the others were disturbed.</summary>
    const int ROUNDS = 5;

    public static (double Single, double Fourfold) Measure()
    {
        FolderContent content = Repository.ReadContent().Fork();
        content.Put($"templates/{HOLDER}.yaml", "{}");
        // Both outside the catalogue, so that both are played in the same place.
        ContentFile level = LevelSource.Find(LEVEL, content).File;
        LevelSource single = new(content.Put(Copied(level, 1)), content);
        LevelSource fourfold = new(content.Put(Copied(level, COPIES)), content);

        double[] singleMs = new double[ROUNDS],
            fourfoldMs = new double[ROUNDS];
        for (int round = 0; round < ROUNDS; round++)
        {
            singleMs[round] = TickMs(single, content);
            fourfoldMs[round] = TickMs(fourfold, content);
        }
        return (singleMs.Min(), fourfoldMs.Min());
    }

    /// <summary>The mean time of a tick in a level where nobody presses anything.</summary>
    static double TickMs(LevelSource level, FolderContent content)
    {
        Console.Error.WriteLine($"Standing still: {level.Name}");
        List<double> ticks = [];
        SessionOptions options = new() { ScreenSize = Tool.UsualSize, Content = content };
        Playthrough still = new(options, level, route: null)
        {
            TickLimit = SETTLING_TICKS + TIMED_TICKS,
            Watch = pilot =>
            {
                if (pilot.Ticks > SETTLING_TICKS)
                    ticks.Add(pilot.Session.LastTick.Time.TotalMilliseconds);
            },
        };
        if (still.Play() is { Outcome: Outcome.Error, Failure: var failure })
            throw new SessionException(failure!);
        return ticks.Average();
    }

    /// <summary>The level with its ground and pieces laid out again to its right, and bounds around all.</summary>
    static ContentFile Copied(ContentFile level, int copies)
    {
        Node yaml = level.Yaml;
        Node bounds = yaml.Require("bounds");
        (float left, float bottom, float right, float top) = (
            bounds.Items[0].AsFloat(),
            bounds.Items[1].AsFloat(),
            bounds.Items[2].AsFloat(),
            bounds.Items[3].AsFloat()
        );
        float step = right - left + GAP;
        string ground = Flow(yaml.Find("ground"));
        string pieces = Flow(yaml.Find("pieces"));

        List<string> entries =
        [
            .. yaml
                .Entries.Where(entry => entry.Key.Text is not ("bounds" or "pieces"))
                .Select(entry => $"{Flow(entry.Key)}: {Flow(entry.Value)}"),
            $"bounds: [{Number(left)}, {Number(bottom)}, {Number(left + (copies - 1) * step + right - left)}, {Number(top)}]",
        ];
        IEnumerable<string> others = Enumerable
            .Range(1, copies - 1)
            .Select(copy => $"{{{HOLDER}: [{Number(copy * step)}, 0], ground: {ground}, pieces: {pieces}}}");
        string allPieces = pieces is "null" or "[]" ? "" : pieces[1..^1] + ", ";
        entries.Add($"pieces: [{allPieces}{string.Join(", ", others)}]");

        string text = $"{{{string.Join(", ", entries)}}}";
        string key = $"{level.Key}-x{copies}";
        return new(AssetKind.Template, key, $"{level.Path} (x{copies})", () => System.Text.Encoding.UTF8.GetBytes(text))
        {
            IsLevel = true,
        };
    }

    /// <summary>A value in flow style, every scalar quoted, which reads back as the same value.</summary>
    static string Flow(Node? node) =>
        node switch
        {
            null or { IsNull: true } => "null",
            { IsScalar: true } => JsonSerializer.Serialize(node.Text),
            { IsList: true } => $"[{string.Join(", ", node.Items.Select(Flow))}]",
            _ => $"{{{string.Join(", ", node.Entries.Select(entry => $"{Flow(entry.Key)}: {Flow(entry.Value)}"))}}}",
        };

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
