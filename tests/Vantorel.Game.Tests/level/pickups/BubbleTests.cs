/*
 * Checks bubbles that carry the ball, a star or coins: how a ride is steered and ended, and how a
 * spawner replaces or stops replacing what it sends up. The ride tests start a spawner at the
 * origin and play BOARD, which has the ball jump into a passing bubble. While riding, the ball is
 * a child of the bubble, so its local position and parent show whether it is aboard.
 */
using Vantorel.Game.Level.Pickups.Bubbles;
using Vantorel.Game.Level.Pickups.Goals;

namespace Vantorel.Game.Tests.Level.Pickups;

public sealed class BubbleTests : PickupTest
{
    const string BOARD = "wait until carrying-bubble.y > 2.8\njump until y > 3\nwait 0.7";

    [Fact]
    public void A_ride_is_steered_and_stops_drifting_when_the_keys_are_let_go()
    {
        StartWith("{bubble-spawner: [0, 0]}");
        Play(BOARD);
        Play("left for 1\nexpect x < -2.5 and x < carrying-bubble.x\nwait 0.5");
        Vector2 before = Ball.Position;
        Play("wait 1");
        // With no key held the bubble climbs 1.8 units in the second and gains nothing sideways.
        Assert.Equal(0, Vector2.Distance(before + new Vector2(0, 1.8f), Ball.Position), 0.05f);
        Assert.Equal(0, Ball.Entity.LocalPosition.Length(), 0.001f);
    }

    [Theory]
    [InlineData("death")]
    [InlineData("growth")]
    [InlineData("the top of the level")]
    public void The_rider_is_let_go_by(string cause)
    {
        StartWith("{bubble-spawner: [0, 0]}", "{save-point: [0, 0]}");
        // Gives the ball a heart to spend, since the death case needs a revival.
        MainController.UpdateHeart(1);
        Play(BOARD);
        Assert.True(Ball.IsInLuma);

        if (cause == "death")
            DieAndRevive();
        else if (cause == "growth")
            GameController.EatBigMikeObject(20, "", "", hasAds: false);
        else
            Play("right for 2\nwait until y > 40\nwait 0.1");

        Assert.False(Ball.IsInLuma);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        // Being let go must also give control back, so the ball has to land, run and jump again.
        Play("right for 1\nwait until grounded\nwait 1.5\njump right until x > 20");
    }

    [Fact]
    public void A_star_that_bursts_untaken_comes_again_and_a_taken_one_never_does()
    {
        StartWith("{bubble-spawner-star: [0, 0]}", "{platform: [0, 8], width: 4}");
        Play("wait 3.5");
        ObjectStar first = Find<ObjectStar>();
        Play("wait 6");
        Assert.True(first.IsGone);
        // The first star is gone, so the single one found is its replacement.
        Assert.Single(Scene.FindAll<ObjectStar>());

        Play("expect stars = 0\nwait 0.8\njump until stars = 1");
        // Twelve seconds is well beyond the time in which the burst star was replaced.
        for (int second = 0; second < 12; second++)
        {
            Play("wait 1");
            Assert.Null(Scene.Find<ObjectStar>());
        }
    }

    [Fact]
    public void The_magnet_draws_a_coin_out_of_its_bubble_and_the_quota_runs_out()
    {
        StartWith("{bubble-spawner-coins: [3, 0]}", "{platform: [3, 6], width: 2}");
        Tick();
        GameController.ActiveMagnet();
        Play("wait until coin.exists\nwait until coin.x < 2.5");
        Assert.Null(Named("coin").GetInParent<ObjectLumaBubble>());
        Play("wait 30\nexpect coins = 5");
    }
}
