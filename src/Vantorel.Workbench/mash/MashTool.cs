/*
 * Mashes levels in every style and reports how far each got. The command runs in two roles: the
 * parent starts one worker per level, by calling the same command with --alone, and gathers their
 * results into a table and a JSON summary. The worker plays its level through Masher and prints
 * one LevelMashes as JSON, which the parent reads back, so both roles share that record's shape.
 */
namespace Vantorel.Workbench.Mash;

/// <summary><c>./dev mash</c>: how far a masher gets in each level, over more seeds than the tests try.</summary>
static class MashTool
{
    const int DEFAULT_SEEDS = 5;
    const int DEFAULT_WORKERS = 4;

    static readonly Argument<string[]> s_levels = new("LEVEL")
    {
        Description = "Levels to mash. [default: every level of the catalogue]",
        Arity = ArgumentArity.ZeroOrMore,
    };
    static readonly Option<int?> s_seeds = Tool.CountOption(
        "--seeds",
        $"Mash on seeds 1 to N, each in every style. [default: {DEFAULT_SEEDS}]"
    );
    static readonly Option<int?> s_workers = Tool.CountOption(
        "--workers",
        $"How many levels to mash side by side. [default: {DEFAULT_WORKERS}]"
    );

    /// <summary>Mashes one level in a worker, and prints its results as one line.</summary>
    static readonly Option<bool> s_alone = new("--alone") { Hidden = true };

    public static Command Create() =>
        new Command(
            "mash",
            "Mash levels, right held and the jump held or tapped, and say how far each style gets and which win."
        )
        {
            s_levels,
            s_seeds,
            s_workers,
            s_alone,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        // Zero or less is raised to 1, so each level has at least one mash of each style and the
        // Max over shares below never meets an empty list.
        int seeds = Math.Max(1, given.GetValue(s_seeds) ?? DEFAULT_SEEDS);
        FolderContent content = Repository.ReadContent();
        string[] names = given.GetValue(s_levels) is [_, ..] chosen
            ? chosen
            : [.. CatalogueEntry.ReadAll(content).Select(entry => entry.Path)];
        // An unknown name throws here, before any worker has started.
        List<LevelSource> levels = [.. names.Select(name => LevelSource.Find(name, content))];
        // The tutorial may be won by mashing, so its wins do not count against the exit code. A
        // level outside the catalogue has no entry and does count.
        HashSet<string> mashable =
        [
            .. levels.Where(level => level.Entry is not { IsTutorial: true }).Select(l => l.Name),
        ];
        // Must come before the delegating code, or a worker would start workers in turn. Single
        // throws unless exactly one level was given.
        if (given.GetValue(s_alone))
        {
            Tool.PrintJson(Mash(levels.Single(), seeds));
            return 0;
        }

        int workers = Math.Max(1, given.GetValue(s_workers) ?? DEFAULT_WORKERS);
        using SemaphoreSlim slots = new(workers);
        // Every task is created at once, but the semaphore lets only as many workers run as there
        // are slots. WhenAll keeps the order of the levels, whichever ends first.
        LevelMashes[] results = Task.WhenAll(levels.Select(Delegate)).GetAwaiter().GetResult();

        Console.WriteLine($"{"level", -28} {"furthest", 8} {"ends", -40} won by");
        foreach (LevelMashes level in results)
        {
            string ends = string.Join(
                ", ",
                level.Mashes.GroupBy(mash => mash.End).Select(group => $"{group.Count()} {group.Key}")
            );
            string wins = string.Join("; ", level.Mashes.Where(mash => mash.End == MashEnd.Won).Select(Described));
            Console.WriteLine($"{level.Level, -28} {level.Mashes.Max(mash => mash.Share), 8:P0} {ends, -40} {wins}");
            // Detail is set for stuck and blocked mashes, and also for those that ended by turning
            // down a revive.
            foreach (MashResult blocked in level.Mashes.Where(mash => mash.Detail is not null))
                Console.WriteLine($"  {blocked.Style}: {blocked.Detail}");
        }
        string[] won =
        [
            .. results
                .Where(level => mashable.Contains(level.Level))
                .Where(level => level.Mashes.Any(mash => mash.End == MashEnd.Won))
                .Select(level => level.Level),
        ];
        Tool.PrintJson(
            new
            {
                Levels = results.Length,
                Mashes = results.Sum(level => level.Mashes.Length),
                Won = won,
            }
        );
        // Fails when any level but the tutorial was won in at least one style.
        return won.Length == 0 ? 0 : Tool.FAILURE;

        async Task<LevelMashes> Delegate(LevelSource level)
        {
            await slots.WaitAsync();
            try
            {
                return await Worker.Run<LevelMashes>(["mash", level.Name, "--seeds", $"{seeds}", "--alone"]);
            }
            finally
            {
                // Released even when a worker throws, so that the levels still waiting get their
                // turn.
                slots.Release();
            }
        }
    }

    static LevelMashes Mash(LevelSource level, int seeds)
    {
        List<MashResult> mashes = [];
        foreach (MashStyle style in MashStyle.All(seeds))
        {
            // Each mash gets options of its own, because Play writes the style's seed into them.
            MashReport report = Masher.Play(level, style, new SessionOptions());
            mashes.Add(
                new($"{style}", report.End, report.Share, report.Ticks, [.. report.DiedAt], report.Hurts, report.Detail)
            );
        }
        // Goes to standard error, since standard output carries the JSON that the parent reads.
        Console.Error.WriteLine($"{level.Name}: mashed {mashes.Count} times");
        return new(level.Name, [.. mashes]);
    }

    /// <summary>
    /// Integer division drops the part of a second left over.
    /// </summary>
    static string Described(MashResult mash) =>
        $"{mash.Style} in {mash.Ticks / Time.TicksPerSecond} s, hurt {mash.Hurts} times, dying "
        + (mash.DiedAt.Length == 0 ? "nowhere" : $"at x {string.Join(", ", mash.DiedAt.Select(x => $"{x:0}"))}");

    sealed record MashResult(
        string Style,
        MashEnd End,
        float Share,
        int Ticks,
        float[] DiedAt,
        int Hurts,
        string? Detail
    );

    sealed record LevelMashes(string Level, MashResult[] Mashes);
}
