namespace Vantorel.Game.Tests.Modes.StickFight;

public sealed class StickThenCampaignTests : StickTest
{
    // The fighter leaves the casts passing over what they start in for the rest of the run; the ball's levels still play.
    [Fact]
    public void ACampaignLevelIsWonAfterAStickLevelInOneRun()
    {
        StartLevel("fighter");
        Play("right for 1");
        Assert.False(Query.HitsStartingCollider);

        // Leaving a stick level comes back to its map, whose Back leads to Home.
        Play("click button-pause\nclick button-home\nwait until screen is Home\nclick map-back\nclick button-play");
        Session.TickUntil(() => Session.Spectator is { Attempt.Info.playMode: PlayMode.Normal }, limit: 1200);
        string level = ConfigLoader.GetCurrentLevel();
        Pilot pilot = new(Session);
        pilot.Play(LevelSource.Find(level, Options.Content).ReadRoute()!, () => Won);
        pilot.LetGo();
        Assert.True(Won, $"{level} is won");
        Assert.False(Query.HitsStartingCollider);
    }
}
