/*
 * Checks that coloured water ignores the ball of its own colour and drowns the other. Both tests
 * start from the same pit, which the red ball enters by itself or the blue one after a swap, and
 * judge by health, body mass, sound and whether the controls respond.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class ColouredWaterTests : TwoBallTest
{
    /// <summary>Red water in a pit from 6 to 14, with its bed 2 below the banks.</summary>
    void StartAtRedWater() =>
        StartTwoBallYaml(
            """
            extends: level-redblue
            bounds: [-30, -20, 100, 40]
            ground:
              - {sharp: [[-40, 0], [6, 0]], decor: false}
              - {sharp: [[14, 0], [110, 0]], decor: false}
            children:
              blue-ball: {at: [-3, 0.5]}
            pieces:
              - {water-red: [10, -0.3], width: 8, depth: 1.7}
            """
        );

    [Fact]
    public void Own_colour_water_lets_its_ball_through_and_the_other_drowns_at_the_first_blow()
    {
        StartAtRedWater();
        Assert.Equal(PlayerType.Red, Named("water-red").Require<ObjectWaterRedBlue>().playerType);
        // Red rolls through to the bed as though there were no water.
        Play("right until x > 9\nwait 2");
        Assert.Equal(3, Health);
        // The bed lies at -2, so a ball of radius 0.5 resting on it has its centre near -1.5, with
        // its mass still at 2.5.
        Assert.InRange(Red.Position.Y, -2.1f, -1.4f);
        Assert.Equal(0, Speakers.Current.TimesPlayed("splash"));
        Assert.Equal(2.5f, Red.movement.playerRigidbody.Mass);

        Swap();
        Play("right until x > 6.5");
        long fell = Time.Tick;
        Play("wait until dead");
        // Blue dies within a tenth to half a second of rolling off the bank at 6.
        Assert.InRange(Time.Tick - fell, 6, 30);
        Assert.Equal(1, Speakers.Current.TimesPlayed("splash"));
    }

    [Fact]
    public void A_ball_that_escapes_while_the_pair_is_spared_keeps_its_health_and_gets_its_controls_back()
    {
        StartAtRedWater();
        Swap();
        Play("right until x > 4.5");
        // This early blow brings health to 2 and starts the time in which the pair is spared, so
        // the water can hold the ball without killing it at once.
        GameController.UpdateHealth(-1, checkMaxHealth: true);
        Play("right until x > 6.8\nwait 0.4\nexpect not input and health = 2");

        // Thrown out before the pair may be hurt again.
        Blue.movement.playerRigidbody.Position = new(16, 0.5f);
        Blue.movement.playerRigidbody.Velocity = Vector2.Zero;
        Wait(2);
        // Health is still 2 and the mass is 2.5 again, so the water has let go of the body as well
        // as of the controls.
        Assert.Equal((2, 2.5f), (Health, Blue.movement.playerRigidbody.Mass));
        Play("expect input\nright for 0.5");
        Assert.True(Blue.Position.X > 18);
    }
}
