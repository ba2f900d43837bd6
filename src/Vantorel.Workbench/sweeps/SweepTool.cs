namespace Vantorel.Workbench.Sweeps;

/// <summary><c>./dev sweep</c>: a level is done when its route wins with every star on any seed of late presses.</summary>
static class SweepTool
{
    /// <summary>Makes this process a worker that plays the seeds listed after it.</summary>
    public const string HERE = "--here";

    static readonly Argument<string[]> s_levels = new("LEVEL")
    {
        Description = "Levels as `./dev run` takes them. [default: every level in the catalogue]",
        Arity = ArgumentArity.ZeroOrMore,
    };
    static readonly Option<int?> s_seeds = Tool.CountOption(
        "--seeds",
        "Play N fresh random seeds of each. [default: 50]"
    );
    static readonly Option<int?> s_jitter = Tool.CountOption(
        "--jitter",
        "Each press and release comes 0 to N ticks late. [default: 3]"
    );
    static readonly Option<int?> s_workers = Tool.CountOption(
        "--workers",
        "Play in N processes at once. [default: one for each processor]"
    );
    static readonly Option<string> s_here = new(HERE) { Hidden = true };

    public static Command Create() =>
        new Command(
            "sweep",
            "Play levels' own routes on random seeds of late presses, in parallel; each losing seed is named with the line it lost at."
        )
        {
            s_levels,
            s_seeds,
            s_jitter,
            s_workers,
            s_here,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        int jitter = given.GetValue(s_jitter) ?? 3;
        string[] named = given.GetValue(s_levels) ?? [];
        if (given.GetValue(s_here) is { } list)
        {
            int[] seeds = [.. list.Split(',').Select(int.Parse)];
            Tool.PrintJson(new SweepBatch(Sweep.PlayHere(named.Single(), jitter, seeds)));
            return 0;
        }

        FolderContent content = Repository.ReadContent();
        string[] levels = named.Length > 0 ? named : [.. CatalogueEntry.ReadAll(content).Select(entry => entry.Path)];
        foreach (string level in levels)
        {
            if (!LevelSource.Find(level, content).HasRoute)
                throw new UsageException($"{level} has no route to sweep.");
        }
        int count = given.GetValue(s_seeds) ?? 50;
        if (count == 0)
            throw new UsageException("--seeds must be at least 1.");

        Sweep sweep = new(given.GetValue(s_workers) ?? Environment.ProcessorCount);
        sweep.Played += run =>
        {
            if (!run.Won)
                Console.Error.WriteLine(run);
        };
        Console.Error.WriteLine($"Sweeping {levels.Length} levels on {count} random seeds each at --jitter {jitter}.");
        SeedRun[][] swept = Task.WhenAll(levels.Select(SweepLevel)).GetAwaiter().GetResult();

        SeedRun[] lost = [.. swept.SelectMany(runs => runs).Where(run => !run.Won)];
        Tool.PrintJson(
            new
            {
                jitter,
                seeds = count,
                levels = levels.Length,
                runs = swept.Sum(runs => runs.Length),
                won = swept.Sum(runs => runs.Count(run => run.Won)),
                lost = lost.Select(run => new
                {
                    run.Level,
                    run.Seed,
                    run.Outcome,
                }),
            }
        );
        return lost.Length == 0 ? 0 : Tool.FAILURE;

        async Task<SeedRun[]> SweepLevel(string level)
        {
            SeedRun[] runs = await sweep.PlayAsync(level, jitter, Sweep.FreshSeeds(count));
            Console.Error.WriteLine($"{level}: won {runs.Count(run => run.Won)} of {runs.Length}");
            return runs;
        }
    }
}
