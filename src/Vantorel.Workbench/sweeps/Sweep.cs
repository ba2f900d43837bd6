using System.Security.Cryptography;

namespace Vantorel.Workbench.Sweeps;

/// <summary>
/// Plays levels' own routes on many seeds of late presses, shared out among worker processes, since a process plays one
/// game at a time. A route proves a catalogue level, so there a win must take every star.
/// </summary>
public sealed class Sweep(int workers)
{
    /// <summary>A worker takes a second or two to start, and then plays several runs a second.</summary>
    const int MOST_PER_WORKER = 30;

    /// <summary>Seeds are drawn below this, so that they are short to type.</summary>
    const int SEED_CEILING = 1_000_000;

    readonly int m_workers = Math.Max(1, workers);
    readonly SemaphoreSlim m_free = new(Math.Max(1, workers));
    readonly Lock m_telling = new();

    /// <summary>Raised one run at a time, as workers end, which is not the order that they were asked for.</summary>
    public event Action<SeedRun>? Played;

    /// <summary>Seeds that no earlier run has chosen: each sweep tries the routes afresh.</summary>
    public static int[] FreshSeeds(int count)
    {
        HashSet<int> seeds = [];
        while (seeds.Count < count)
            seeds.Add(RandomNumberGenerator.GetInt32(1, SEED_CEILING));
        return [.. seeds];
    }

    /// <summary>Each level on each of its own fresh seeds.</summary>
    public static (string Level, int Seed)[] Fresh(IEnumerable<string> levels, int seedsEach) =>
        [.. levels.SelectMany(level => FreshSeeds(seedsEach).Select(seed => (level, seed)))];

    /// <summary>Plays each level's route on its seed, in workers, and gives the runs in the order asked.</summary>
    public async Task<SeedRun[]> PlayAsync(IReadOnlyList<(string Level, int Seed)> plays, int jitter)
    {
        // Enough shares for every worker to take a few, so that one slow share does not hold up the end.
        int size = Math.Clamp(plays.Count / (m_workers * 3), 1, MOST_PER_WORKER);
        SeedRun[][] shares = await Task.WhenAll(plays.Chunk(size).Select(share => PlayInWorkerAsync(share, jitter)));
        return [.. shares.SelectMany(runs => runs)];
    }

    /// <summary>Plays a level's route once in this process.</summary>
    public static SeedRun PlayHere(string level, int jitter, int seed)
    {
        SessionOptions options = new() { Seed = seed };
        LevelSource source = LevelSource.Find(level, options.Content);
        Route route =
            source.ReadRoute() ?? throw new UsageException($"{level} has no route beside it, at {source.RoutePath}.");
        ThreatWatch threats = new();
        RunReport report = new Playthrough(options, source, route)
        {
            Jitter = jitter,
            Proves = source.Entry is not null,
            Watch = pilot => threats.Look(pilot.Spectator),
        }.Play();
        return new(level, seed, jitter, report.Outcome, report.Ticks, threats.Met, report.Failure);
    }

    /// <summary>Runs any workbench command in a worker, taking its turn with the sweep's runs.</summary>
    public async Task<T> RunAsync<T>(params string[] arguments)
    {
        await m_free.WaitAsync();
        try
        {
            return await Worker.RunQuietly<T>(arguments);
        }
        finally
        {
            m_free.Release();
        }
    }

    async Task<SeedRun[]> PlayInWorkerAsync((string Level, int Seed)[] share, int jitter)
    {
        await m_free.WaitAsync();
        try
        {
            string[] arguments =
            [
                "sweep",
                "--jitter",
                $"{jitter}",
                SweepTool.HERE,
                .. share.Select(play => $"{play.Level}{SweepTool.SEED_MARK}{play.Seed}"),
            ];
            SeedRun[] runs;
            try
            {
                runs = (await Worker.RunQuietly<SweepShare>(arguments)).Runs;
            }
            catch (SessionException crash)
            {
                // A worker that dies takes its share with it: each of those runs lost, with what the worker said.
                runs =
                [
                    .. share.Select(play => new SeedRun(
                        play.Level,
                        play.Seed,
                        jitter,
                        Outcome.Error,
                        0,
                        0,
                        crash.Message
                    )),
                ];
            }
            lock (m_telling)
            {
                foreach (SeedRun run in runs)
                    Played?.Invoke(run);
            }
            return runs;
        }
        finally
        {
            m_free.Release();
        }
    }
}
