/*
 * Turns the command line into a played run and an exit code. Create declares the options held in
 * the static fields, and Run reads them back, builds the session's options, finds the level and
 * route, and hands all of it to a Playthrough. During play the Watch callback takes the pictures
 * that are due and keeps the window to real time. It removes each picture taken from the list, so
 * whatever is still there after the run was missed and makes the command fail.
 */
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Vantorel.Workbench.Play;

/// <summary><c>./dev run</c>.</summary>
static class RunTool
{
    static readonly Argument<string> s_level = Tool.LevelArgument();
    static readonly Option<bool> s_launch = new("--launch")
    {
        Description = "Start at the loading screen, not in a level.",
    };
    static readonly Option<string> s_route = Tool.RouteOption();
    static readonly Option<int?> s_seed = Tool.SeedOption();
    static readonly Option<int?> s_jitter = Tool.JitterOption();
    static readonly Option<int?> s_ticks = Tool.CountOption(
        "--ticks",
        "Stop after N ticks. In a level they count from when its controls go live."
    );
    static readonly Option<Vector2?> s_size = Tool.SizeOption();
    static readonly Option<bool> s_window = new("--window")
    {
        Description = "Watch it in a window, at the game's own speed.",
    };
    static readonly Option<string> s_data = Tool.TextOption(
        "--data-dir",
        "DIR",
        "Keep progress in this folder, not in memory."
    );
    static readonly Option<string> s_remote = Tool.TextOption(
        "--remote",
        "FILE",
        "A flat JSON object of remote values to lay over the shipped ones."
    );
    static readonly Option<string> s_leaderboard = Tool.LeaderboardOption();
    static readonly Option<List<(int Tick, string File)>> s_shots = new("--shot")
    {
        HelpName = "TICK=FILE.png",
        Description = "Take a picture at a tick. May be given several times.",
        CustomParser = ReadShots,
    };

    public static Command Create()
    {
        // The level may be left out because --launch stands in for it; Run enforces that exactly
        // one of them is given.
        s_level.Arity = ArgumentArity.ZeroOrOne;
        return new Command("run", "Play a route through the real game.")
        {
            s_level,
            s_launch,
            s_route,
            s_seed,
            s_jitter,
            s_ticks,
            s_shots,
            s_size,
            s_window,
            s_data,
            s_remote,
            s_leaderboard,
        }.Doing(Run);
    }

    /// <summary>Prints a run's result and gives its exit code.</summary>
    public static int Conclude(RunReport report)
    {
        // Hits are listed only when the run did not fail. Both texts are kept out of the report's
        // JSON, so they are written here.
        foreach (string line in report.Failure is { } failure ? [failure] : report.Hits.Select(hit => $"{hit}"))
            Console.Error.WriteLine(line);
        Tool.PrintJson(report);
        // The failure text decides, not the outcome: a run without a route that merely idles to
        // its end is a Timeout with no Failure, and exits with 0.
        return report.Failure is null ? 0 : Tool.FAILURE;
    }

