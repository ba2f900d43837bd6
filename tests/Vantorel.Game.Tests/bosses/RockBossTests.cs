/*
 * Drives fights with the hopping rock boss through scripted ball routes and messages sent straight
 * to the boss, then checks its position, clip, health and jump sounds. Meet builds a yard around
 * the boss and brings the ball to the encounter; two tests call StartYard themselves because they
 * need the time before it. The scripts address the boss by the name that Yard gives it, so the two
 * must agree.
 */
using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Bosses;

public sealed class RockBossTests : BossTest
{
    static int Jumps => Speakers.Current.TimesPlayed("rock-jump");

    [Fact]
    public void AHitInTheAirHangsItThereAndDropsItStraight()
    {
        Meet();
        Play("wait until rock.y > 3");
        Vector2 hitAt = Boss.Position;
        Boss.Entity.Send("OnHurt");
        // The position must match exactly after these 14 ticks, so even a slight drift during the
        // hang fails.
        Tick(14);
        Assert.Equal(hitAt, Boss.Position);

        Play("wait until rock.clip is jump_1");
        // X is compared with the place of the hit, so a drop that kept any of the jump's sideways
        // speed would fail.
        Assert.Equal(hitAt.X, Boss.Position.X, tolerance: 0.01);
        Assert.InRange(Boss.Position.Y, -0.1f, 0.15f);
    }

    [Fact]
    public void AKillingBlowInTheAirLetsItLandBeforeItDies()
    {
        Meet();
        ObjectBoss rock = Boss;
        Play("wait until rock.y > 3");
        // Leaves one point of health, so the OnHurt below is the killing blow while the rock is
        // still above 3.
        rock.Hurt(rock.currentHp - 1);
        rock.Entity.Send("OnHurt");
        Play("wait until rock.clip is dead");
        Assert.InRange(rock.Position.Y, -0.1f, 0.15f);

        Play("wait until stars = 3");
        Assert.True(rock.IsGone);
    }

    [Fact]
    public void AWallTurnsAJumpWithoutSlowingIt()
    {
        Meet("m_isRight: true");
        Play("wait until rock.vx < 0");
        // Rounding accepts any speed between -5.5 and -4.5, so -4.8 passes but a jump slowed to -4
        // does not.
        Assert.Equal((-5, -1), (MathF.Round(Boss.Get<Body>()!.Velocity.X), Boss.Entity.LocalScale.X));
    }

    [Fact]
    public void BesideAWallItHopsStraightOnAndItsMossTakesNoStomp()
    {
        Meet("m_isRight: true");
        Play("wait until rock.vx < 0\nwait until rock.clip is jump_4");
        Boss.Entity.Send("OnStomp");
        // Waits for either clip, so a stomp that wrongly ended the hopping fails at the assertion
        // instead of running out the wait.
        Play("wait until rock.clip is jump_1 or rock.clip is jump_5");

        Assert.Equal(("jump_1", Boss.health), (Boss.spine.ClipName, Boss.currentHp));
    }

    [Fact]
    public void ARevivalBeforeTheEncounterWakesNothing()
    {
        StartYard($"{{boss-rock: [26, 0], {NO_ITEMS}}}");
        Play("right until x > 3");
        DieAndRevive();
        Play("wait 4");
        Assert.Equal((BossStage.Hidden, 0), (Boss.Stage, Jumps));
    }

    [Fact]
    public void ItRestsWhileTheBallIsDeadAndThenRunsOneCycle()
    {
        Meet();
        Play("wait until rock.y > 3");
        // Stopped while it hangs from a hit, and then revived twice.
        Boss.Entity.Send("OnHurt");
        GameController.StopPlayer(isFinish: false);
        DieAndRevive();
        // The second revival comes on top of the one in DieAndRevive. If each started its own
        // cycle, the count below would rise by two before the rest.
        GameController.DoRevival();
        Play("wait 0.9\nexpect rock.clip is idle and rock.y < 0.1");

        int before = Jumps;
        Play("wait until rock.clip is jump_5");
        Assert.Equal(before + 1, Jumps);
    }

    [Fact]
    public void ItsFlanksHurtWhereverItHopsAndOnlyItsCrownCanBeHurtWhileItGetsItsBreath()
    {
        StartYard(Yard());
        ObjectBoss rock = AnyBoss<ObjectBoss>();
        Vector2 Beside() => rock.Position + new Vector2(-2.2f, 0.6f);
        // These are local functions, so the spot follows the rock to wherever it is when a moment
        // asks for it.
        Vector2 Above() => rock.Position + new Vector2(0, 3.2f);
        // In its way, at its own height and rising or falling with it.
        Vector2 Ahead() => rock.Position + new Vector2(MathF.Sign(rock.Get<Body>()!.Velocity.X) * 2.2f, 1.1f);
        Vector2 down = new(0, -6);
        // Each moment gives a route, a place for the ball, then the hurts expected for the ball
        // and for the boss. The routes continue from one another, so their order matters: the
        // entrance ends without input and the crouch waits for it to return.
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), Above, null, 0) { Velocity = () => down },
            new("crouch", Playing("wait until input\nwait until rock.clip is jump_1"), Beside, 1, 0)
            {
                Velocity = () => new(6, 0),
            },
            new("flight", Playing("wait until rock.y > 2"), Ahead, 1, 0)
            {
                Velocity = () => rock.Get<Body>()!.Velocity with { X = 0 },
            },
            new("landing", Playing("wait until rock.vy < -1"), () => rock.Position - new Vector2(0, 0.6f), 1, 0)
            {
                Ticks = 40,
            },
            new("crown in flight", Playing("wait until rock.y > 2"), Above, 0, 0) { Velocity = () => down },
            new("crown at rest", Playing("wait until rock.clip is jump_5"), Above, 0, 1) { Velocity = () => down },
            new("crown in the crouch", Playing("wait until rock.clip is jump_1"), Above, 0, 0)
            {
                Velocity = () => down,
            },
            Fall(rock, Beside, () => new(6, 0))
        );
    }

    void Meet(string facing = "m_isRight: false")
    {
        StartYard(Yard(facing));
        MeetBoss();
    }

    static string Yard(string facing = "m_isRight: false") =>
        $"{{boss-rock: [26, 0], name: rock, {facing}, {NO_ITEMS}}}";
}
