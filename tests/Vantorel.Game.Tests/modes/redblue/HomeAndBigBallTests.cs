/*
 * Checks the two houses that end a level and the berry that makes a ball giant when two balls
 * share the scene. The house tests roll each ball home in varying order and count the finish
 * events. The berry tests follow which ball grows, through swaps, an extension and a death.
 * Several first wait for a state and then assert that the other ball was left alone.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class HomeAndBigBallTests : TwoBallTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_is_won_once_when_each_ball_stands_in_its_own_house_whichever_came_first(bool redFirst)
    {
        StartTwoBalls(
            "{coin: [3, 0.5]}",
            "{home-red: [10, 0], name: red-home}",
            "{home-blue: [-14, 0], name: blue-home}"
        );
        List<(Vector2, Vector2)> finishes = Record(GameController.finishEvent);
        string red = "roll to red-home.x",
            blue = "roll to blue-home.x";
        // Red starts in control, so a swap is needed before blue can go first.
        if (!redFirst)
            Swap();
        Play(redFirst ? red : blue);
        Wait(1);
        // One ball at home must not finish the level, even after a second's wait.
        Assert.Empty(finishes);

        Swap();
        Play((redFirst ? blue : red) + "\nwait until won");
        // The event is raised once, and the one coin, met by red on its way to 10, pays 5.
        Assert.Single(finishes);
        Assert.Equal(5, MainModel.totalCoin);
    }

    [Fact]
    public void A_ball_that_leaves_its_house_must_come_back_and_then_the_other_house_calls_the_finish()
    {
        StartTwoBalls("{home-red: [10, 0], name: red-home}", "{home-blue: [-14, 0], name: blue-home}");
        List<(Vector2, Vector2)> finishes = Record(GameController.finishEvent);
        // Red enters its house and leaves again, so its earlier visit must not count when blue
        // gets home.
        Play("roll to red-home.x\nroll to 4");
        Swap();
        Play("roll to blue-home.x\nwait 1");
        Assert.Empty(finishes);

        Swap();
        Play("roll to red-home.x\nwait until won");
        Vector2 blueDoorway = Named("blue-home").Require<ObjectHomeRedBlue>().finishPoint;
        // Red arrives last, yet the second point of the finish is blue's doorway: the house that
        // was already occupied raised the event.
        Assert.Equal(blueDoorway, Assert.Single(finishes).Item2);
    }

    [Fact]
    public void A_ball_in_the_other_colours_house_neither_opens_it_nor_finishes()
    {
        StartTwoBalls("{home-blue: [8, 0], name: blue-home}", "{home-red: [-14, 0]}");
        Rig door = Named("blue-home").Require<Rig>();
        // The long wait gives the door time to open if it were going to; it must still be idle.
        Play("roll to blue-home.x\nwait 2");
        Assert.Equal(("idle", false), (door.ClipName, Won));
    }

    [Fact]
    public void A_video_grows_again_the_ball_that_ate_the_berry_even_after_a_swap_and_death_ends_it()
    {
        StartTwoBalls("{save-point: [-5, 0]}", "{giant-berry: [-8, 0.5], m_canFly: false, duration: 8}");
        Swap();
        Play("left until x < -6");
        // Blue eats the berry, and from here on the power-up belongs to it whoever is steered.
        Session.TickUntil(() => Blue.BigMike);
        Assert.False(Red.BigMike);

        Swap();
        Session.TickUntil(() => !Blue.BigMike);
        // Red is under control when the extension is taken, but blue has to be the one that grows.
        Click("button-extend");
        Session.TickUntil(() => Blue.BigMike);
        Assert.False(Red.BigMike);

        // Dying with time left ends the power-up for good: the revival does not take the countdown up again.
        Wait(1.1f);
        // Losing all three health points kills the ball while time is left on the berry.
        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Session.TickUntil(() => Blue.IsShown && !Blue.isDead);
        Assert.False(Blue.BigMike);
        Wait(2);
        // Two seconds after the revival, blue is still at its normal scale of 1.
        Assert.Equal((false, 1f), (Blue.BigMike, Blue.Entity.LocalScale.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_berry_left_lying_flies_to_the_ball_under_control(bool twoBalls)
    {
        const string BERRY = "{giant-berry: [-8, 0.5]}";
        List<Entity> twoBallEaters = [];
        if (twoBalls)
        {
            StartTwoBalls(BERRY);
            Swap();
        }
        else
        {
            StartWith(BERRY);
        }
        // The event names the eater, but it belongs to the two-ball mode: with a single ball the
        // list must stay empty.
        Listen(GameController.eatBigMikeObjectRedBlueEvent, (_, _, _, _, eater) => twoBallEaters.Add(eater));
        // Read after the swap, so with two balls this is the blue one.
        PlayerView steered = PlayerIdentity.UnderControl!.View;
        Session.TickUntil(() => steered.BigMike);
        List<Entity> expected = twoBalls ? [steered.Entity] : [];
        Assert.Equal(expected, twoBallEaters);
        Assert.Single(Scene.FindAll<PlayerView>(), ball => ball.BigMike);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_berry_left_lying_flies_to_the_red_ball_that_met_an_offer_last_and_else_to_the_blue_one(
        bool redMetOffer
    )
    {
        StartTwoBallLevel("", new(12, 0.5f), "{rb-giant-berry: [6, 1]}");
        // The message marks red as the ball that met the offer; without it the berry goes to blue.
        if (redMetOffer)
            Red.Entity.Send("HitBigMikeAds");

        Session.TickUntil(() => Red.BigMike || Blue.BigMike, limit: 400);

        Assert.Equal((redMetOffer, !redMetOffer), (Red.BigMike, Blue.BigMike));
        // Eating the berry uses up the mark, so it is down in both cases.
        Assert.False(Red.hitBigMikeAds);
    }
}
