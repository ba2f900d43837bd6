/*
 * Drives the ball with scripted or raw input in small levels and checks how far and fast it moves,
 * what counts as footing and when input is heard. Each test starts a level first, then feeds input
 * through Play or InputQueue.Current and lets ticks pass before it asserts. A key pressed through
 * InputQueue stays down until it is released, so later steps in a test run under it. Peaks within
 * a jump are gathered by a listener, because Play returns only when its script is done.
 */
using Vantorel.Game.Gameplay.Ball;
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Tests.Hero;

public sealed class BallMovementTests : LevelTest
{
    /// <summary>The figures that docs/authoring.md gives, and that every level is drawn to.</summary>
    [Theory]
    [InlineData("wait 0.1", 7.6f)]
    [InlineData("right for 1.5", 10.4f)]
    public void The_ball_keeps_its_reach(string runUp, float length)
    {
        StartWith();
        Play(runUp);
        // Measured after the run-up, so the length is that of the jump alone: 7.6 from a
        // standstill, 10.4 at full roll.
        Vector2 takeOff = Ball.Position;
        float peak = 0;
        // The next script holds right throughout the jump, so this handler samples the height on
        // the way; reading it after the landing would give about 0.
        Listen(InputController.rightAction, () => peak = MathF.Max(peak, Ball.Position.Y - takeOff.Y));
        Play("jump right until grounded");
        Assert.Equal(3.6f, peak, 0.1f);
        Assert.Equal(length, Ball.Position.X - takeOff.X, 0.1f);
    }

    [Fact]
    public void The_ball_runs_flies_and_rolls_to_a_stop_as_fast_and_as_far_as_it_says()
    {
        StartWith();
        Play("right for 1.5");
        float speed = Ball.playerRigidbody.Velocity.X;
        Tick(); // the release reaches the ball in the next tick
        float letGo = Ball.Position.X;
        Session.TickUntil(() => MathF.Abs(Ball.playerRigidbody.Velocity.X) < 0.01f);
        float roll = Ball.Position.X - letGo;

        Play("right for 1.5");
        float airSpeed = 0;
        Listen(InputController.rightAction, () => airSpeed = MathF.Max(airSpeed, Ball.playerRigidbody.Velocity.X));
        Play("jump right until grounded");

        // Rounding to one decimal is the tolerance: a roll speed from about 7.15 to 7.25 passes as
        // 7.2.
        Assert.Equal((7.2f, 10.7f, 2.7f), (MathF.Round(speed, 1), MathF.Round(airSpeed, 1), MathF.Round(roll, 1)));
    }

    [Fact]
    public void A_brisk_roll_raises_dust_and_rumbles_until_the_ball_leaves_the_ground_or_slows()
    {
        StartWith();
        BallRoll roll = Ball.Entity.Require<BallRoll>();
        Particles dust = Named("roll-dust").Require<Particles>();
        Play("right for 1");
        Assert.Equal((true, 1), (roll.IsRumbling, Speakers.Current.TimesPlayed("roll")));
        Assert.InRange(dust.Count, 3, 30);
        Assert.True(dust.Bounds.Center.X < Ball.Position.X - 1 && dust.Bounds.Max.Y < 1, $"dust at {dust.Bounds}"); // behind, low

        Play("jump right until y > 3");
        Assert.False(roll.IsRumbling);
        Play("right until grounded\nright for 0.5");
        // The count is cumulative, so 2 means that the roll sound began anew after the landing.
        Assert.Equal((true, 2), (roll.IsRumbling, Speakers.Current.TimesPlayed("roll")));

        Play("wait 1");
        Assert.Equal((false, 0), (roll.IsRumbling, dust.Count));
    }

    [Fact]
    public void Both_arrows_move_left_and_a_held_jump_bounces_only_from_the_ground()
    {
        StartWith();
        InputQueue.Current.Press(Key.Right);
        InputQueue.Current.Press(Key.Left);
        InputQueue.Current.Press(Key.Space);
        Session.TickSeconds(2.5f);
        Assert.True(Ball.Position.X < -15);
        // Space is pressed once and held, so the second and third jump come from landings; a jump
        // in mid-air would raise the count.
        Assert.Equal(3, Speakers.Current.TimesPlayed("jump"));
    }

    [Fact]
    public void A_finger_steers_only_while_it_is_down_and_slides_from_button_to_button()
    {
        StartWith();
        // Reach gives null while a button can't be touched, and the forced Value below would then
        // throw.
        Play("wait until button-right.reachable");
        InputQueue.Current.MovePointer(PointerProbe.Reach("button-right")!.Value);
        Tick(20);
        Assert.False(Ball.m_activeMoveInput);

        InputQueue.Current.PressPointer();
        Tick(30);
        Assert.True(Ball.playerRigidbody.Velocity.X > 6);

        InputQueue.Current.MovePointer(PointerProbe.Reach("button-left")!.Value);
        Tick(60);
        Assert.True(Ball.playerRigidbody.Velocity.X < -6);

        // The pointer is still pressed here, so only the lost focus can end the steering.
        InputQueue.Current.SetFocus(false);
        Tick(2);
        Assert.False(Ball.m_activeMoveInput);
    }

