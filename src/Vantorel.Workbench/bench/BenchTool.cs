/*
 * Runs the benchmark and prints its figures as one JSON object. A plain run alternates bare
 * windows with starts of the published program, then measures frames, ticks, the fourfold level
 * and the leaderboard server in turn. The window figures come from worker processes: InWorker
 * starts this same command with the hidden window option, and Run in that process measures the one
 * window and prints its figures for the parent to read.
 */
namespace Vantorel.Workbench.Bench;

/// <summary><c>./dev bench</c>.</summary>
static class BenchTool
{
    const string BARE = "bare";
    const string GAME = "game";

    /// <summary>One start is too short to time well, so the bare window and the program take turns.</summary>
    const int STARTS = 5;

    /// <summary>Makes this process the worker that measures one window.</summary>
    static readonly Option<string> s_window = new("--window") { Hidden = true };

    static readonly Option<bool> s_ranks = new("--ranks") { Description = "Measure only the leaderboard server." };

    public static Command Create() =>
        new Command(
            "bench",
            "Measure ticks, loads and frames over the catalogue's routes and Home, and the leaderboard server's throughput."
        )
        {
            s_window,
            s_ranks,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        if (given.GetValue(s_window) is { } window)
        {
            // The parent takes the last line of standard output as the result, so nothing may be
            // printed there after this. Any name other than BARE measures the game.
            Tool.PrintJson(window == BARE ? FrameFigures.MeasureBare() : FrameFigures.MeasureGame());
            return 0;
        }
        if (given.GetValue(s_ranks))
        {
            RankFigures server = RankFigures.Measure();
            Tool.PrintJson(new { RankUploadsPerS = server.UploadsPerSecond, RankListsPerS = server.ListsPerSecond });
            return 0;
        }

        // One after the other, so that none slows another down.
        (FrameFigures Bare, StartUpFigures Game)[] starts =
        [
            .. Enumerable.Range(0, STARTS).Select(_ => (InWorker(BARE), StartUpFigures.Measure())),
        ];
        (FrameFigures game, TickFigures ticks) = (InWorker(GAME), TickFigures.Measure());
        (double single, double fourfold) = Fourfold.Measure();
        RankFigures ranks = RankFigures.Measure();
        Tool.PrintJson(
            new
            {
                TickMsMean = Math.Round(ticks.TickMsMean, 4),
                TickMsP99 = Math.Round(ticks.TickMsP99, 4),
                BytesPerTick = Math.Round(ticks.BytesPerTick),
                LoadMsMax = Math.Round(ticks.LoadMsMax, 1),
                game.DrawCallsMax,
                FrameMs = Math.Round(game.FrameMs, 2),
                FirstFrameS = Median(start => start.Game.FirstFrameS),
                AssetsReadyS = Median(start => start.Game.AssetsReadyS),
                WorstFrameMs = Math.Round(Median(start => start.Game.WorstFrameMs), 1),
                RssMiB = Math.Round(Median(start => start.Game.RssMiB)),
                BareFrameMs = Median(start => start.Bare.FrameMs),
                BareFirstFrameS = Median(start => start.Bare.FirstFrameS),
                FourfoldTickRatio = Math.Round(fourfold / single, 2),
                RankUploadsPerS = ranks.UploadsPerSecond,
                RankListsPerS = ranks.ListsPerSecond,
            }
        );
        return 0;

        // Five starts sort into places 0 to 4 and place 2 is taken, so a single disturbed start
        // cannot drag the figure far as it would a mean. STARTS must stay odd for this to be the
        // true middle. Some callers round the result further.
        double Median(Func<(FrameFigures Bare, StartUpFigures Game), double> figure) =>
            Math.Round(starts.Select(figure).Order().ElementAt(STARTS / 2), 3);
    }

    /// <summary>
    /// Blocks until the worker has ended, which keeps one measurement from overlapping the next.
    /// </summary>
    static FrameFigures InWorker(string window) =>
        Worker.Run<FrameFigures>("bench", "--window", window).GetAwaiter().GetResult();
}
