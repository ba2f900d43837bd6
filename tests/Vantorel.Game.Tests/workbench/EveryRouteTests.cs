namespace Vantorel.Game.Tests.Workbench;

public sealed class EveryRouteTests
{
    const int JITTER = 3;
    const int JITTERED_SEEDS = 3;

    public static TheoryData<string> Routes => [.. Repository.Routes()];

    [Theory]
    [MemberData(nameof(Routes))]
    public void ARouteWinsItsLevel(string route)
    {
        RunReport report = Play(route, out CatalogueEntry? proven);

        if (proven is null)
            return;
        if (proven.IsOrdinary)
            Assert.InRange((float)report.Ticks / Time.TicksPerSecond, 35, 90);
        for (int seed = 1; seed <= JITTERED_SEEDS; seed++)
            Play(route, out _, JITTER, seed);
    }

    /// <param name="proven">
    /// The catalogue level whose own route this is, if any: more is asked of those, and the run checks every star and hit.
    /// </param>
    static RunReport Play(string route, out CatalogueEntry? proven, int jitter = 0, int seed = 0)
    {
        SessionOptions options = new() { Seed = seed };
        var level = LevelSource.Find(LevelSource.NameForRoute(route), options.Content);
        proven = Repository.ShownPath(level.RoutePath) == route ? level.Entry : null;

        RunReport report = new Playthrough(options, level, Route.Read(Repository.FullPath(route)))
        {
            Jitter = jitter,
            Proves = proven is not null,
        }.Play();
        Assert.True(report.Outcome == Outcome.Won, $"With --jitter {jitter} --seed {seed}: {report.Failure}");
        return report;
    }
}
