namespace Vantorel.Game.Tests.Worlds;

/// <summary>On the far quay a caged friend asks to be let out. The ball's stand-in, in the player's skin, plays the ball's
/// part while the ball itself is hidden, and the ball is found where its stand-in left the stage.</summary>
public sealed class FoldingPierTests : LevelTest
{
    [Theory]
    [InlineData("button-ok", 20, 157.4f)]
    [InlineData("button-cancel", -1, 153.5f)]
    public void The_stand_in_plays_the_answer_and_hands_the_ball_back_where_it_stands(
        string button,
        int reward,
        float x
    )
    {
        Options.Saved[DataKey.CURRENT_SKIN] = GameConstant.DAILY_SKIN_2;
        StartLevel("summer_folds");
        Ball.Entity.Position = new Vector2(150, 6.5f);
        Rig ball = Named("squash").GetInChildren<Rig>()!;
        Play("right until not input\nwait 3.5");

        Rig hero = Named("hero").Require<Rig>();
        Assert.Equal((true, false, GameConstant.DAILY_SKIN_2), (ball.Hidden, hero.Hidden, hero.Skin));
        Play($"click {button}\nwait until cutscene-rescue.gone");

        Assert.False(ball.Hidden);
        Assert.Equal(x, Ball.Position.X, 0.2f);
        Assert.Equal(reward, MainModel.levelResult!.skin);
        Play("right for 1.5");
        Assert.True(Ball.Position.X > x + 2);
    }
}
