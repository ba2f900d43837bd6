/*
 * Covers two pieces whose behaviour depends on where both balls are: springs and hidden ground.
 * Each test parks one ball, swaps, and moves the other.
 */
namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class PairPieceTests : TwoBallTest
{
    [Theory]
    [InlineData("spring", false)]
    [InlineData("spring-redblue", true)]
    public void A_ball_held_on_a_spring_keeps_the_pairs_springs_from_throwing_the_other(string held, bool locked)
    {
        StartTwoBalls($"{{{held}: [-8, 0]}}", "{spring-redblue: [4, 0]}");
        Body red = Red.movement.playerRigidbody;
        // A kinematic body is not moved by forces, so red stays on the spring instead of being
        // thrown off it.
        red.Type = BodyType.Kinematic;
        red.Position = new(-8, 0.5f);
        Tick(2);

        Swap();
        Play("roll to 4\nwait 0.3");
        // A locked spring leaves blue low, below 1.5; with red on a plain spring, blue is thrown
        // higher.
        Assert.Equal(locked, Blue.Position.Y < 1.5f);
    }

    [Fact]
    public void Hidden_ground_shows_again_only_once_neither_ball_is_behind_it()
    {
        StartTwoBalls("{secret-logs: [8, 1.5], name: logs}");
        SpriteRenderer logs = Named("logs").Require<SpriteRenderer>();
        Play("roll to 9");
        Swap();
        Play("roll to 6");
        Swap();
        // Red leaves but blue is still at 6, so the logs stay invisible until blue goes too.
        Play("roll to 16\nwait 1.5");
        Assert.Equal(0, logs.Alpha, 0.01f);

        Swap();
        Play("roll to 0\nwait 1.5");
        Assert.Equal(1, logs.Alpha, 0.01f);
    }
}
