/*
 * Plays stretches of one level by script to check that it cannot be finished without earning its
 * skin, and that an egg passed by still pays out. Both tests place the ball through StartAt, so
 * only the stretch in question is played.
 */
namespace Vantorel.Game.Tests.Worlds;

/// <summary>The map and the store promise this level's skin, so there must be no way home without it.</summary>
public sealed class LittleCaptiveTests : LevelTest
{
    const int LEVEL = 8;

    [Fact]
    public void Even_the_hastiest_win_unlocks_the_skin_that_the_store_lists()
    {
        StartAt(289, 5.5f);
        // Single also fails the test if the store lists no skin, or several, for level 8.
        string skin = MainModel.storeConfig.rescue_skins.Single(entry => entry.level == LEVEL).skin;
        Play("right for 4\njump right for 3");
        Assert.True(Ball.Position.X < Named("door").Position.X);
        Assert.False(MainModel.IsSkinUnlock(skin));

        Play("roll to 299.5\njump until grounded\njump left until grounded\nroll to 295.5\njump right until won");
        Assert.True(MainModel.IsSkinUnlock(skin));
    }

    [Fact]
    public void An_egg_left_behind_can_be_fetched_from_the_den()
    {
        StartAt(106, 0.5f);
        Play("right until x > 142.8\njump right until grounded\nright until x > 174");
        Play("roll to 161\njump until y > 6\nleft until x < 152.5\njump left until grounded");
        Play("left until x < 124\nroll to 122\nright until x > 142.8\njump right until grounded\nroll to 168");
        // Counted just before the last roll, so coins gathered earlier cannot satisfy the check.
        int before = Coins;
        Play("roll to 175\nwait 5");
        Assert.True(Coins >= before + 40);
    }

    void StartAt(float x, float y)
    {
        StartLevel("meadow_skin");
        Ball.Entity.Position = new Vector2(x, y);
    }
}
