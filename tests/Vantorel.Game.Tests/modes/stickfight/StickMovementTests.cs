/*
 * Lays out a small level for each test, steers the fighter with single key presses or short pilot
 * scripts, and judges him by his velocity, his position and the animator's flags. The level is
 * started first, and it hands over a fighter who already stands on the ground. From then on the
 * tick counts between presses decide which phase of a move a press or a reading falls into, so
 * changing one can change what a test proves.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The fighter's run, jumps, walls and dash, by keys alone, in levels of his own.</summary>
public sealed class StickMovementTests : StickTest
{
    [Fact]
    public void HeRunsAtTenAJumpsOnceMoreInTheAirAndNoFurther()
    {
        StartStick("{sharp: [[-40, 0], [80, 0]], decor: false}");
        Play("right for 0.5");
        Assert.Equal(10, Hero.Body.Velocity.X, 0.01f);
        Play("wait 0.5");
        Assert.Equal(0, Hero.Body.Velocity.X, 0.01f);

        Assert.True(TapJump());
        // TapJump reports a take-off only when the upward speed grows by more than 1, so the first
        // jump is given 20 ticks to slow down before the second is tried.
        Tick(20);
        Assert.True(TapJump());
        Tick(10);
        Assert.False(TapJump());
        Land();
        Assert.True(TapJump());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(6, false)]
    public void OffALedgeHeMayStillJumpFromItForAMoment(int ticksFalling, bool secondJump)
    {
        StartStick(
            "{sharp: [[-40, 0], [6, 0], [6, -20]], decor: false}",
            "{sharp: [[40, -20], [80, -20]], decor: false}"
        );
        Press(Key.Right);
        Session.TickUntil(() => !Animator.GetBool("IsGround"));
        Release(Key.Right);
        // The tick that cleared IsGround is already the first of the fall, so 1 waits no longer
        // and 6 waits five ticks more.
        Tick(ticksFalling - 1);

        // This press takes off in all four cases. Whether it counted as the ground jump or used up
        // the air jump shows only in the next one, which succeeds after 1 or 2 ticks of falling
        // and fails after 3 or 6.
        Assert.True(TapJump());
        Tick(15);
        Assert.Equal(secondJump, TapJump());
    }

    [Fact]
    public void HeSlidesDownAWallSlowerThanHeFallsAndLeapsOffIt()
    {
        StartStick("{sharp: [[-40, 0], [8, 0], [8, 12], [20, 12]], decor: false}");
        Press(Key.Right);
        Play("wait 0.6");
        TapJump();
        Tick(18);
        TapJump();
        Session.TickUntil(() => Animator.State == "Slide");
        Tick(10);
        Assert.True(Animator.GetBool("IsWall"));
        float slide = Hero.Body.Velocity.Y;
        Assert.InRange(slide, -4, -0.1f);
        Assert.True(Hero.Entity.LocalScale.X < 0, "a sliding fighter looks away from the wall");

        Assert.True(TapJump());
        // Right is still held towards the wall, so a speed below -5 can come only from the leap,
        // not from running.
        Tick(3);
        Assert.True(Hero.Body.Velocity.X < -5, $"the leap pushes him off the wall, at {Hero.Body.Velocity}");
        Release(Key.Right);
    }

    [Fact]
    public void ALeapUpAChimneyThatClipsTheLipAtItsTopRisesNoHigherThanAJump()
    {
        StartStick(
            "{sharp: [[-40, 0], [6, 0], [6, 7], [30, 7]], decor: false}",
            "{block: [[1.5, 2.6], [3, 2.6], [3, 7], [1.5, 7]], decor: false}"
        );
        Play(
            """
            right until hero.x > 4.5
            jump right for 0.1
            right until hero.vy < -0.5
            repeat until hero.y > 6.5
              jump left for 0.1
              left until hero.vy < 0
              jump right for 0.1
              right until hero.vy < 0
            """
        );
        float highest = Hero.Position.Y;
        // The peak comes after the script has ended, so the height is followed for 90 more ticks.
        // The lower bound of 7, the height of the lip, makes sure that he did get out of the
        // chimney.
        for (int tick = 0; tick < 90; tick++)
        {
            Tick();
            highest = MathF.Max(highest, Hero.Position.Y);
        }
        Assert.InRange(highest, 7, 7 + 3);
    }

    [Fact]
    public void HeDashesOnceInTheAirAndOnTheGroundNotAgainForASecond()
    {
        StartStick("{sharp: [[-40, 0], [200, 0]], decor: false}");
        TapJump();
        Tick(10);
        float height = Hero.Position.Y;
        Tap(Key.D);
        Tick(15);
        Assert.Equal(20, Hero.Body.Velocity.X, 0.01f);
        Assert.True(Hero.Position.Y >= height - 0.01f, "a dash runs level");
        Session.TickUntil(() => !Animator.GetBool("IsDash"));
        Tap(Key.D);
        Tick(2);
        Assert.False(Animator.GetBool("IsDash"), "one dash an airtime");

        Session.TickUntil(() => Animator.GetBool("IsGround"));
        Tick(70);
        Tap(Key.D);
        Tick(2);
        Assert.True(Animator.GetBool("IsDash"));
        Session.TickUntil(() => Animator.State != "Dash");
        // Counted from the end of the dash, a press after 50 ticks is refused and one after 67 (50
        // + 2 + 15) is taken. The refused press therefore does not start the wait anew.
        Tick(50);
        Tap(Key.D);
        Tick(2);
        Assert.False(Animator.GetBool("IsDash"), "a ground dash waits a second after the last");
        Tick(15);
        Tap(Key.D);
        Tick(2);
        Assert.True(Animator.GetBool("IsDash"));
    }
}
