/*
 * Puts the ball on springs, clouds, fans, weightless zones and planets and checks the motion that
 * results. Each test builds its pieces with StartWith, places the ball by setting its position,
 * then advances time with Tick or Play before it measures. Jumping the ball from place to place
 * also makes it leave one zone or field and enter another without travelling between them.
 */
using Vantorel.Game.Level.Mechanisms.Gravity;

namespace Vantorel.Game.Tests.Level.Hazards;

public sealed class SpringAndGravityTests : LevelTest
{
    [Theory]
    [InlineData(7.7f, "{spring: [5, 0]}")]
    [InlineData(7.7f, "{spring: [4.6, 0]}", "{spring: [5.4, 0]}")]
    [InlineData(7.7f, "{cloud-spring: [5, 0.8]}")]
    [InlineData(13.8f, "{spring: [5, 0]}", "{cloud-spring: [5, 7]}")]
    [InlineData(7.3f, "{fan: [5, 0], height: 6}")]
    public void A_ball_dropped_on_it_is_thrown_so_high(float height, params string[] pieces)
    {
        // Two springs side by side must throw no higher than one, 7.7, whereas a cloud spring hung
        // at y = 7 catches the thrown ball and lifts it on to 13.8.
        StartWith(pieces);
        Ball.Position = new(5, 2);

        float top = 0;
        for (int i = 0; i < 200; i++)
        {
            Tick();
            top = MathF.Max(top, Ball.Position.Y);
        }

        Assert.Equal(height, top, 0.5f);
    }

    [Fact]
    public void A_cloud_drops_its_rider_and_then_bears_the_next()
    {
        StartWith("{cloud: [5, 3]}");
        for (int visit = 0; visit < 2; visit++)
        {
            Ball.Position = new(5, 3.6f);
            // The rider is still borne after 1.4 seconds and has fallen a second later. The last
            // four seconds give the cloud time to return before the second visit.
            Play("wait 1.4\nexpect y > 3.4\nwait 1\nexpect y < 1\nwait 4");
        }
    }

    [Fact]
    public void A_crate_wakes_a_cloud_but_a_ball_that_only_rises_through_one_does_not()
    {
        StartWith("{cloud: [5, 3]}", "{crate: [5, 4]}", "{cloud: [15, 3], name: passed}");
        Ball.Position = new(15, 1.5f);
        Tick();
        Ball.playerRigidbody.Velocity = new(0, 16);
        Play("wait until y > 3.5");
        // Moved away at once, or the ball would fall back onto the cloud and wake it by landing.
        Ball.Position = new(-5, 0.5f);

        Tick(150);

        Assert.True(Named("crate").Position.Y < 1);
        Assert.True(Named("passed").Require<BoxCollider>().IsEnabled);
    }

    [Fact]
    public void A_ball_taken_from_the_core_of_a_weightless_zone_weighs_again()
    {
        StartWith("{weightless: [10, 5], size: [8, 8], m_padding: [2, 2]}");
        Ball.Position = new(10, 5);
        Tick(5);
        Assert.Equal(1, Ball.playerRigidbody.GravityScale);

        Ball.Position = new(0, 0.5f);
        Tick(2);
        // Delivers the core's exit two ticks after the ball has gone, so a late exit must not
        // disturb the restored weight and speed.
        Find<ObjectWeightLessZone>().InnerExit(Ball.m_collider);

        Assert.Equal((3f, 8f), (Ball.playerRigidbody.GravityScale, Ball.moveSpeed));
    }

    [Theory]
    [InlineData(6.3f, 5, "wait 0.2", true)] // in the ring round the core
    [InlineData(10, 10.5f, "wait until y < 6", false)]
    [InlineData(10, 5, "wait 0.2", false)] // put straight into the core, which may be felt before the zone
    public void A_ball_swims_up_in_a_weightless_zone_but_not_in_its_core(float x, float y, string route, bool swims)
    {
        // The zone is 8 wide about x = 10 and so begins at x = 6, which puts 6.3 inside it but
        // outside the padded core.
        StartWith("{weightless: [10, 5], size: [8, 8], m_padding: [2, 2]}");
        Ball.Position = new(x, y);
        Play(route);

        Play("jump for 0.1");

        Assert.Equal(swims, Ball.playerRigidbody.Velocity.Y > 1);
    }

    [Fact]
    public void A_planet_keeps_a_ball_that_leaves_its_neighbours_field()
    {
        StartWith("{planet: [10, 10]}", "{planet: [18, 10]}");
        // Halfway between the planets, 4 from either centre, so that the move to (18, 7) leaves
        // the first one's field while the second still holds the ball.
        Ball.Position = new(14, 10);
        Tick(2);

        Ball.Position = new(18, 7);
        Tick(120);

        Assert.Equal(2.5f, Vector2.Distance(Ball.Position, new(18, 10)), 0.1f);
    }
}
