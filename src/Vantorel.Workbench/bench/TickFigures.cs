/*
 * Plays the course without a window and gathers the time and bytes of each watched tick, along
 * with the longest load. A first pass over one level warms the code up and its figures are thrown
 * away.
 */
using System.Diagnostics;

namespace Vantorel.Workbench.Bench;

/// <summary>What the game costs without a window, once its code has been compiled.</summary>
sealed record TickFigures(double TickMsMean, double TickMsP99, double BytesPerTick, double LoadMsMax)
{
    public static TickFigures Measure()
    {
        Course.Play("Warming up", _ => { }, levels: 1);

        List<(TimeSpan Time, long Bytes)> ticks = [];
        TimeSpan longestLoad = default;
        Stopwatch loading = new();
        Subscription screenChanges = MainController.openSceneEvent.Subscribe(_ => loading.Restart());
        Course.Play(
            "Ticks",
            pilot =>
            {
                // At tick 0 the stopwatch still runs from the last scene opening, so it shows the
                // load.
                if (pilot.Ticks > 0)
                    ticks.Add(pilot.Session.LastTick);
                else if (loading.Elapsed > longestLoad)
                    longestLoad = loading.Elapsed;
            }
        );
        screenChanges.End();

        // Sorted for the percentile below: of 1,000 ticks, place 990 is taken.
        double[] milliseconds = [.. ticks.Select(tick => tick.Time.TotalMilliseconds).Order()];
        return new(
            milliseconds.Average(),
            milliseconds[milliseconds.Length * 99 / 100],
            ticks.Average(tick => tick.Bytes),
            longestLoad.TotalMilliseconds
        );
    }
}
