/*
 * Plays written routes and random monkeys through real sessions and checks the reports: outcome,
 * failure text, stars, ticks and hash. Some tests play a draft level, some the tutorial, and some
 * pass no level, so that the route has to lead the game from its launch. Options adds the
 * templates for biting and throwing pieces that the drafts place. A monkey's failure is itself the
 * text of a route, which ties the two ways of playing together.
 */
using System.Text;
using Vantorel.Workbench.Monkeys;

namespace Vantorel.Game.Tests.Workbench;

public sealed class PlaythroughTests
{
    const string LEVEL = """
        extends: level-spring
        ground: [sharp: [[-40, 0], [60, 0]]]
        pieces:
          - {star: [3, 0.5]}
          - {home: [12, 0]}
          - {biter: [-12, 0.5], name: far}
          - {fang: [-4, 0.5], name: near, m_damage: 3}
          - {tripwire: [0, 3.5]}
        """;

    /// <summary>
    /// A failed expect or a death that the route did not wait for gives Lost, a condition that
    /// never comes or a route that runs out gives Timeout, and an exception in a component gives
    /// Error. The same death is no loss when the line itself waits for dead, and the route can go
    /// on to win.
    /// </summary>
    [Theory]
    [InlineData("right until x > 99", Outcome.Won, null)]
    [InlineData(
        "wait 1\nleft until won",
        Outcome.Lost,
        "a.route:2: left until won",
        "the ball is at (-3.",
        "by near (Biter, drafts/a.yaml:7)"
    )]
    [InlineData("left until dead\nwait until not dead and input\nright until won", Outcome.Won, null)]
    [InlineData("expect stars = 1", Outcome.Lost, "stars is 0")]
    [InlineData("wait until tripwrie.gone", Outcome.Lost, "nothing is named 'tripwrie'; did you mean 'tripwire'?")]
    [InlineData("wait until star.gone or y > 1", Outcome.Timeout, "star.gone is false, y is 0.5")]
    [InlineData("wait 1", Outcome.Timeout, "the route ended without a win")]
    [InlineData("jump until won", Outcome.Error, "a.route:1", "tripped")]
    public void ALevelOutsideTheCatalogueEndsAsItsRouteDeserves(string route, Outcome outcome, params string[]? failure)
    {
        SessionOptions options = Options();
        // A draft outside the levels' folder, as `./dev run FILE` plays it.
        ContentFile draft = new(AssetKind.Template, "level-a", "drafts/a.yaml", () => Encoding.UTF8.GetBytes(LEVEL))
        {
            IsLevel = true,
        };
        LevelSource level = new(options.Content.Put(draft), options.Content);

        RunReport report = new Playthrough(options, level, Route.Parse(route, "a.route")).Play();

        // Compared inside True rather than Equal so that a failure prints the whole report.
        Assert.True(outcome == report.Outcome, $"{report}");
        Assert.Equal(failure is null, report.Failure is null);
        Assert.All(failure ?? [], part => Assert.Contains(part, report.Failure));
        // The star at x 3 lies on the way home to x 12, so a win has collected it, while the other
        // routes end without it.
        Assert.Equal((outcome == Outcome.Won ? 1 : 0, 1), (report.Stars, report.MaxStars));
    }

    /// <summary>
    /// With Proves set, a win that misses a star or takes a hurt is reported as Lost. The last two
    /// cases play the same route: without jitter the hurt fails it, and with a jitter of 2 it
    /// passes.
    /// </summary>
    [Theory]
    [InlineData("right until won", 0, null)]
    [InlineData(
        "jump right until grounded\nright until won",
        0,
        "b was won with 1 of 2 stars and 0 hurts:\n  missed first at (3.0, 0.5), drafts/b.yaml:4",
        "\n    the ball came within ",
        " of it at b.route:1: jump right until grounded"
    )]
    [InlineData(
        "left until hurts = 1\nright until won",
        0,
        "1 hurts:\n  hurt at (-5.",
        "by nip (Biter, drafts/b.yaml:7)"
    )]
    [InlineData("left until hurts = 1\nright until won", 2, null)]
    public void AProvingRouteThatWinsShortSaysWhichStarItMissedAndWhereItWasHurt(
        string route,
        int jitter,
        params string[]? failure
    )
    {
        SessionOptions options = Options();
        ContentFile draft = new(
            AssetKind.Template,
            "level-b",
            "drafts/b.yaml",
            () =>
                Encoding.UTF8.GetBytes(
                    """
                    extends: level-spring
                    ground: [sharp: [[-40, 0], [60, 0]]]
                    pieces:
                      - {star: [3, 0.5], name: first}
                      - {star: [12, 0.5]}
                      - {home: [18, 0]}
                      - {biter: [-6, 0.5], name: nip}
                    """
                )
        )
        {
            IsLevel = true,
        };
        LevelSource level = new(options.Content.Put(draft), options.Content);

        RunReport report = new Playthrough(options, level, Route.Parse(route, "b.route"))
        {
            Proves = true,
            Jitter = jitter,
        }.Play();

        Assert.True((failure is null ? Outcome.Won : Outcome.Lost) == report.Outcome, $"{report} {report.Failure}");
        Assert.All(failure ?? [], part => Assert.Contains(part, report.Failure));
    }

