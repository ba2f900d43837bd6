/*
 * Puts moving pieces into a running level and checks, tick by tick, where they go: node order,
 * waits, reversals, lifts, keyed platforms, revivals and island chains. Stage starts the level, so
 * it comes before Place, Switch or any use of the ball. Switch sends trigger states to keyed
 * pieces, and Visits turns a run into a string of node numbers to compare with an expected order.
 * The tick counts rest on 60 ticks to a second.
 */
using Vantorel.Game.Level.Mechanisms.Islands;
using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Tests.Level.Platforms;

public sealed class PathTests : PlatformTest
{
    /// <summary>
    /// With three nodes a forward loop (0120) reads differently from a backward one (0210), which
    /// two nodes could not show.
    /// </summary>
    const string TRIANGLE = "path: [[0, 0], [2, 0], [2, 2]]";

    [Theory]
    [InlineData("PingPong", true, "0121012")]
    [InlineData("Loop", true, "0120120")]
    [InlineData("Loop", false, "0210210")]
    [InlineData("Elevator", true, "012")]
    public void APlatformVisitsItsNodesInTheOrderOfItsType(string type, bool forward, string expected)
    {
        MovingPlatform platform = Stage(
                $"platform-moving: [0, 0], {TRIANGLE}, speed: 150, waitTimes: [0], platformType: {type}"
            )
            .Require<MovingPlatform>();
        if (forward)
            platform.StartMoving();
        else
            platform.MoveBackward();

        // The dot added to both strings turns the prefix test into equality for the elevator:
        // "012." fails if it visits a fourth node, while the other types go on cycling and need
        // only start right.
        Assert.StartsWith(expected + (type == "Elevator" ? "." : ""), Visits(platform, 90) + ".");
    }

    [Fact]
    public void APlatformRestsAtEachNodeForItsOwnTime()
    {
        MovingPlatform platform = Stage("platform-moving: [0, 0], path: [[0, 0], [1, 0]], waitTimes: [0, 1.5]")
            .Require<MovingPlatform>();
        Session.TickUntil(() => platform.velocity.X > 0);
        Session.TickUntil(() => platform.velocity.X == 0);
        // The wait of 1.5 seconds at node 1 is 90 ticks, counted from the stop until the platform
        // heads back.
        Assert.InRange(Session.TickUntil(() => platform.velocity.X < 0), 89, 92);
    }

    [Theory]
    [InlineData("PingPong")]
    [InlineData("Loop")]
    public void CoincidingNodesDoNotHangTheStep(string type)
    {
        // Each leg has length zero and there is no wait, so a step that went on until it had
        // covered some distance would never return.
        Entity piece = Stage(
            $"platform-moving: [3, 1], path: [[0, 0], [0, 0], [0, 0]], waitTimes: [0], platformType: {type}"
        );
        piece.Require<MovingPlatform>().StartMoving();
        Tick(10);
        Assert.Equal(new Vector2(3, 1), piece.Position);
    }

    [Fact]
    public void AQuickReversalAtEitherEndMeansStop()
    {
        Entity lift = Stage("elevator: [0, 0], path: [[0, 0], [0, 2]], m_key: lift");
        foreach (bool atTop in (bool[])[false, true, false])
        {
            // The states arrive with no tick between them and the last one decides: true sends the
            // lift to 2, false to 0.
            Switch("lift", atTop, !atTop, atTop);
            Session.TickUntil(() => MathF.Abs(lift.Position.Y - (atTop ? 2 : 0)) < 0.1f);
            Tick(2);
            Vector2 end = lift.Position;

            // Away and back again within one frame must leave the resting lift exactly where it
            // is.
            Switch("lift", !atTop, atTop);
            Tick(5);
            Assert.False(lift.Require<MovingPlatform>().IsTravelling);
            Assert.Equal(end, lift.Position);
        }
    }

    [Fact]
    public void ALiftRisesUnderTheBallAloneAndCreepsBackWithItsArrowTurned()
    {
        Entity lift = Stage("lift: [0, 0], speed: 30, path: [[0, 0], [0, 6]]", ball: new(0, 0.6f));
        Entity neighbour = Place("lift: [8, 0]");
        (MovingPlatform platform, Entity arrow) = (lift.Require<MovingPlatform>(), lift.Find("arrow")!);
        Session.TickUntil(() => lift.Position.Y > 1);
        Assert.Equal(3, platform.velocity.Y, 0.01f);
        Assert.Equal(0, neighbour.Position.Y);

        Ball.Position = new(30, 0);
        Tick(3);
        // Without the ball it sinks at a fifth of its rising speed, 0.6 against 3.
        Assert.Equal(-0.6f, platform.velocity.Y, 0.01f);
        Assert.Equal(270, arrow.Rotation, 0.01f);
        Session.TickUntil(() => !platform.IsTravelling);
        Assert.Equal(0, lift.Position.Y, 0.1f);
        Assert.Equal(90, arrow.Rotation, 0.01f);
    }

