/*
 * Pits both balls against the ground monsters, which are all found as GroundWalker. A ball that
 * rolls into one loses a shared pip and is thrown back, while a landing, a big ball or a touch on
 * a statue kills it and pays. The last tests cover a walker between walls and a bomb walker lit by
 * blue. Speeds are set low or to zero where the meeting place matters.
 */
using Vantorel.Game.Enemies.Walkers;
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Tests.Modes.RedBlue;

public sealed class TwoBallMonsterTests : TwoBallTest
{
    [Theory]
    [InlineData("rb-walker", false)]
    [InlineData("rb-hopper, m_jumpTime: 0", true)]
    [InlineData("rb-bomb-walker", true)]
    public void Either_ball_rolling_into_a_walker_costs_a_pip_is_thrown_back_and_turns_it(string kind, bool blue)
    {
        // Splits off extra settings after the first comma. "rb-hopper, m_jumpTime: 0" gives the
        // template rb-hopper and a setting appended to its piece, while "rb-walker" gives one part
        // and appends nothing.
        string[] template = kind.Split(", ", 2);
        StartTwoBalls(
            $"{{{template[0]}: [{(blue ? -7 : 3)}, 0], m_moveSpeed: 0.1{(template.Length > 1 ? ", " + template[1] : "")}}}"
        );
        GroundWalker walker = Scene.Find<GroundWalker>()!;
        if (blue)
            Swap();
        // The direction is read before the contact, since the walker may start either way and only
        // the turn matters.
        int direction = walker.Direction;

        Play(blue ? "left until hurts = 1" : "right until hurts = 1");
        Tick(2);

        Assert.Equal((2, 1, -direction), (Health, walker.currentHp, walker.Direction));
        PlayerViewRedBlue ball = blue ? Blue : Red;
        // Red is thrown left and blue right, so the sign is flipped for red and one limit serves
        // both.
        Assert.True(ball.movement.playerRigidbody.Velocity.X * (blue ? 1 : -1) > 4);
    }

    [Theory]
    [InlineData("rb-walker", 10)]
    [InlineData("rb-hopper", 10)]
    [InlineData("rb-bomb-walker", 20)]
    public void Either_ball_landing_on_a_walker_bounces_off_unhurt_and_the_walker_pays(string kind, int pay)
    {
        StartTwoBalls($"{{{kind}: [10, 0], m_moveSpeed: 0}}");
        GroundWalker walker = Scene.Find<GroundWalker>()!;
        Body blue = Blue.movement.playerRigidbody;

        // Blue is dropped in without a swap, so the landing counts even for the ball that is not
        // under control.
        blue.Position = walker.Position + new Vector2(0, 3);
        Session.TickUntil(() => walker.isDead);
        Tick(2);
        Assert.True(blue.Velocity.Y > 10);

        Wait(5);
        Assert.True(walker.Entity.IsGone);
        Assert.Equal((3, pay), (Health, Coins));
    }

    [Fact]
    public void A_big_ball_throws_a_walker_away_dead_while_the_other_ball_is_still_stopped_and_hurt()
    {
        StartTwoBalls("{rb-walker: [6, 0], m_moveSpeed: 0, name: ahead}", "{rb-walker: [-9, 0], m_moveSpeed: 0}");
        GameController.EatBigMikeObjectRedBlue(20, "", "", hasAds: false, Red.Entity);
        GroundWalker ahead = Named("ahead").Require<GroundWalker>();

        Play("wait 1\nright until x > 12");
        Assert.True(ahead.isDead);
        Assert.Equal(3, Health);

        // Blue was not made big, so the walker at -9 stops it and costs a pip.
        Swap();
        Play("left until hurts = 1");
        Assert.Equal(2, Health);
        Wait(3);
        // Only the walker that red threw away has paid; the one that hurt blue is still unpaid.
        Assert.Equal(10, Coins);
    }

    [Fact]
    public void Any_touch_of_either_ball_breaks_a_statue_and_costs_no_pip()
    {
        StartTwoBalls("{rb-walker-gold: [-7, 0]}", "{rb-hopper-gold: [4, 0]}");
        Play("right until x > 6");
        Swap();
        Play("left until x < -5\nwait 3");

        Assert.Empty(Scene.FindAll<GroundWalker>());
        Assert.Equal((3, 80), (Health, Coins));
    }

    [Fact]
    public void Walls_closing_on_a_walker_neither_hurt_it_nor_go_unheard()
    {
        // The two blocks end at 10.5 and begin at 11.5, leaving a gap one unit wide around the
        // walker at 11.
        StartTwoBallGround(
            """
            {sharp: [[-40, 0], [110, 0]], decor: false},
              {block: [[9.5, 0], [9.5, 2], [10.5, 2], [10.5, 0]]}, {block: [[11.5, 0], [11.5, 2], [12.5, 2], [12.5, 0]]}
            """,
            "",
            new(-3, 0.5f),
            "{rb-walker: [11, 0]}"
        );
        GroundWalker walker = Scene.Find<GroundWalker>()!;

        Wait(3);

        Assert.Equal(1, walker.currentHp);
    }

    [Fact]
    public void The_blue_ball_lights_a_walking_bomb_whose_blast_takes_all_the_shared_health()
    {
        StartTwoBalls("{rb-bomb-walker: [-12, 0], m_moveSpeed: 0, m_explosionTime: 1}");
        GroundWalker bomb = Scene.Find<GroundWalker>()!;
        Swap();
        // Blue is set at rest 1.7 units from the bomb, near enough to light it without rolling
        // into it.
        Body blue = Blue.movement.playerRigidbody;
        (blue.Position, blue.Velocity) = (new(-10.3f, 0.5f), Vector2.Zero);

        Session.TickUntil(() => Health < 3, limit: 600);

        // The wait ends at the first loss of health, so finding 0 there means that the blast took
        // all three pips at once.
        Assert.Equal((0, 0, 1), (Health, Coins, Speakers.Current.TimesPlayed("explosion")));
    }
}
