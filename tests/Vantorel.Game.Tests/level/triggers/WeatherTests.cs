/*
 * Checks that weather wired to a key stays silent, both as event and as sound, until the ball
 * crosses the trigger, and that its particles then follow the camera.
 */
namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class WeatherTests : WiringTest
{
    [Fact]
    public void ABlizzardHeldBackByAKeyBreaksOnlyWhenTheBallRaisesIt()
    {
        StartWith(
            "{trigger: [8, 3], size: [1, 6], m_key: storm}",
            "{appear: [0, 0], m_key: storm, pieces: [{blizzard: [0, 0]}]}"
        );
        List<Weather> weathers = Record(GameController.updateWeatherEvent);
        // The trigger is centred on x = 8 and 1 wide, so stopping at 5 leaves the key unraised.
        Play("roll to 5\nwait 1");
        Assert.Empty(weathers);
        Assert.Equal(0, Speakers.Current.TimesPlayed("rain"));

        Play("right until x > 40");
        Assert.Equal([Weather.Rain], weathers);
        Assert.Equal(1, Speakers.Current.TimesPlayed("rain"));
        Particles snow = Named("drops").Require<Particles>();
        Assert.True(snow.Count > 100);
        Assert.Equal(Camera.Main!.Position.X, snow.Position.X, 0.5f);
    }
}
