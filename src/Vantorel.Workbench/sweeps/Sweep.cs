using System.Security.Cryptography;

namespace Vantorel.Workbench.Sweeps;

/// <summary>
/// Plays levels' own routes on many seeds of late presses, spread over worker processes, since a process plays one game
/// at a time. A route proves its level, so a win must take every star.
/// </summary>
public sealed class Sweep(int workers)
{
    /// <summary>Seeds that one worker plays of a level: enough to pay for its start, few enough to share out a level.</summary>
    public const int SEEDS_PER_WORKER = 8;

    /// <summary>Seeds are drawn below this, so that they are short to type.</summary>
    const int SEED_CEILING = 1_000_000;

    readonly SemaphoreSlim m_free = new(Math.Max(1, workers));
    readonly Lock m_telling = new();

    /// <summary>Raised one run at a time, as workers end, which is not the order that they were asked for.</summary>
    public event Action<SeedRun>? Played;

    /// <summary>Seeds that no run has chosen before: each sweep tries the routes afresh.</summary>
    public static int[] FreshSeeds(int count)
    {
        HashSet<int> seeds = [];
        while (seeds.Count < count)
            seeds.Add(RandomNumberGenerator.GetInt32(1, SEED_CEILING));
        return [.. seeds];
    }

    /// <summary>Plays a level's route once on each seed, in workers, and gives the runs in the order of the seeds.</summary>
    public async Task<SeedRun[]> PlayAsync(string level, int jitter, IReadOnlyList<int> seeds)
    {
        Task<SeedRun[]>[] batches =
        [
            .. seeds.Chunk(SEEDS_PER_WORKER).Select(batch => PlayInWorkerAsync(level, jitter, batch)),
        ];
        return [.. (await Task.WhenAll(batches)).SelectMany(runs => runs)];
    }

    /// <summary>Plays a level's route on each seed in this process, one run after another.</summary>
    public static SeedRun[] PlayHere(string level, int jitter, IEnumerable<int> seeds) =>
        [.. seeds.Select(seed => PlayHere(level, jitter, seed))];

    public static SeedRun PlayHere(string level, int jitter, int seed)
    {
        SessionOptions options = new() { Seed = seed };
        LevelSource source = LevelSource.Find(level, options.Content);
        Route route =
            source.ReadRoute() ?? throw new UsageException($"{level} has no route beside it, at {source.RoutePath}.");
        RunReport report = new Playthrough(options, source, route)
        {
            Jitter = jitter,
            Proves = source.Entry is not null,
        }.Play();
        return new(level, seed, jitter, report.Outcome, report.Ticks, report.Failure);
    }

    async Task<SeedRun[]> PlayInWorkerAsync(string level, int jitter, int[] seeds)
    {
        await m_free.WaitAsync();
        try
        {
            SeedRun[] runs = (
                await Worker.Run<SweepBatch>(
                    "sweep",
                    level,
                    "--jitter",
                    $"{jitter}",
                    SweepTool.HERE,
                    string.Join(',', seeds)
                )
            ).Runs;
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