    [Fact]
    public void A_key_held_through_a_stop_a_restart_or_a_revive_still_counts_and_none_counts_while_time_stands_still()
    {
        StartWith();
        InputQueue.Current.Press(Key.Right);
        Tick(5);
        GameController.StopPlayer(isFinish: false);
        Tick(5);
        GameController.ResumePlayer();
        Tick(30);
        Assert.True(Ball.playerRigidbody.Velocity.X > 6);

        // A death before any save point starts the level again; one after it revives the ball there.
        foreach (bool saved in (bool[])[false, true])
        {
            if (saved)
                GameController.SavePoint(Ball.Position);
            Session.TickUntil(() => !MainModel.gameInfo.immortal);
            GameController.UpdateHealth(-3, checkMaxHealth: true);
            Session.TickUntil(() => Ball.isDead);
            // Waiting for the death first matters: a ball still alive after the hit would end this
            // wait at once. The pattern also fails on null, which covers a moment with no ball.
            Session.TickUntil(() => Session.Spectator.Ball is { isDead: false });
            Tick(60);
            Assert.True(Ball.playerRigidbody.Velocity.X > 6, saved ? "after the revive" : "after the restart");
        }

        Time.Scale = 0;
        InputQueue.Current.Tap(Key.Space);
        Tick(5);
        Assert.Equal(0, Speakers.Current.TimesPlayed("jump"));
    }

    /// <summary>A ball driven hard into a wall, the level's edge or a block of ground, and held against it, slides down it.</summary>
    [Theory]
    [InlineData("level-spring", -30f)]
    [InlineData("level-spring", 4.5f)]
    [InlineData("level-redblue", -30f)]
    [InlineData("level-redblue", 4.5f)]
    public void A_wall_is_no_footing_however_hard_the_ball_is_held_against_it(string mode, float wall)
    {
        StartYaml(
            $$$"""
            extends: {{{mode}}}
            bounds: [-30, -20, 100, 40]
            ground:
              - {sharp: [[-40, 0], [110, 0]], decor: false}
              - {block: [[1.5, 12], [4.5, 12], [4.5, 0], [1.5, 0]], decor: false}
            """
        );
        List<string> held = [];
        foreach (float speed in new[] { 5f, 20f, 60f })
        {
            // Starts 2.5 to the right of the wall face: x = 7 for the block, whose right side is
            // at 4.5, and x = -27.5 for the level's edge.
            Ball.Position = new(wall + 2.5f, 8);
            Ball.playerRigidbody.Velocity = new(-speed, speed / 3);
            InputQueue.Current.Press(Key.Left);
            Tick(); // the last throw's footing is felt again in the next step
            Session.TickUntil(() =>
            {
                // A ball resting on the ground has its centre near 0.5, so only grounding above
                // 0.7 counts as a hold by the wall.
                if (Ball.isGrounded && Ball.Position.Y > 0.7f)
                    held.Add($"{speed}: grounded at {Ball.Position}");
                return Ball.Position.Y < 0.7f;
            });
            InputQueue.Current.Release(Key.Left);
            Tick(2);
        }
        Assert.Empty(held);
    }

    [Theory]
    [InlineData("ground", true)]
    [InlineData("flax", false)]
    public void Flax_gives_a_falling_ball_no_footing(string tag, bool grounded)
    {
        StartWith();
        Spawn($"{{at: [0, 4], tag: {tag}, layer: ground, BoxCollider: {{size: [4, 1]}}}}");
        Ball.Position = new(0, 7);
        Tick(90);
        // Both rows expect height 5, from the box centre at 4, half its height and the ball's
        // radius of 0.5: flax still holds the ball up but does not ground it.
        Assert.Equal((5, grounded), (MathF.Round(Ball.Position.Y), Ball.isGrounded));
    }

    [Fact]
    public void Hypnosis_walks_the_ball_slowly_against_the_controls_and_then_lets_go()
    {
        StartWith("{sign: [-20, 0]}");
        Ball.Hyposis(Named("sign"), 2);
        InputQueue.Current.Press(Key.Right);
        Session.TickSeconds(1.9f);
        // Right is held all along, so a place left of 0 shows the hypnosis overruling it; 1.1
        // seconds later its 2 seconds are over and the ball nears its top speed of 7.2.
        Assert.InRange(Ball.Position.X, -5, -2);
        Session.TickSeconds(1.1f);
        Assert.True(Ball.playerRigidbody.Velocity.X > 7);
    }

    [Fact]
    public void The_tutorial_is_won_by_holding_right_and_jump()
    {
        StartLevel("tutorial");
        Play("jump right until won");
        Assert.Empty(Hurts);
    }
}
