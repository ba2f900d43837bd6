/*
 * Plays levels' routes on random seeds, in one of two roles. Without --here the process is the
 * parent: it checks the levels, lets a Sweep share the runs out among workers, tallies them as
 * they come in and prints a JSON summary. With --here it is such a worker: it plays the listed
 * runs one after another and prints them as a SweepShare, which the parent's Sweep reads back. The
 * argument format is therefore shared with Sweep, and both sides must change together.
 */
namespace Vantorel.Workbench.Sweeps;

/// <summary><c>./dev sweep</c>: a level is done when its route wins with every star on any seed of late presses.</summary>
static class SweepTool
{
    /// <summary>Makes this process a worker that plays the runs listed after it, each LEVEL:SEED.</summary>
    public const string HERE = "--here";

    /// <summary>
    /// Splits a play into level and seed, so a level's name must not contain it: the worker reads
    /// only the first two pieces.
    /// </summary>
    public const char SEED_MARK = ':';

    static readonly Argument<string[]> s_levels = new("LEVEL")
    {
        Description = "Levels as `./dev run` takes them. [default: every level in the catalogue]",
        Arity = ArgumentArity.ZeroOrMore,
    };
    static readonly Option<int?> s_seeds = Tool.CountOption(
        "--seeds",
        "Play N fresh random seeds of each. [default: 50]"
    );
    static readonly Option<int?> s_jitter = Tool.JitterOption(usual: 3);
    static readonly Option<int?> s_workers = Tool.WorkersOption();
    /// <summary>
    /// Takes all the values that follow it, which is why Sweep puts it last on a worker's command
    /// line.
    /// </summary>
    static readonly Option<string[]> s_here = new(HERE) { Hidden = true, AllowMultipleArgumentsPerToken = true };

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
        // A level named twice is played as one, since the tally below is keyed by level and
        // ToDictionary throws on a repeated key.
        string[] named = [.. (given.GetValue(s_levels) ?? []).Distinct()];
        if (given.GetValue(s_here) is [_, ..] share)
        {
            SeedRun[] here =
            [
                .. share
                    .Select(play => play.Split(SEED_MARK))
                    .Select(play => Sweep.PlayHere(play[0], jitter, int.Parse(play[1], CultureInfo.InvariantCulture))),
            ];
            // A worker succeeds even when runs were lost, because the losses travel in the JSON
            // and the parent decides the exit code.
            Tool.PrintJson(new SweepShare(here));
            return 0;
        }

        FolderContent content = Repository.ReadContent();
        string[] levels = named.Length > 0 ? named : [.. CatalogueEntry.ReadAll(content).Select(entry => entry.Path)];
        // Checked for every level before the first worker starts, so that a missing route does not
        // surface midway through a long sweep.
        foreach (string level in levels)
        {
            if (!LevelSource.Find(level, content).HasRoute)
                throw new UsageException($"{level} has no route to sweep.");
        }
        int count = given.GetValue(s_seeds) ?? 50;
        if (count == 0)
            throw new UsageException("--seeds must be at least 1.");

        Sweep sweep = new(given.GetValue(s_workers) ?? Environment.ProcessorCount);
        Dictionary<string, (int Won, int Played)> tally = levels.ToDictionary(level => level, _ => (0, 0));
        // Sweep raises Played under its own lock, one run at a time, so the tally needs no lock
        // here although workers end on different threads.
        sweep.Played += run =>
        {
            if (!run.Won)
                Console.Error.WriteLine(run);
            (int won, int played) = tally[run.Level];
            tally[run.Level] = (won + (run.Won ? 1 : 0), played + 1);
            // Shares of several levels end interleaved, so a level is reported when its own count
            // is full: with 50 seeds, at the run that finds 49 already played.
            if (played + 1 == count)
                Console.Error.WriteLine($"{run.Level}: won {tally[run.Level].Won} of {count}");
        };
        Console.Error.WriteLine($"Sweeping {levels.Length} levels on {count} random seeds each at --jitter {jitter}.");
        SeedRun[] runs = sweep.PlayAsync(Sweep.Fresh(levels, count), jitter).GetAwaiter().GetResult();

        SeedRun[] lost = [.. runs.Where(run => !run.Won)];
        Tool.PrintJson(
            new
            {
                jitter,
                seeds = count,
                levels = levels.Length,
                runs = runs.Length,
                won = runs.Length - lost.Length,
                lost = lost.Select(run => new
                {
                    run.Level,
                    run.Seed,
                    run.Outcome,
                }),
            }
        );
        return lost.Length == 0 ? 0 : Tool.FAILURE;
    }
}
