/*
 * Plays the parts of the key level where a ball could get stuck: dying with a key in tow, dropping
 * by the cellar lever, and shutting a door again. StartAt loads the level and then moves the ball,
 * so each script begins right at its obstacle.
 */
using Vantorel.Game.Level.Mechanisms.Doors;

namespace Vantorel.Game.Tests.Worlds;

/// <summary>The level comes before the pause button does, so no mishap may leave it unsolvable.</summary>
public sealed class LockAndKeyTests : LevelTest
{
    [Fact]
    public void A_key_in_tow_still_opens_its_gate_after_a_revival()
    {
        StartAt(94, 1);
        Play("right until x > 98");
        Ball.Entity.Position = new Vector2(101, 5.5f);
        Play("right until keys = 1");

        GameController.UpdateHealth(-3, checkMaxHealth: true);
        Play("wait until dead\nwait until input and not dead\nwait 1");
        // The ball has to come back within 1 of x 97, short of where it took the key, so the last
        // run covers that ground again.
        Assert.Equal(97, Ball.Position.X, 1f);
        Play("right until x > 145");
    }

    [Theory]
    [InlineData(169.5f)]
    [InlineData(170.3f)]
    [InlineData(171.2f)]
    public void A_ball_that_drops_behind_or_onto_the_cellar_lever_gets_out_and_opens_the_door(float x)
    {
        StartAt(x, -1);
        Play("wait 3\njump right until x > 172\nroll to 173\nleft for 3");
        Assert.True(Named("cellar-door").Require<ObjectDoor>().IsOpen);
    }

    [Fact]
    public void A_door_shut_again_by_its_lever_can_be_opened_again()
    {
        StartAt(70, 1.5f);
        Play("right for 1\njump right until grounded\nleft for 2");
        Assert.False(Named("yard-door").Require<ObjectDoor>().IsOpen);

        // No assertion follows: getting beyond x 83 is the proof.
        Play("jump left until x < 71\nright for 2\njump right until grounded\nright until x > 83");
    }

    void StartAt(float x, float y)
    {
        StartLevel("meadow_keys");
        Ball.Entity.Position = new Vector2(x, y);
    }
}
