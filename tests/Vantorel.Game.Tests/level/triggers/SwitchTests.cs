/*
 * Checks the things that raise keys, such as plates, levers and turn-buttons, along with crates,
 * the sounds and dust of a switch, and the content check for bad wiring. Scripts or moved pieces
 * work the switch, and the list from Overhear shows which states were raised and in what order.
 * Comparing the whole list also catches a state that is raised twice or too early.
 */
using Vantorel.Game.Level.Mechanisms.Switches;

namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class SwitchTests : WiringTest
{
    [Fact]
    public void TheBallPushesACrateBrisklyAndJumpsOffItsTop()
    {
        StartWith("{crate: [2, 0]}");
        Play("right for 2\nwait 1");
        Entity crate = Named("crate");
        Assert.InRange(crate.Position.X, 6, 11);
        Assert.Equal(0, MathX.DeltaAngle(0, crate.Rotation), 1f);

        Ball.Position = crate.Position + new Vector2(0, 2);
        // On the floor the ball's centre could not rest above 1.7, so being grounded there means
        // standing on the crate.
        Play("wait 1\nexpect grounded and y > 1.7\njump until y > 4.5");
    }

    [Fact]
    public void TwoCratesOnAPlateRaiseItsDoorOnceAndItShutsWhenBothHaveLeft()
    {
        StartWith(
            "{plate: [6, 0], m_key: k}",
            "{door: [12, 0], m_key: k}",
            "{crate: [5.3, 3], name: former}",
            "{crate: [6.7, 5], name: latter}"
        );
        List<bool> raised = Overhear("k");
        Tick(120);
        // One crate still lies on the plate, so nothing new is raised and the door stays open.
        Named("former").Position = new Vector2(-5, 1);
        Tick(30);
        Assert.Equal([true], raised);
        Assert.False(Named("leaf").Require<Collider>().IsEnabled);

        Named("latter").Destroy();
        Play("wait 1\nright for 3\nexpect x < 12");
        Assert.Equal([true, false, true, false], raised); // the last two are the ball rolling over it
    }

    [Fact]
    public void TwinLeversMoveAsOneAndOnlyTheTouchedOneRaises()
    {
        StartWith("{lever: [4, 0], m_keys: [k], name: near}", "{lever: [20, 0], m_keys: [k], name: far}");
        List<bool> raised = Overhear("k");
        Play("right for 1.2\nroll to 0");
        Assert.Equal([true], raised);
        // The far arm has swung with the near one though nothing touched it; 315 to 330 is a lean
        // of 30 to 45 degrees to the other side from the 30 to 45 below.
        Assert.InRange(Named("far").Find("arm")!.LocalRotation, 315, 330);

        Ball.Position = new Vector2(24, 0.5f);
        Play("left for 1.2\nroll to 24");
        // Each throw adds one state. If the twin raised as well, there would be four.
        Assert.Equal([true, false], raised);
        Assert.InRange(Named("near").Find("arm")!.LocalRotation, 30, 45);
    }

    /// <summary>
    /// Each case pairs a direction of push with the m_invert for which that throw raises true.
    /// </summary>
    [Theory]
    [InlineData(true, 4, "right")]
    [InlineData(false, -4, "left")]
    public void AResetLeverSaysNothingAndCanBeThrownAgain(bool invert, int x, string push)
    {
        StartWith($"{{lever: [{x}, 0], m_keys: [k], m_invert: {(invert ? "true" : "false")}}}");
        List<bool> raised = Overhear("k");
        Play($"{push} for 1.2\nroll to 0");
        Named("lever").Send("ResetState");
        Tick(30);
        Assert.Equal([true], raised);
        Play($"{push} for 1.2");
        // A second true, and not a false, shows that the reset really put the lever back and that
        // it did so silently.
        Assert.Equal([true, true], raised);
    }

    [Fact]
    public void ButtonsTakeTurnsRoundAndRoundAndADelayedOneWaitsToBeTold()
    {
        StartWith(
            "{turn-button: [4, 0], m_key: a}",
            "{turn-button: [-4, 0], m_key: b, m_priority: 1, m_delayExcute: true}"
        );
        List<bool> first = Overhear("a");
        List<bool> second = Overhear("b");
        Play("roll to -7");
        Assert.Empty(second);
        // Button a takes its turn on the way right, then b on the way left. The last pass over a
        // does nothing, as b is delayed and has not yet handed the turn on.
        Play("roll to 7\nroll to -7\nroll to 7");
        Assert.Equal((1, 1), (first.Count, second.Count));

        // Tells the delayed button to finish its turn, after which a can be pressed again.
        ObjectPressGroup.updateEvt.Raise();
        Play("wait 0.5\nroll to 0");
        Assert.Equal(2, first.Count);
    }

    [Theory]
    [InlineData(new[] { "{plate: [3, 0], m_key: k}" }, "plate-press", "fx-dust", 3)]
    [InlineData(new[] { "{turn-button: [3, 0], m_key: k}" }, "plate-press", "fx-dust", 3)]
    [InlineData(new[] { "{lever: [3, 0], m_keys: [k]}" }, "lever-throw", "fx-dust", 3)]
    [InlineData(new[] { "{plate: [3, 0], m_key: k}", "{door: [8, 0], m_key: k}" }, "door-slide", "fx-land", 8)]
    public void ASwitchAndTheDoorItOpensAnswerWithASoundAndDustWhereTheyMove(
        string[] pieces,
        string sound,
        string effect,
        float at
    )
    {
        StartWith(pieces);
        // Stops only when the effect lies within 1 of the piece that moves, which for the door is
        // 8 and not the plate at 3.
        Play($"right until {effect}.x > {at - 1} and {effect}.x < {at + 1}");
        Assert.Equal(1, Speakers.Current.TimesPlayed(sound));
        if (sound != "door-slide")
            return;

        // The leaf comes down again once the ball is off the plate, and raises dust as it lands.
        Play("roll to 3\nwait until not fx-land.exists\nroll to -2\nwait until fx-land.exists");
        Assert.Equal(at, Named("fx-land").Position.X, 0.1f);
        // One sound for opening and one for shutting.
        Assert.Equal(2, Speakers.Current.TimesPlayed(sound));
    }

    [Theory]
    [InlineData("{lever: [4, 0], m_keys: [a]}, {lever: [9, 0], m_keys: [b]}", "its own m_syncKey")]
    [InlineData("{lever: [4, 0], m_keys: [a]}, {lever: [9, 0], m_keys: [a]}", null)]
    [InlineData("{lever: [4, 0], m_keys: [a]}, {lever: [9, 0], m_keys: [b], m_syncKey: b}", null)]
    [InlineData("{door: [4, 0], m_key: key-test}", "from the keyboard")]
    [InlineData("{teleport: [4, 1], m_publicKey: nowhere}", "teleport id 'nowhere'")]
    public void TheCheckFindsBadWiring(string pieces, string? problem)
    {
        LaunchHubs();
        IReadOnlyList<ContentException> found = ContentCheck.Run(
            Options.Content.Put("levels/wired.yaml", $"extends: level-spring\npieces: [{pieces}]")
        );
        // With no problem expected the list must be empty, and then the check below has nothing to
        // look at, so the null is never used.
        Assert.Equal(problem is null, found.Count == 0);
        Assert.All(found, error => Assert.Contains(problem!, error.Message));
    }

    [Fact]
    public void AOneWayPlateIgnoresTheBallThatRisesThroughIt()
    {
        StartWith("{platform-one-way: [0, 2]}", "{plate: [0, 2], m_key: k, m_oneWayOnly: true}");
        List<bool> raised = Overhear("k");

        Play("jump until y > 3.2");
        // The ball has passed the plate from below, which must not count; landing on it and
        // rolling off then raise true and false.
        Assert.Empty(raised);

        Play("wait 1\nroll to 5");
        Assert.Equal([true, false], raised);
    }
}
