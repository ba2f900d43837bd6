/*
 * Splits the requested game time into sittings of at most five game minutes and lets monkeys play
 * them at random. A long run starts worker processes that call the same command with the hidden
 * share option. Each worker plays its sittings and prints its report as JSON, and the parent adds
 * the reports up. Only the parent writes the failing routes to disk and turns failures into the
 * exit code.
 */
using Vantorel.Game.Popups;

namespace Vantorel.Workbench.Monkeys;

/// <summary><c>./dev monkey</c>. The time is cut into sittings, so that a failure's route is short and processes can share the work.</summary>
static class MonkeyTool
{
    const int SITTING_TICKS = 5 * 60 * Time.TicksPerSecond;
    const int SITTINGS_PER_PROCESS = 6;
    const string FAILURES = "artifacts/monkey";

    static readonly Option<int?> s_seed = Tool.CountOption("--seed", "Decides all that happens. [default: 0]");
    static readonly Option<double> s_minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "How long to play, in game time.",
        DefaultValueFactory = _ => 5,
    };

    static readonly Option<string> s_leaderboard = Tool.LeaderboardOption();

    /// <summary>A worker's share: its number, and how many workers there are.</summary>
    static readonly Option<int[]> s_share = new("--share") { Hidden = true, AllowMultipleArgumentsPerToken = true };

    public static Command Create() =>
        new Command("monkey", $"Press keys and click at random. Each failure is written to {FAILURES} as a route.")
        {
            s_seed,
            s_minutes,
            s_leaderboard,
            s_share,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        (int seed, double minutes) = (given.GetValue(s_seed) ?? 0, given.GetValue(s_minutes));
        string? leaderboard = given.GetValue(s_leaderboard);
        // The pattern also turns away NaN, which fails both comparisons. The upper bound keeps the
        // number of sittings within an int.
        if (minutes is not (> 0 and <= 1e6))
            throw new UsageException("--minutes must be above 0, and at most a million.");
        long ticks = (long)Math.Ceiling(minutes * 60 * Time.TicksPerSecond);
        // Rounds up, so the last sitting may be short: 12 minutes make 3 sittings of 5, 5 and 2.
        int sittings = (int)((ticks + SITTING_TICKS - 1) / SITTING_TICKS);
        // A worker returns 0 even when its monkeys failed, because the failures travel in the
        // report and the parent judges them.
        if (given.GetValue(s_share) is [var number, var of])
        {
            Tool.PrintJson(PlayShare(number, of));
            return 0;
        }

        // Whole division keeps short runs in this process: 11 sittings give 1 and play here, while
        // 12 give 2 workers if there are as many processors.
        int workers = Math.Min(sittings / SITTINGS_PER_PROCESS, Environment.ProcessorCount);
        MonkeyReport report =
            workers <= 1
                ? PlayShare(0, 1)
                : Sum(Task.WhenAll(Enumerable.Range(0, workers).Select(Delegate)).GetAwaiter().GetResult());
        foreach ((int index, string route) in report.Failures.Index())
            WriteOut(route, $"{FAILURES}/seed-{seed}-{index + 1}{Route.EXTENSION}");
        Console.Error.WriteLine($"Screens: {string.Join(", ", report.Screens.Order())}");
        Console.Error.WriteLine($"Popups: {string.Join(", ", report.Popups.Order())}");
        Console.Error.WriteLine(
            $"Popups not met: {string.Join(", ", Enum.GetValues<PopupType>().Except(report.Popups))}"
        );
        Tool.PrintJson(
            new
            {
                report.Ticks,
                report.Errors,
                report.Stuck,
                Screens = report.Screens.Length,
                Popups = report.Popups.Length,
            }
        );
        return report.Failures.Length == 0 ? 0 : Tool.FAILURE;

        // Passes on the full time, not a part of it: each worker must count the same sittings as
        // the parent for the shares to cover them all.
        Task<MonkeyReport> Delegate(int worker) =>
            Worker.Run<MonkeyReport>([
                "monkey",
                "--seed",
                $"{seed}",
                "--minutes",
                $"{minutes}",
                .. leaderboard is null ? [] : (string[])["--leaderboard", leaderboard],
                "--share",
                $"{worker}",
                $"{workers}",
            ]);

        // Deals sittings out in turn: of 13 sittings and 2 workers, worker 0 plays 0, 2, up to 12,
        // and worker 1 the six odd ones.
        MonkeyReport PlayShare(int worker, int count) =>
            Sum(Enumerable.Range(0, sittings).Where(sitting => sitting % count == worker).Select(PlaySitting));

        MonkeyReport PlaySitting(int sitting)
        {
            // The seed fills the upper 32 bits and the sitting the lower, so a sitting draws from
            // the same stream whichever worker plays it.
            RandomStream seeds = new((ulong)seed << 32 | (uint)sitting);
            long due = Math.Min(SITTING_TICKS, ticks - (long)sitting * SITTING_TICKS);
            MonkeyReport played = MonkeyReport.Nothing;
            // A monkey can stop early without a failure when a level's route goes astray. Another
            // with the next seed then fills the time left, until the sitting is over or has its
            // first failure.
            while (played.Ticks < due && played.Failures.Length == 0)
            {
                SessionOptions options = new() { Seed = seeds.Range(0, int.MaxValue) };
                options.Services.AddRange(Tool.LeaderboardAt(leaderboard));
                played = played.And(new Monkey(options).Play((int)(due - played.Ticks)));
            }
            Console.Error.WriteLine(
                $"Sitting {sitting + 1} of {sittings}: {(played.Failures.Length == 0 ? "fine" : "failed")}"
            );
            return played;
        }
    }

    /// <summary>
    /// Aggregate pulls the reports one by one, so the sittings of a share run in turn, and an empty
    /// share gives an empty report.
    /// </summary>
    static MonkeyReport Sum(IEnumerable<MonkeyReport> reports) =>
        reports.Aggregate(MonkeyReport.Nothing, (a, b) => a.And(b));

    static void WriteOut(string route, string path)
    {
        Directory.CreateDirectory(Repository.FullPath(FAILURES));
        // The route's heading holds the command that replays it, which can name the file only now
        // that its path is known.
        route = route.Replace("THIS-FILE", path);
        File.WriteAllText(Repository.FullPath(path), route);
        foreach (string line in route.Split('\n').TakeWhile(line => line.StartsWith('#')))
            Console.Error.WriteLine(line);
    }
}