    static int Run(ParseResult given)
    {
        string? name = given.GetValue(s_level);
        // Equal values mean both were given or neither was, and either case is refused.
        if (given.GetValue(s_launch) == (name is not null))
            throw new UsageException("Name a level, or give --launch.");

        SessionOptions options = new()
        {
            Seed = given.GetValue(s_seed) ?? 0,
            ScreenSize = given.GetValue(s_size) ?? Tool.UsualSize,
            DataFolder = given.GetValue(s_data),
            RemoteFile = given.GetValue(s_remote),
            // What the game would write to errors.log.
            Log = (level, message) =>
            {
                if (level == LogLevel.Warning)
                    Console.Error.WriteLine($"{level}: {message}");
            },
        };
        options.Services.AddRange(Tool.LeaderboardAt(given.GetValue(s_leaderboard)));
        // The level is looked up in the same content that the session gets.
        LevelSource? level = name is null ? null : LevelSource.Find(name, options.Content);
        // A given route replaces the level's own. With --launch and no route this is null, and the
        // run only lets time pass.
        Route? route = given.GetValue(s_route) is { } path ? Route.Read(path) : level?.ReadRoute();
        List<(int Tick, string File)> shots = given.GetValue(s_shots) ?? [];

        using Window? window = given.GetValue(s_window) ? Window.Open(options.ScreenSize) : null;
        using Studio? studio = shots.Count > 0 || route is { TakesShots: true } ? new(window) : null;
        // Left stopped here, so that the time spent launching does not count as lateness;
        // ShowInTime starts it.
        Stopwatch clock = new();
        // The last watched tick is worked out before play begins, so removing pictures later does
        // not shorten the run. Its cast to a nullable makes Max give null for an empty list, where
        // plain integers would throw.
        RunReport report = new Playthrough(options, level, route)
        {
            Jitter = given.GetValue(s_jitter) ?? 0,
            // A catalogue level's own route owes it every star.
            Proves =
                level is { Entry: not null }
                && Path.GetFullPath(given.GetValue(s_route) ?? level.RoutePath) == level.RoutePath,
            TickLimit = given.GetValue(s_ticks),
            LastWatchedTick = shots.Max(shot => (int?)shot.Tick),
            Shoot = Shoot,
            Watch = pilot =>
            {
                // Watch runs after every tick, so testing for equality misses none, and several
                // pictures may share one tick.
                int tick = pilot.Ticks;
                foreach ((_, string file) in shots.FindAll(shot => shot.Tick == tick))
                    Shoot(file);
                shots.RemoveAll(shot => shot.Tick == tick);
                if (window is not null)
                    ShowInTime(window, pilot.Session.World, clock, tick);
            },
        }.Play();

        foreach ((int tick, string file) in shots)
            Console.Error.WriteLine($"{file} was not taken: the run ended before tick {tick}.");
        // The report is printed either way; a run that went well still exits with Tool.FAILURE if
        // a picture is missing.
        return Math.Max(Conclude(report), shots.Count > 0 ? Tool.FAILURE : 0);

        // The studio exists only if pictures were asked for or the route takes them, the same two
        // cases that lead here. Keep that condition in step with the callers.
        void Shoot(string file) => studio!.Take(World.Current).Save(file);
    }

    /// <summary>
    /// Runs inside the game's tick loop, so sleeping here holds back the game itself.
    /// </summary>
    static void ShowInTime(Window window, World world, Stopwatch clock, int tick)
    {
        // Playthrough catches this and makes a report of it, so closing the window still prints a
        // result.
        if (window.IsClosing)
            throw new RouteException(Outcome.Timeout, "The window was closed.");
        // Only the first call has an effect, as starting a running stopwatch does nothing.
        clock.Start();
        // The tick of second 2 is due when the clock shows 2 s: at 1.9 s it sleeps 0.1 s and is
        // shown, while at 2.3 s it does not sleep and is shown only if its number divides by 5.
        TimeSpan early = TimeSpan.FromSeconds((double)tick / Time.TicksPerSecond) - clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        // A slow machine leaves out pictures, but not all of them.
        if (early > TimeSpan.Zero || tick % 5 == 0)
            window.Mirror(world);
    }

    static List<(int, string)> ReadShots(ArgumentResult given)
    {
        List<(int, string)> shots = [];
        foreach (Token token in given.Tokens)
        {
            // Splits at the first '=' only, so '120=a=b.png' gives tick 120 and the file
            // 'a=b.png'. '120=' and '-1=a.png' are refused, and reading goes on so that each bad
            // value gets its own error.
            if (token.Value.Split('=', 2) is [var when, [_, ..] file] && int.TryParse(when, out int tick) && tick >= 0)
                shots.Add((tick, file));
            else
                given.AddError($"--shot is TICK=FILE.png, not '{token.Value}'.");
        }
        return shots;
    }
}
