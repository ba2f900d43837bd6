/*
 * Checks plates, zones and switches that depend on which ball touches them. Each test records the
 * trigger event or the player in control while the balls are rolled, placed or swapped, and then
 * compares the whole list of what was raised, so that an extra raising fails as surely as a
 * missing one.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class ColourSwitchTests : TwoBallTest
{
    [Fact]
    public void A_plate_of_one_colour_is_pressed_only_by_that_ball_and_once_until_it_is_reset()
    {
        StartTwoBalls("{plate-blue: [3, 0], m_keys: [first, second], name: plate}");
        List<(string, bool, Entity?)> raised = Record(GameController.triggerEvent);
        Play("roll to 5");
        Assert.Empty(raised);

        Swap();
        // Blue crosses the plate three times, but it goes down on the first and raises its two
        // keys once, in the order listed.
        Play("roll to 5\nroll to 1\nroll to 5");
        Entity plate = Named("plate");
        Assert.Equal([("first", true, plate), ("second", true, plate)], raised);
        Assert.Equal("down", plate.Require<Rig>().ClipName);

        plate.Require<ObjectSwitchRedBlue>().ResetState();
        Play("roll to 1\nroll to 5");
        // After the reset, one more press adds both keys again: 2 + 2 = 4.
        Assert.Equal(4, raised.Count);
    }

    [Theory]
    [InlineData("[Red, Blue]", false)]
    [InlineData("[Red]", true)]
    public void A_zone_fires_once_every_colour_it_lists_is_inside(string colours, bool firesForRedAlone)
    {
        StartTwoBallLevel(
            "",
            new(10, 0.5f),
            $"{{trigger-redblue: [6, 2], size: [3, 4], m_key: both, m_value: false, m_acceptables: {colours}}}"
        );
        List<(string, bool, Entity?)> raised = Record(GameController.triggerEvent);
        Play("roll to 5.5");
        // Red alone completes a list of [Red]; a list of [Red, Blue] has to wait for the second
        // ball.
        Assert.Equal(firesForRedAlone, raised.Count == 1);

        Swap();
        Play("roll to 7");
        // In both cases the list holds one entry, so blue's arrival after a completed [Red] adds
        // nothing. The zone passes on its m_value of false, and is gone from the scene afterwards.
        Assert.Equal([("both", false, null)], raised);
        Assert.Null(Scene.Find<ObjectTriggerRedBlue>());
    }

    [Fact]
    public void A_ball_that_only_grazes_the_zone_as_it_comes_in_still_completes_the_pair()
    {
        // The zone spans 6 to 10.
        StartTwoBalls("{trigger-redblue: [8, 2], size: [4, 4], m_key: both}");
        List<(string, bool, Entity?)> raised = Record(GameController.triggerEvent);
        Play("roll to 8");
        Swap();

        // A zone is met a hair before it is overlapped: the blue ball rests with its edge just short of this one's.
        Blue.movement.playerRigidbody.Position = new(5.496f, 0.5f);
        // With a radius of 0.5 the ball's edge is at 5.996, which is 0.004 short of the zone.
        // These ticks let the near contact register before the ball moves fully in.
        Tick(2);
        Blue.movement.playerRigidbody.Position = new(7, 0.5f);
        Tick(2);
        Assert.Equal([("both", true, null)], raised);
    }

    [Fact]
    public void A_control_switch_hands_control_to_its_ball_and_hides_the_swap_button_every_time()
    {
        StartTwoBalls("{control-switch: [0, 0], m_keyTrigger: hand-over}");
        Entity button = Named("button-switch");
        for (int time = 0; time < 2; time++)
        {
            // The switch acts on its key even when raised with false.
            GameController.DoTrigger("hand-over", false, null);
            Tick();
            Assert.Equal((PlayerType.Blue, false, true), (MainModel.currentPlayer, button.IsActive, Blue.ShowsArrow));
            // Control goes back to red so that the second round starts as the first did and shows
            // that the switch is not used up.
            GameController.ChangePlayer(PlayerType.Red, Red.Entity);
        }
    }
}
