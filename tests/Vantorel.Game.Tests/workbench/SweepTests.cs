using Vantorel.Workbench.Sweeps;

namespace Vantorel.Game.Tests.Workbench;

public sealed class SweepTests
{
    [Fact]
    public async Task WorkersHandBackEveryRunInTheOrderAskedEvenWhenBusyAndAWorkerThatDiesLosesItsShare()
    {
        (string, int)[] plays = [("tutorial", 5), ("no-such-level", 1), ("tutorial", 6)];

        // The one worker is busy with other work when the runs are shared out.
        Sweep sweep = new(workers: 1);
        Task<SweepShare> aside = sweep.RunAsync<SweepShare>("sweep", "--jitter", "0", "--here", "tutorial:2");

        SeedRun[] runs = await sweep.PlayAsync(plays, jitter: 3);

        Assert.Equal(plays, runs.Select(run => (run.Level, run.Seed)));
        Assert.Equal([true, false, true], runs.Select(run => run.Won));
        Assert.Equal(Outcome.Error, runs[1].Outcome);
        Assert.Contains("unknown level 'no-such-level'", runs[1].Failure);
        Assert.StartsWith("./dev run no-such-level --seed 1 --jitter 3: Error", $"{runs[1]}");
        // The same seed plays the same run, in a worker or here.
        Assert.Equal(Sweep.PlayHere("tutorial", 3, 5), runs[0]);
        Assert.True(Assert.Single((await aside).Runs).Won);
    }
}
