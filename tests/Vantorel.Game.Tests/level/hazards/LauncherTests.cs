/*
 * Hurts the ball at each stage of a launch, and fires it from one launcher into another. The stage
 * is chosen by a number of ticks, and a kinematic body is the sign that the launcher still has the
 * ball.
 */
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Tests.Level.Hazards;

public sealed class LauncherTests : LevelTest
{
    [Theory]
    [InlineData("launcher", 1)] // hidden in the breech
    [InlineData("launcher", 15)] // sliding to the muzzle
    [InlineData("launcher-riding", 15)]
    [InlineData("launcher-riding", 38)] // the barrel is winding up
    [InlineData("launcher", 60)] // in flight
    public void A_hurt_gives_the_ball_back_whole(string launcher, int ticks)
    {
        StartWith($"{{{launcher}: [5, 6], to: [40, 8]}}");
        Ball.Position = new(5, 6);
        for (int i = 0; i < ticks; i++)
        {
            Tick();
            // Jump is raised after each tick, so the launcher fires as soon as it is able to.
            InputController.jumpAction.Raise();
        }
        // Makes sure that the hurt below really comes while the ball is held.
        Assert.Equal(BodyType.Kinematic, Ball.playerRigidbody.Type);

        GameController.UpdateHealth(-1, checkMaxHealth: true);
        Tick(120);

        Assert.Equal(0.5f, Ball.Position.Y, 0.05f);
        Assert.Same(Ball.firstParent, Ball.Entity.Parent);
        Assert.True(Ball.Entity.Require<PlayerView>().IsShown);
        // Rolling to the wall on the left shows that the ball steers and collides again.
        Play("left until x < -29.4");
        Assert.True(Ball.isWalled);
    }

    [Fact]
    public void A_launcher_near_the_ground_keeps_a_ball_that_was_fired_down_into_it()
    {
        StartWith("{launcher: [5, 6], to: [9, 1.2]}", "{launcher: [9, 1.2], to: [20, 2]}");
        Ball.Position = new(5, 6);

        // The jump ends at 7, before the ball reaches the second launcher, so nothing fires that
        // one. The ball then waits at its muzzle, one unit to the right of 9.
        Play("jump until x > 7\nwait 2");

        Assert.Equal(BodyType.Kinematic, Ball.playerRigidbody.Type);
        Assert.Equal(10, Ball.Position.X, 0.1f);
    }
}
