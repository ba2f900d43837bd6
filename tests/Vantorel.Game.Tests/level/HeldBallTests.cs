/*
 * Puts the ball into the hands of two holders, one after the other or together, and checks that it
 * comes out whole. Each test builds a small level with StartWith, places or steers the ball, and
 * plays a script whose waits bring the second holder in at a chosen moment. Most end in
 * AssertFree, which needs the ball at rest on open ground at height 0.
 */
namespace Vantorel.Game.Tests.Level;

/// <summary>A launcher, a bubble, a portal and the end of a power-up all take hold of the ball, and may do so at once.</summary>
public sealed class HeldBallTests : LevelTest
{
    const string LAUNCHER = "{launcher: [5, 6], to: [40, 6]}";
    /// <summary>
    /// The door stops a shot from LAUNCHER at 40, so the ball comes down near x = 38.
    /// </summary>
    const string WALL = "{door: [40, 4]}";
    /// <summary>
    /// Lets the bubble rise past 2.8 before jumping into it. It needs a bubble spawner where the
    /// ball starts.
    /// </summary>
    const string RIDE = "wait until carrying-bubble.y > 2.8\njump until y > 3\nwait 0.7";

    [Theory]
    [InlineData(38, "{trigger: [12, 6], m_key: k}", "{door: [60, 0], m_key: k, m_activeCamera: true}")]
    [InlineData(38, "{bumper: [12, 6.8]}")]
    [InlineData(38, "{planet: [14, 9.5]}")]
    [InlineData(70, "{teleport: [12, 6], m_publicKey: b}", "{teleport: [70, 3], rotation: 90, m_privateKey: b}")]
    [InlineData(70, "{teleport-arch: [12, 5], m_destination: [70, 3]}")]
    public void WhateverAShotMeetsItEndsOnTheGround(float x, params string[] pieces)
    {
        StartWith([LAUNCHER, WALL, .. pieces]);
        Ball.Position = new(5, 6);

        Play("jump until x > 7\nwait until y < 0.6\nwait 1");

        // 38 means that the shot went on to the wall, and 70 that a portal took the ball on its
        // way.
        Assert.Equal(x, Ball.Position.X, 1f);
        AssertFree();
    }

    [Theory]
    [InlineData(1.5f)] // still in the barrel
    [InlineData(3)] // in flight
    [InlineData(8)]
    public void ABigBallIsFiredAllTheWayWheneverItShrinks(float seconds)
    {
        StartWith(LAUNCHER, WALL);
        // The duration picks the moment of shrinking: 1.5 seconds run out during the wait of 2.6
        // in the barrel, 3 shortly after it, and 8 when the shot is over. The last wait of 6 makes
        // sure that even the longest has ended before AssertFree.
        GameController.EatBigMikeObject(seconds, "", "", hasAds: false);
        Ball.Position = new(5, 6);

        Play("wait 2.6\nexpect y > 5.9\njump until x > 7\nwait until y < 5");

        Assert.InRange(Ball.Position.X, 37, 39);
        Play("wait 6");
        AssertFree();
    }

    [Fact]
    public void ALauncherKeepsABallThatItTookInMidShrink()
    {
        StartWith(LAUNCHER, WALL);
        GameController.EatBigMikeObject(1, "", "", hasAds: false);
        // The end of the power-up is what holds the ball here, as it is not yet at the launcher.
        // Moving it now gives it a second holder in the same moment.
        Session.TickUntil(() => Ball.IsHeld);

        Ball.Position = new(5, 6);

        Play("wait 2\nexpect y > 5.9\njump until x > 37\nwait 2");
        AssertFree();
    }

    [Theory]
    [InlineData("wait 4\nexpect y < 8.1\njump until x > 10", "{launcher: [0, 8], to: [20, 0]}")]
    [InlineData("wait until x > 29", "{teleport: [0, 8], m_publicKey: b}", "{teleport: [30, 3], m_privateKey: b}")]
    [InlineData("wait until x > 29", "{teleport-arch: [0, 8], m_destination: [30, 3]}")]
    public void ABubbleGivesItsRiderUpToWhatItRisesInto(string route, params string[] pieces)
    {
        StartWith(["{bubble-spawner: [0, 0]}", .. pieces]);

        Play($"{RIDE}\n{route}\nwait 3");

        AssertFree();
    }

    [Fact]
    public void ABubbleMayCarryTheBallHome()
    {
        StartWith("{bubble-spawner: [0, 0]}", "{home: [0, 8]}");

        Play($"{RIDE}\nwait until won");

        Assert.True(Won);
    }

    [Theory]
    [InlineData("{cart: [-1.15, 0.1], to: [20, 0.1]}")]
    [InlineData("{wagon: [0, 0]}")]
    [InlineData("{platform-moving: [0, 0.6], width: 8}")]
    [InlineData("{teleport: [6, 1], m_publicKey: b}", "{teleport: [30, 3], m_privateKey: b}")]
    public void ABallThatGrowsAndShrinksAboardOrOnItsWayIsItselfAfterwards(params string[] pieces)
    {
        StartWith(pieces);
        Ball.Position = new(0, 1.6f);
        Play("wait 0.5");

        GameController.EatBigMikeObject(2, "", "", hasAds: false);
        // The 2 seconds of size run out within these 3.8, while the ball is aboard or on its way.
        // The height shows that it has not sunk into the floor.
        Play("wait 0.3\nright for 1.5\nwait 2\nexpect y > 0.4");

        // Takes the ball away from the pieces, onto bare ground where AssertFree can measure it.
        Ball.Position = new(-20, 0.5f);
        Play("wait 1");
        AssertFree();
    }

    /// <summary>
    /// Height 0.5 is a ball of normal size resting on the ground. Scale and parent show that no
    /// holder has left a trace, and the script shows that the ball still rolls at its usual speed
    /// and jumps. It needs free room to the left.
    /// </summary>
    void AssertFree()
    {
        Assert.Equal(0.5f, Ball.Position.Y, 0.05f);
        Assert.Equal(1, Ball.Entity.Scale.X, 0.001f);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        Play("left for 1\nexpect vx < -6.9 and vx > -7.5\njump until y > 3");
    }
}