    [Fact]
    public void AKeyedPlatformGoesStraightToItsNodeAndOnThroughUnkeyedOnes()
    {
        MovingPlatformByKey platform = Stage(
                "platform-keyed: [0, 0], path: [[0, 0], [2, 0], [2, 2], [0, 2]], keys: [home, one, '', three], speed: 90, waitTimes: [0]"
            )
            .Require<MovingPlatformByKey>();
        // The order matters, as each run starts where the last one ended. From 3, "one" leads
        // straight to node 1 and on to unkeyed node 2, giving "312"; "other" belongs to no node,
        // so nothing moves.
        foreach (
            (string key, string expected) in ((string, string)[])
                [("three", "03"), ("other", "3"), ("one", "312"), ("home", "20")]
        )
        {
            Switch(key, true);
            Assert.Equal(expected, Visits(platform, 45));
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4)]
    public void ARevivalRewindsMoveableGroundOnlyIfASavePointListsIt(bool canReset, float height)
    {
        Entity ground = Stage(
            $"ground-moving: [0, 0], m_keyTrigger: rise, speed: 80, canReset: {(canReset ? "true" : "false")}"
        );
        Switch("rise", true);
        Tick(60);
        // Raising this event stands in for a revival; canReset decides whether the ground drops
        // back to 0 or stays at 4.
        GameController.buffHeartEvent.Raise(Ball.Position);
        Tick(5);
        Assert.Equal(height, ground.Position.Y, 0.1f);

        Switch("rise", true);
        Tick(60);
        Assert.Equal(4, ground.Position.Y, 0.1f);
    }

    [Fact]
    public void AChainSpacesItsIslandsAndSendsEachBackWithoutTheBall()
    {
        Entity chain = Stage(
            "island-chain: [0, 0], path: [[0, 0], [5, 0], [9, 0]], islandSpeed: 30",
            ball: new(7.5f, 0.55f)
        );
        List<ObjectIslandInfinityChild> islands = chain.GetAllInChildren<ObjectIslandInfinityChild>();
        // The path is 5 + 4 = 9 long, which three islands share at 3 apart.
        Assert.Equal(3, islands[1].Position.X - islands[0].Position.X, 0.001f);
        Assert.Equal(3, islands[2].Position.X - islands[1].Position.X, 0.001f);

        Session.TickUntil(() => islands[2].Position.X > 8.99f);
        Assert.Same(islands[2].Entity, Ball.Entity.Parent);
        // The island rests about half a second at the end, then jumps to the start, and the ball
        // must be let go before that.
        Assert.InRange(Session.TickUntil(() => islands[2].Position.X < 1), 29, 32);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        Assert.InRange(Ball.Position.X, 8, 10);
        Tick(20);
        // A speed of 30 is 3 units a second, so 20 ticks take the island 1 unit from the start.
        Assert.Equal(1, islands[2].Position.X, 0.1f);
    }

    [Fact]
    public void ALoopingChainCarriesTheBallRoundAndRound()
    {
        Entity chain = Stage($"island-chain: [0, 0], {TRIANGLE}, count: 1, loop: true, islandSpeed: 30");
        Entity island = chain.GetInChildren<ObjectIslandInfinityChild>()!.Entity;
        Ball.Position = island.Position + new Vector2(0, 0.55f);

        foreach (Vector2 node in (Vector2[])[new(2, 2), new(0, 0), new(2, 0), new(2, 2), new(0, 0)])
        {
            // The slanted leg is 2.83 long and takes about 57 ticks at 3 units a second, which
            // sets the upper bound.
            Assert.InRange(Session.TickUntil(() => Vector2.Distance(island.Position, node) < 0.01f), 10, 58);
            Assert.Same(island, Ball.Entity.Parent);
        }
    }

    static void Switch(string key, params bool[] states)
    {
        foreach (bool state in states)
            GameController.DoTrigger(key, state, null);
    }

    /// <summary>
    /// Samples the position before each tick, so the starting node counts too. A node is noted
    /// within 0.3 of it, and not again while it is still the last one noted, so a rest adds one
    /// digit. Node numbers must stay below 10.
    /// </summary>
    string Visits(PathMover platform, int ticks)
    {
        string visits = "";
        for (int i = 0; i < ticks; i++, Tick())
        {
            int node = platform.worldNode.ToList().FindIndex(node => Vector2.Distance(node, platform.Position) < 0.3f);
            if (node >= 0 && !visits.EndsWith((char)('0' + node)))
                visits += node;
        }
        return visits;
    }
}
