namespace Vantorel.Game.Tests.Worlds;

/// <summary>A skin level's captive, once its cage is knocked down, thanks the ball on a framed screen, lends it its coat for
/// the way home; then the controls are the player's again, and the swap button offers the skin the ball wore before.</summary>
public sealed class FreedCaptiveTests : LevelTest
{
    const string CLIMB = "jump until grounded\njump left until grounded";

    [Theory]
    [InlineData("meadow_skin", 289, 5.5f, 299.5f, 295, 21)]
    [InlineData("summer_skin", 122, 27, 120.5f, 115, 22)]
    [InlineData("autumn_skin", 141, 13.5f, 139.5f, 134, 23)]
    public void The_friend_dresses_the_ball_in_its_coat_and_hands_the_controls_back(
        string level,
        float x,
        float y,
        float slats,
        float cage,
        int skin
    )
    {
        StartLevel(level);
        Ball.Entity.Position = new Vector2(x, y);
        string before = MainModel.currentSkin;
        Play($"roll to {slats}\n{CLIMB}\nroll to {cage}\njump until not input");

        Play("wait 2");
        Assert.True(MainModel.inCutscene);
        Assert.Equal(before, MainModel.currentSkin);
        float stood = Ball.Position.X;
        Play("right for 1");
        Assert.Equal(stood, Ball.Position.X, 0.3f);

        Play("wait until cutscene-thanks.gone");
        Assert.False(MainModel.inCutscene);
        Assert.Equal($"{skin}", MainModel.currentSkin);
        // The cage gave the skin at once: the return home must not offer it again.
        Assert.Equal(LevelResult.NO_SKIN, MainModel.levelResult!.skin);
        Assert.Equal(1, Speakers.Current.TimesPlayed("coat-swap"));
        Play("right for 1.5");
        Assert.True(Ball.Position.X > stood + 2);

        Rig rig = Named("squash").GetInChildren<Rig>()!;
        Play("click button-swap-skin");
        Assert.Equal(before, rig.Skin);
    }
}
