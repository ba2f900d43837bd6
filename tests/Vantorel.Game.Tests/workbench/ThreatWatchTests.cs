/*
 * Lets a watch look at the running level after each tick of a route, then checks how many threats
 * it has met. The route crosses the same spikes three times and also passes a crate and coins.
 */
using Vantorel.Workbench.Sweeps;

namespace Vantorel.Game.Tests.Workbench;

public sealed class ThreatWatchTests : LevelTest
{
    [Fact]
    public void ARunMeetsEachThreatThatItPassesNearOnceAndNothingHarmless()
    {
        // The crate and the coins lie on the path as harmless things, and the far spikes are a
        // threat that the ball never comes near.
        StartWith(
            "{spikes: [8, 0], width: 2, name: leapt}",
            "{walker: [24, 0.5], name: stomped}",
            "{spikes: [60, 0], width: 2, name: never-reached}",
            "{crate: [4, 0.5]}",
            "{coin-row: [6, 2], to: [10, 2], count: 3}"
        );
        ThreatWatch watch = new();
        Pilot pilot = new(Session);
        pilot.Ticked += () => watch.Look(Session.Spectator);

        // Over the spikes and back over them again, and on to the walker, but never near the far spikes.
        pilot.Play(
            Route.Parse(
                """
                right until x > 5
                jump right until grounded
                left until x < 12
                jump left until grounded
                roll to 3
                right until x > 5
                jump right until grounded
                right until x > 18
                jump right until stomped.gone or x > 30
                """,
                "a.route"
            )
        );

        // The spikes named leapt count once in spite of three crossings, and the walker makes two.
        Assert.Equal(2, watch.Met);
    }
}
