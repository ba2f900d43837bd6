namespace Vantorel.Workbench.Bench;

/// <summary><c>./dev bench</c>.</summary>
static class BenchTool
{
    const string BARE = "bare";
    const string GAME = "game";

    /// <summary>Makes this process the worker that measures one window.</summary>
    static readonly Option<string> s_window = new("--window") { Hidden = true };

    public static Command Create() =>
        new Command("bench", "Measure ticks, loads and frames over the catalogue's routes and Home.")
        {
            s_window,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        if (given.GetValue(s_window) is { } window)
        {
            Tool.PrintJson(window == BARE ? FrameFigures.MeasureBare() : FrameFigures.MeasureGame());
            return 0;
        }

        // One after the other, so that none slows another down.
        (FrameFigures bare, FrameFigures game, TickFigures ticks) = (
            InWorker(BARE),
            InWorker(GAME),
            TickFigures.Measure()
        );
        Tool.PrintJson(
            new
            {
                TickMsMean = Math.Round(ticks.TickMsMean, 4),
                TickMsP99 = Math.Round(ticks.TickMsP99, 4),
                BytesPerTick = Math.Round(ticks.BytesPerTick),
                LoadMsMax = Math.Round(ticks.LoadMsMax, 1),
                game.DrawCallsMax,
                FrameMs = Math.Round(game.FrameMs, 2),
                FirstFrameS = Math.Round(game.FirstFrameS, 3),
                RssMiB = Math.Round(game.RssMiB),
                BareFrameMs = Math.Round(bare.FrameMs, 2),
                BareFirstFrameS = Math.Round(bare.FirstFrameS, 3),
            }
        );
        return 0;
    }

    static FrameFigures InWorker(string window) =>
        Worker.Run<FrameFigures>("bench", "--window", window).GetAwaiter().GetResult();
}
