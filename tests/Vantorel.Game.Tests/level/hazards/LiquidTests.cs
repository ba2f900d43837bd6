/*
 * Drops the ball into a pit of water, lava, swamp or spikes and checks when it is hurt and what
 * state it is in afterwards. StartAtPitOf builds a level with a gap in the ground and the chosen
 * hazard in it. FallIn needs that level: it moves the ball over the gap and returns the tick of
 * first contact, from which the expected times are counted at 60 ticks a second.
 */
using Vantorel.Game.Level.Mechanisms.Liquids;

namespace Vantorel.Game.Tests.Level.Hazards;

public sealed class LiquidTests : LevelTest
{
    [Theory]
    [InlineData("water", new[] { 60, 120, 180 })]
    [InlineData("lava", new[] { 120 })]
    [InlineData("swamp", new[] { 180 })]
    public void It_hurts_on_time_and_the_revived_ball_is_as_before(string liquid, int[] ticksToHurts)
    {
        StartAtPitOf(liquid);
        GameController.SavePoint(new(0, 0.5f));
        List<long> hurts = [];
        Listen(GameController.ballHurtEvent, _ => hurts.Add(Time.Tick));

        long entered = FallIn();
        Play("wait until dead");
        // Water hurts three times, a second apart, before the ball is dead, while lava and swamp
        // need one hurt each. One tick of slack is allowed either way.
        Assert.Equal(ticksToHurts, hurts.Select(tick => (int)(tick - entered)), (a, b) => Math.Abs(a - b) <= 1);

        Play("wait until not dead and x < 1\nwait 4\nleft until x < -3");
        Assert.Equal((3, 2.5f, 3f), (Health, Ball.playerRigidbody.Mass, Ball.playerRigidbody.GravityScale));
        Assert.Null(Ball.Get<SortingGroup>());
    }

    [Theory]
    [InlineData("lava")]
    [InlineData("swamp")]
    [InlineData("water")]
    [InlineData("spike-pit")]
    public void A_ball_that_is_immortal_when_the_blow_falls_dies_as_soon_as_it_is_not(string floor)
    {
        StartAtPitOf(floor);
        Ball.Position = new(10, 2);
        // A start time five seconds ahead keeps the ball immortal through the 300 ticks below,
        // which outlast the slowest liquid's 180.
        MainModel.gameInfo.startImmortalTime = Time.Now + 5;

        Tick(5 * 60);
        Assert.Equal(3, Health);
        Assert.InRange(Ball.Position.Y, -4, 0);

        Play("wait until dead");
    }

    [Fact]
    public void A_ball_that_dies_of_something_else_in_lava_is_not_killed_again()
    {
        // The longer delay leaves lava's own kill pending when the blow below lands. If it
        // survived the death, it would strike the revived ball during the final wait.
        StartAtPitOf("lava", tuning: "m_delayKillTime: 4");
        GameController.SavePoint(new(0, 0.5f));
        FallIn();

        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Play("wait until not dead and x < 1\nwait 4");

        Assert.Equal(3, Health);
    }

    [Theory]
    [InlineData("water", 1)]
    [InlineData("water", 20)]
    [InlineData("lava", 1)]
    [InlineData("swamp", 20)]
    public void A_big_ball_sinks_too_and_is_revived_as_a_small_one(string liquid, int secondsBig)
    {
        StartAtPitOf(liquid);
        GameController.SavePoint(new(0, 0.5f));
        GameController.EatBigMikeObject(secondsBig, "", "", hasAds: false);
        FallIn();

        Play("wait until dead\nwait until not dead and x < 1\nwait 1\nleft until x < -3");

        Body body = Ball.playerRigidbody;
        Assert.Equal((1f, 2.5f, 3f, 8f), (Ball.Entity.Scale.X, body.Mass, body.GravityScale, Ball.moveSpeed));
    }

    [Fact]
    public void Leaving_water_within_a_second_costs_nothing()
    {
        StartAtPitOf("water");
        FallIn();
        Tick(50);
        // Proves that sinking had begun, since otherwise the unchanged mass at the end would show
        // nothing. The 50 ticks stop short of water's first hurt at 60.
        Assert.True(Ball.playerRigidbody.Mass > 2.5f);

        Ball.Position = new(0, 0.5f);
        Tick(120);

        Assert.Equal((3, 2.5f), (Health, Ball.playerRigidbody.Mass));
    }

    /// <summary>
    /// The gap runs from x = 5 to 15, as wide as the pit. With two dollar signs, the first of three
    /// opening braces is literal YAML.
    /// </summary>
    void StartAtPitOf(string floor, string piece = "{coin: [-8, 5]}", string tuning = "") =>
        StartYaml(
            $$"""
            extends: level-spring
            ground: [{sharp: [[-40, 0], [5, 0]]}, {sharp: [[15, 0], [60, 0]]}]
            pieces: [{{{floor}}: [10, -1], width: 10, {{tuning}}}, {{piece}}]
            """
        );

    long FallIn()
    {
        Ball.Position = new(10, 2);
        Collider pool = Find<Pool>().Entity.Require<BoxCollider>();
        // The depth limit ends the loop if the ball misses the pool, so a returned tick does not
        // by itself prove contact.
        while (!pool.IsTouching(Ball.m_collider) && Ball.Position.Y > -5)
            Tick();
        return Time.Tick;
    }
}
