/*
 * Pins down the language of routes: first the messages for lines that do not parse, then what
 * conditions, jumps, rolls, loops and pointer steps do in a running level. The parser cases need
 * no level. The others start one and let a pilot play route text in it, often checking through the
 * route's own expect lines, so a wrong reading of the language fails the play itself.
 */
namespace Vantorel.Game.Tests.Workbench;

public sealed class RouteLanguageTests : LevelTest
{
    /// <summary>
    /// Each line is parsed as the third, after a comment, a Windows line break and an empty line,
    /// all of which must count. The wait before it is also what makes 'given' and 'update' come too
    /// late.
    /// </summary>
    [Theory]
    [InlineData("rihgt for 1", "unknown word 'rihgt'; did you mean 'right'?")]
    [InlineData("right", "expected 'until' or 'for', found nothing")]
    [InlineData("right for -1", "that is no length of time to wait")]
    [InlineData("right until groundd", "unknown name 'groundd'; did you mean 'grounded'?")]
    [InlineData("right until x", "expected a condition, such as 'x > 4'")]
    [InlineData("right until x > won", "only numbers can be added and compared")]
    [InlineData("right until x > 4 5", "expected the end of the line, found '5'")]
    [InlineData("wait until (won or dead", "expected ')', found nothing")]
    [InlineData("wait until lift.rotatoin > 1", "unknown property 'rotatoin'; did you mean 'rotation'?")]
    [InlineData("wait until popup is Paws", "unknown name 'Paws'; did you mean 'Pause'?")]
    [InlineData("tap Entre", "unknown key 'Entre'; did you mean 'Enter'?")]
    [InlineData("repeat until won", "expected indented lines below this one")]
    [InlineData("  wait 1", "this line does not line up with the one before it")]
    [InlineData("else", "this 'else' follows no 'if'")]
    [InlineData("given user-coin 5", "'given' lines come before all others")]
    [InlineData("update ready", "'update' lines come before all others")]
    [InlineData("restart after 2 weeks", "unknown unit of time 'weeks'")]
    [InlineData("restart after 1001 days", "that is no length of time to be away")]
    [InlineData("resize 1024*768", "WxH, such as 1920x1080, with sides from 64 to 8192")]
    public void AMistakeIsReportedWithItsLine(string line, string problem) =>
        Assert.Equal(
            $"a.route:3: {problem}",
            Assert.Throws<ContentException>(() => Route.Parse($"wait 1 # a comment\r\n\r\n{line}", "a.route")).Message
        );

    [Fact]
    public void ConditionsReadTheWorld()
    {
        // A piece with a name of its own is no longer found as coin, so only two of the three
        // coins are counted.
        StartWith(
            "{coin: [9, 5], name: far-coin}",
            "{coin: [-7, 4]}",
            "{coin: [3, 6], rotation: 350}",
            "{star: [1, 8], active: false}"
        );
        // Several lines pin down precedence: 10 - 3 - 2 is 5 only if read from the left, and 'won
        // and dead or grounded' holds only if 'and' binds tighter. Plain coin is the one at x 3,
        // though the one at x -7 was placed before it. A rotation of 350 reads as -10. There is no
        // home, so each comparison with home.x is false, even !=.
        Play(
            """
            wait until grounded
            expect input and health = 3 and not (dead or won or falling)
            expect won and dead or grounded
            expect not won and not dead
            expect 10 - 3 - 2 = 5 and -far-coin.x + 1 = -8 and abs(x - far-coin.x) > 8.9
            expect coin.y = 6 and abs(coin.rotation + 10) < 0.01 and coin.count = 2
            expect coin#2.x = -7 and coin#2.count = 2 and coin#3.gone
            expect star.exists and not star.active and not star.gone and home.gone
            expect not home.x > 0 and not home.x <= 0 and not home.x != 0
            expect ball.clip is not 2_hurt and popup is none and wallet.hearts = 3
            """
        );
    }

    /// <summary>
    /// The ball still stands on the ground when the jump begins, so the condition must not end the
    /// line before the ball has left it and landed again.
    /// </summary>
    [Fact]
    public void JumpUntilGroundedIsOneWholeJump()
    {
        StartWith();
        Play("jump right until grounded\nwait 0.1\nexpect grounded and x > 5");
        Play("jump for 1.5\nexpect not grounded");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void RollToStopsThere(int jitter)
    {
        StartWith();
        // One pilot plays all the targets, so each roll starts where the last one stopped: a long
        // way, one back, 0.6 forward and then far to the left.
        Pilot pilot = new(Session, jitter);
        foreach (float x in new[] { 12, 11, 11.6f, -4 })
        {
            int started = pilot.Ticks;
            pilot.Play(Route.Parse(FormattableString.Invariant($"roll to {x}\nwait 1"), "a.route"));
            Assert.InRange(Ball.Position.X, x - 0.4f, x + 0.4f);
            // The limit includes the second of waiting, which leaves five for the roll.
            Assert.InRange(pilot.Ticks - started, 0, 6 * Time.TicksPerSecond);
        }
    }

    /// <summary>
    /// The inner 'left until won' would never end by itself here. The outer condition has to cut it
    /// off, and the narrow range shows that it does so soon after x passes -3.
    /// </summary>
    [Fact]
    public void ARepeatTakesBranchesAndEndsInTheMiddleOfALine()
    {
        StartWith();
        Play(
            """
            repeat until x < -3
              if x > 5
                left until won
              else if grounded
                right for 0.1
            """
        );
        Assert.InRange(Ball.Position.X, -3.3f, -3);
    }

    [Fact]
    public void ThePointerWaitsForItsWidget()
    {
        StartWith();
        // Play returns with the Pause popup open, which is what puts the button out of reach for
        // the second click.
        Play("press button-right until x > 2\nclick button-pause\nwait until popup is Pause and not input");

        string message = Assert.Throws<RouteException>(() => Play("click button-pause")).Message;
        Assert.Contains("'button-pause' is out of reach", message);
        Assert.Contains("the popup Pause is open", message);
    }

    [Fact]
    public void JitterDelaysEachPressAndReleaseByUpToItsTicksAndLosesNone()
    {
        LaunchHubs();
        Pilot pilot = new(Session, jitter: 3);
        List<int> lateness = [];
        pilot.Ticked += () =>
        {
            // Each step lasts 0.1 seconds, or 6 ticks, so the remainder is the delay: a key change
            // seen at 15 ticks gives (15 - 1) % 6 = 2 ticks late. A delay of at most 3 cannot be
            // mistaken for the next step.
            if (Keyboard.WasPressed(Key.Left) || Keyboard.WasReleased(Key.Left))
                lateness.Add((pilot.Ticks - 1) % 6);
        };
        pilot.Play(Route.Parse(string.Concat(Enumerable.Repeat("left for 0.1\nwait 0.1\n", 18)), "a.route"));

        // Eighteen presses and eighteen releases, none of them swallowed by a delay.
        Assert.Equal(36, lateness.Count);
        Assert.Equal([0, 1, 2, 3], lateness.Distinct().Order());
    }
}
