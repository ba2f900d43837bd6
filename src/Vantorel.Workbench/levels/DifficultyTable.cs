/*
 * Scores each catalogue level by playing its route on time, then ever later on fresh seeds, and by
 * mashing it. Measure turns those runs into one Difficulty per entry, in the order of the entries.
 * Print lists them by world or mode, then gives Judge's verdict on each group's ordinary levels.
 * Judge reads a group's order as play order, so the entries must come in that order. Progress goes
 * to standard error and the table to standard output.
 */
using Vantorel.Workbench.Mash;
using Vantorel.Workbench.Sweeps;

namespace Vantorel.Workbench.Levels;

/// <summary>Measures how hard the catalogue's levels are, and says where a world or mode fails to grow harder.</summary>
static class DifficultyTable
{
    /// <summary>Fresh seeds played at each lateness.</summary>
    public const int SEEDS = 20;

    /// <summary>Lateness is not tried beyond this: a route that survives it forgives about everything.</summary>
    public const int MOST_LATENESS = 12;

    /// <summary>The masher tries each of its styles on this many seeds.</summary>
    const int MASH_SEEDS = 1;

    /// <summary>
    /// Paths must be distinct, since the dictionaries below are keyed by path and a duplicate would
    /// throw. Blocks until every run is done.
    /// </summary>
    public static List<Difficulty> Measure(IReadOnlyList<CatalogueEntry> entries, Sweep sweep)
    {
        Console.Error.WriteLine($"Playing {entries.Count} routes on time, and mashing each level.");
        // Mashing starts here and goes on beside the routes, and is awaited only after them. One
        // seed gives six mashes a level: three jump rhythms, each both closing and claiming
        // popups.
        Task<LevelMashes[]> mashing = Task.WhenAll(
            entries.Select(entry =>
                sweep.RunAsync<LevelMashes>("mash", entry.Path, "--seeds", $"{MASH_SEEDS}", "--alone")
            )
        );
        SeedRun[] onTime = sweep.PlayAsync([.. entries.Select(entry => (entry.Path, 0))], 0).GetAwaiter().GetResult();
        LevelMashes[] mashed = mashing.GetAwaiter().GetResult();
        // Zero means won on time and null means lost even then; the loop below only raises the
        // zeros.
        Dictionary<string, int?> survived = onTime.ToDictionary(run => run.Level, run => run.Won ? 0 : (int?)null);
        // Drawn once per level, so that each lateness meets the same seeds.
        Dictionary<string, int[]> seeds = entries.ToDictionary(entry => entry.Path, _ => Sweep.FreshSeeds(SEEDS));

        List<string> going = [.. onTime.Where(run => run.Won).Select(run => run.Level)];
        for (int jitter = 1; jitter <= MOST_LATENESS && going.Count > 0; jitter++)
        {
            Console.Error.WriteLine($"Playing {going.Count} routes at --jitter {jitter} on {SEEDS} fresh seeds each.");
            SeedRun[] runs = sweep
                .PlayAsync([.. going.SelectMany(level => seeds[level].Select(seed => (level, seed)))], jitter)
                .GetAwaiter()
                .GetResult();
            // One lost seed drops a level for good: one that wins every run at 1 and 2 but loses a
            // run at 3 keeps 2, and is not tried at 4.
            going =
            [
                .. runs.GroupBy(run => run.Level).Where(level => level.All(run => run.Won)).Select(level => level.Key),
            ];
            foreach (string level in going)
                survived[level] = jitter;
        }
        // Runs and mashes are matched to entries by position, so both must come back in the order
        // they were asked for.
        return
        [
            .. entries.Select(
                (entry, i) =>
                    new Difficulty(
                        entry,
                        (float)onTime[i].Ticks / Time.TicksPerSecond,
                        onTime[i].Threats,
                        survived[entry.Path],
                        mashed[i].Mashes.Max(mash => mash.Share),
                        mashed[i].Mashes.Any(mash => mash.End == MashEnd.Won)
                    )
            ),
        ];
    }

