/*
 * Plays the ball against the turtle boss, whose round runs from shots through a dash between the
 * walls to a stun. JUMP_SHOTS_AND_SHELL carries the ball unhurt through one such round and ends
 * when the stun clip begins, so a test can go on to strike the head or let the chance pass. Shots
 * counts spit sounds since the start, which is why later rounds are checked by difference or by
 * total.
 */
using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Bosses;

public sealed class TurtleBossTests : BossTest
{
    /// <summary>
    /// Each pass jumps for one of two threats. A burr counts when it is to the right, nearer than
    /// 3.5 and lower than 1.35: with the ball at 17, one at x 20 and height 1 triggers a jump. The
    /// shell counts only while it moves towards the ball from less than 4.8 away, so one that has
    /// passed is ignored.
    /// </summary>
    const string JUMP_SHOTS_AND_SHELL = """
        roll to 17
        repeat until turtle.clip is attack_3_3_stun
          if turtle-burr.exists and turtle-burr.x > x and turtle-burr.x - x < 3.5 and turtle-burr.y < 1.35
            jump until grounded
          if turtle.vx < -1 and turtle.x > x and turtle.x - x < 4.8 or turtle.vx > 1 and turtle.x < x and x - turtle.x < 4.8
            jump until grounded
        """;

    static int Shots => Speakers.Current.TimesPlayed("turtle-spit");

    [Fact]
    public void TwoShotsAndTwoWallsCanBeJumpedAndAMissedStunStartsOver()
    {
        Meet(health: 5);
        Play(JUMP_SHOTS_AND_SHELL);
        Assert.Equal((2, 2, 0), (Shots, Speakers.Current.TimesPlayed("turtle-crash"), Hurts.Count));

        // The stun must still hold after 4.9 seconds, and the round then restarts with full
        // health.
        Play("wait 4.9");
        Assert.True(Boss.isStunned);
        Play("wait until turtle.clip is attack_1");
        Assert.Equal((false, 5), (Boss.isStunned, Boss.currentHp));
    }

    [Fact]
    public void OnlyAStunnedHeadCountsAndHalfHealthBringsTheFan()
    {
        Meet(health: 3);
        Play("right until hurts = 1\nleft until x < 19");
        Assert.Equal(3, Boss.currentHp);

        // Takes health from 3 to 2, and the blow to the stunned head takes it to 1, which is below
        // half and brings three shots in the next round.
        Boss.Hurt(1);
        Play(JUMP_SHOTS_AND_SHELL);
        Play("right until turtle.clip is attack_3_5_stun_end_idle");
        Assert.Equal(1, Boss.currentHp);

        int before = Shots;
        Play("wait until turtle.clip is attack_2_view\nwait until turtle.clip is attack_3_1");
        Assert.Equal(before + 3, Shots);
    }

    [Fact]
    public void ADyingTurtleHurtsNobody()
    {
        Meet(health: 1);
        Play("roll to 24");
        // Counted just before the kill, because the roll to 24 may already have cost the ball a
        // hurt.
        int hurts = Hurts.Count;
        Boss.Hurt(1);
        Play("right until x > 28");
        Assert.Equal(hurts, Hurts.Count);
    }

    [Fact]
    public void AShotThatOutlivesHimBurstsHarmlessly()
    {
        Meet(health: 1);
        // The shot must be in the air before the turtle dies, or nothing would outlive him.
        Play("wait until turtle-burr.exists");
        Boss.Hurt(1);
        Play("wait until turtle-burr.x - x < 1\nwait 0.2\nexpect turtle-burr.gone and hurts = 0");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFanCanBeDodgedFromTheGround(int seed)
    {
        Options.Seed = seed;
        Meet(health: 4);
        Boss.Hurt(2);
        for (int fan = 0; fan < 6; fan++)
        {
            Play(JUMP_SHOTS_AND_SHELL);
            // Lets the stun pass first; otherwise the next route would see the stun clip at once
            // and end without dodging anything.
            Play("wait until turtle.clip is attack_3_5_stun_end_idle");
        }
        // The first round still has two shots and the other five have three each, 17 in all.
        Assert.Equal((2 + 5 * 3, 0), (Shots, Hurts.Count));
    }

    [Fact]
    public void ItsShotsAndItsShellHurtAndOnlyItsHeadInTheStunCanBeHurt()
    {
        StartYard(Yard(health: 3));
        ObjectBoss turtle = AnyBoss<ObjectBoss>();
        // Shared by the routes and Ahead: a route sets it to -1 or 1 before Ahead is asked for a
        // place. The dash takes it from the velocity, the others from the scale.
        float facing = 0;
        Vector2 Middle() => turtle.center.Position;
        Vector2 Ahead(float by) => turtle.Position + new Vector2(facing * by, 0.5f);
        Action Facing(string route) =>
            () =>
            {
                Play(route);
                facing = MathF.Sign(turtle.Entity.LocalScale.X);
            };
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), Middle, null, 0),
            new("shot", Facing("wait until input\nwait until turtle-burr.exists"), () => Ahead(4), 1, 0) { Ticks = 60 },
            new("shell", Facing("wait until turtle.clip is attack_1"), Middle, 1, 0),
            new(
                "dash",
                () =>
                {
                    Play("wait until turtle.clip is attack_3_2_loop\nwait until abs(turtle.vx) > 1");
                    facing = MathF.Sign(turtle.Get<Body>()!.Velocity.X);
                },
                () => Ahead(3),
                1,
                0
            )
            {
                Ticks = 40,
            },
            new(
                "stunned head",
                Facing("wait until turtle.clip is attack_3_4_stun_loop"),
                () => Ahead(1.95f) + new Vector2(0, 0.25f),
                0,
                1
            ),
            Fall(turtle, Middle)
        );
    }

    void Meet(int health)
    {
        StartYard(Yard(health));
        MeetBoss();
    }

    static string Yard(int health) => $"{{boss-turtle: [27.5, 0], name: turtle, health: {health}, {NO_ITEMS}}}";
}