    [Fact]
    public async Task ARunRepeatsExactlyInThisProcessAndInAnother()
    {
        RunReport first = Tutorial(seed: 7);
        // These arguments must match Tutorial below, seed and jitter alike, or the hashes would
        // differ for a plain reason.
        RunReport elsewhere = await Worker.Run<RunReport>(
            "run",
            "tutorial",
            "--seed",
            "7",
            "--jitter",
            "2",
            "--size",
            "1920x1080"
        );

        // Another seed must give another hash; if it did not, the equal hashes below would prove
        // nothing.
        Assert.NotEqual(first.Hash, Tutorial(seed: 8).Hash);
        Assert.Equal(first.Hash, Tutorial(seed: 7).Hash);
        Assert.Equal((Outcome.Won, first.Ticks, first.Hash), (elsewhere.Outcome, elsewhere.Ticks, elsewhere.Hash));

        static RunReport Tutorial(int seed)
        {
            SessionOptions options = new() { Seed = seed };
            var level = LevelSource.Find("tutorial", options.Content);
            return new Playthrough(options, level, level.ReadRoute()) { Jitter = 2 }.Play();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMonkeyFindsNothingWrong(int seed)
    {
        // Three minutes of game time, counted in ticks.
        MonkeyReport report = new Monkey(new() { Seed = seed }).Play(ticks: 3 * 60 * Time.TicksPerSecond);

        // The steps of the failed route are dropped and only the comment lines at its head become
        // the message.
        if (report.Failures is [var route])
            Assert.Fail(string.Join('\n', route.Split('\n').TakeWhile(line => line.StartsWith('#'))));
    }

    [Fact]
    public void AMonkeysFailureIsARouteThatFailsAtTheSameTick()
    {
        // Booby is called once for each play, so the replay starts from content and options that
        // the monkey has not touched.
        MonkeyReport found = new Monkey(Booby()).Play(ticks: 60 * Time.TicksPerSecond);
        RunReport again = new Playthrough(Booby(), null, Route.Parse(Assert.Single(found.Failures), "a.route")).Play();

        // The replay must break at the very tick where the monkey did, not merely break in the
        // same way.
        Assert.Equal((1, Outcome.Error, found.Ticks), (found.Errors, again.Outcome, again.Ticks));

        static SessionOptions Booby()
        {
            SessionOptions options = Options();
            // With a as the only level of the catalogue, the monkey cannot wander into another
            // one.
            options.Content.Put("config/game.yaml", "{type: GameConfigObject, worlds: [levels: [levelPath: a]]}");
            options.Content.Put(
                "levels/a.yaml",
                "{extends: level-spring, ground: [sharp: [[-40, 0], [60, 0]]], pieces: [tripwire: [5, 2]]}"
            );
            return options;
        }
    }

    [Fact]
    public void ARouteCarriesTheStoreTheRemoteValuesTheWindowAndTheDaysAway()
    {
        // The update, remote and given lines set the stage and stand before the first action. The
        // quotes keep the leading space of " 4,7", which the game must still read as the two
        // levels 4 and 7.
        Route route = Route.Parse(
            """
            update ready
            remote FORCE_PLAY_BEGIN false
            remote SHOW_SPECIAL_SHOP " 4,7"
            given map-level 3
            resize 1024x768
            wait until popup is DailyReward
            wait 2
            click button-close
            wait until popup is Update
            click button-update
            wait 1
            restart after 20 hours
            wait until screen is Home
            wait 3
            """,
            "a.route"
        );
        SessionOptions options = new();
        // Taken before the launch, so the time away measured later spans the play on both sides of
        // the restart.
        DateTimeOffset launched = options.Clock.Now;
        (Vector2 Size, TimeSpan Away, bool Offered, string Shops) last = default;
        int? quitAt = null;
        RunReport report = new Playthrough(options, null, route)
        {
            Watch = pilot =>
            {
                // Keeps the first tick at which an exit code is seen. The game comes back after
                // the quit, and later ticks must not wipe it out.
                quitAt ??= pilot.Session.World.ExitCode is null ? null : pilot.Ticks;
                // Overwritten on each call, so after Play it holds the state at the end of the
                // route.
                last = (
                    Display.Size,
                    Calendar.Now - launched.DateTime,
                    SystemVariable.updateReady,
                    string.Join(' ', RemoteConfig.levelsSpecialShop)
                );
            },
        }.Play();

        Assert.Null(report.Failure);
        // Without this the route could pass although the update button never made the game quit.
        Assert.NotNull(quitAt);
        // The update was installed before the quit, so the game that came back has none to offer.
        Assert.Equal((new Vector2(1024, 768), false, "4 7"), (last.Size, last.Offered, last.Shops));
        // The upper bound leaves 0.2 hours, or 12 minutes, for the play itself on top of the 20
        // hours away.
        Assert.InRange(last.Away, TimeSpan.FromHours(20), TimeSpan.FromHours(20.2));
    }

    /// <summary>
    /// Gives the drafts the templates biter, fang and tripwire. The added assembly lets content
    /// name components that the game itself does not have.
    /// </summary>
    static SessionOptions Options()
    {
        SessionOptions options = new() { Assemblies = { typeof(Biter).Assembly } };
        options.Content.Put("templates/biter.yaml", "{layer: zone, CircleCollider: {isTrigger: true}, Biter: {}}");
        // The biting part is a child, so that the culprit must be traced back to the line that placed it.
        options.Content.Put("templates/fang.yaml", "{children: {jaw: {extends: biter}}}");
        options.Content.Put(
            "templates/tripwire.yaml",
            "{layer: zone, BoxCollider: {size: [9, 0.2], isTrigger: true}, Tripwire: {}}"
        );
        return options;
    }

    /// <summary>
    /// Stands in for a component with a bug: the first collider to enter it makes the run end in an
    /// error.
    /// </summary>
    public sealed class Tripwire : Component
    {
        protected override void TriggerEntered(Collider other) => throw new InvalidOperationException("tripped");
    }
}