    public static void Print(List<Difficulty> table)
    {
        Console.WriteLine($"{"level", -26} {"route s", 7} {"threats", 7} {"late", 5} {"mashed", 7}");
        foreach (IGrouping<string, Difficulty> group in table.GroupBy(GroupOf))
        {
            Console.WriteLine($"{group.Key}:");
            foreach (Difficulty level in group)
                Console.WriteLine(
                    $"  {level.Entry.Path, -24} {level.RouteSeconds, 7:0.0} {level.Threats, 7} {Late(level.Lateness), 5} {Mashed(level), 7}"
                );
        }
        Console.WriteLine();
        foreach (IGrouping<string, Difficulty> group in table.GroupBy(GroupOf))
            Console.WriteLine($"{group.Key}:{Judge([.. group.Where(IsOrdinary)])}");
    }

    /// <summary>Whether a world's or mode's ordinary levels grow harder, and end with the hardest.</summary>
    static string Judge(List<Difficulty> levels)
    {
        // Also keeps an empty list from reaching the last-element and maximum lookups below, which
        // would throw.
        if (levels.Count < 2)
            return " too few ordinary levels to rise";
        List<string> faults = [];
        foreach ((Difficulty before, Difficulty level) in levels.Zip(levels.Skip(1)))
        {
            if (level.IsEasierThan(before))
                faults.Add($"{level.Entry.Path} is easier than {before.Entry.Path} before it");
        }
        Difficulty last = levels[^1];
        foreach (Difficulty other in levels.SkipLast(1).Where(other => last.IsEasierThan(other)))
            faults.Add($"its last, {last.Entry.Path}, is easier than {other.Entry.Path}");
        int mostThreats = levels.Max(level => level.Threats);
        if (last.Threats < mostThreats)
            faults.Add(
                $"its last meets only {last.Threats} where {levels.First(level => level.Threats == mostThreats).Entry.Path} meets {mostThreats} threats"
            );
        // Min skips nulls, and comparing with null gives false. With 4, null and 2 before a last
        // of 3, the least is 2 and a fault is added; a last that lost on time adds none here.
        int? leastLateness = levels.Min(level => level.Lateness);
        if (last.Lateness > leastLateness)
            faults.Add(
                $"its last survives {last.Lateness} ticks of lateness where {levels.First(level => level.Lateness == leastLateness).Entry.Path} survives only {leastLateness}"
            );
        return faults.Count == 0
            ? " rises, and ends with its hardest"
            : string.Concat(faults.Distinct().Select(fault => $"\n  {fault}"));
    }

    /// <summary>
    /// The top value gets a plus because nothing beyond it was tried; 0 means it won on time but
    /// not at 1.
    /// </summary>
    static string Late(int? lateness) =>
        lateness switch
        {
            null => "lost",
            MOST_LATENESS => $"{MOST_LATENESS}+",
            { } ticks => $"{ticks}",
        };

    static string Mashed(Difficulty level) => level.MashWon ? "won" : $"{level.Mashed:P0}";

    /// <summary>
    /// Mode levels carry world 0 too, so the mode's name keeps them apart from the campaign's world
    /// 0.
    /// </summary>
    static string GroupOf(Difficulty level) =>
        level.Entry.Mode == PlayMode.Normal ? $"world {level.Entry.World}" : $"{level.Entry.Mode}";

    /// <summary>A campaign level that is no tutorial, boss, bonus or rescue; in a mode, any level but a boss fight.</summary>
    static bool IsOrdinary(Difficulty level) =>
        level.Entry.Mode == PlayMode.Normal ? level.Entry.IsOrdinary : !ConfigLoader.IsBossLevel(level.Entry.Path);

    /// <summary>What <c>./dev mash LEVEL --alone</c> hands back, as far as the table needs it.</summary>
    sealed record LevelMashes(Mash[] Mashes);

    /// <summary>
    /// Filled from the results that MashTool prints as JSON, so End and Share must keep the names
    /// they have in its MashResult.
    /// </summary>
    sealed record Mash(MashEnd End, float Share);
}
