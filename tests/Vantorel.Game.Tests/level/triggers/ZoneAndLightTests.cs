/*
 * Plays the season borders, hints, weather, darkness, lamps and beans of a level with a real ball.
 * Each test starts a level from piece strings, drives the ball by script and reads the outcome
 * from recorded events or from the named entities. Timings are counted in ticks, 60 to a second,
 * and most are checked as ranges.
 */
using Vantorel.Game.Enemies.Flyers;
using Vantorel.Game.Level.Mechanisms.Lights;

namespace Vantorel.Game.Tests.Level.Triggers;

public sealed class ZoneAndLightTests : WiringTest
{
    [Fact]
    public void ASeasonBorderPicksTheSideThatTheBallIsGoingTo()
    {
        StartWith("{zone-season: [4, 0], m_startSeason: Spring, m_endSeason: Winter}");
        // Recording begins after the level has started, so the list holds just the changes that
        // the rolling causes.
        List<(Season, float)> changes = Record(GameController.changeBackgroundEvent);
        Play("roll to 8\nroll to 0");
        Assert.Equal([(Season.Winter, 1), (Season.Spring, 1)], changes);
    }

    /// <summary>
    /// The area spans x from 4 to 44, so the launcher at 8 and its target at 18 both lie inside.
    /// The flight must not count as leaving; Spring may come only once the ball has rolled past 44.
    /// </summary>
    [Fact]
    public void ALauncherInsideASeasonAreaKeepsItsBackground()
    {
        StartWith(
            "{zone-season: [24, 0], size: [40, 20], m_useArea: true, m_startSeason: Sky, m_endSeason: Spring}",
            "{launcher: [8, 1.2], to: [18, 0]}"
        );
        List<(Season, float)> changes = Record(GameController.changeBackgroundEvent);
        Play("right until x > 6.8\nwait 1\ntap space\nwait until x > 10\nwait 1");
        Assert.DoesNotContain((Season.Spring, 1), changes);
        Play("right until x > 46");
        Assert.Equal((Season.Spring, 1), changes[^1]);
    }

    [Fact]
    public void AHintWaitsForItsTimeAndGoesWithTheBall()
    {
        StartWith("{hint: [0, 2], m_time: 2}");
        Entity bubble = Named("hint").Find("bubble")!;
        // TickUntil returns the ticks it took: an m_time of 2 seconds is about 120 of them.
        Assert.InRange(Session.TickUntil(() => bubble.IsActive), 100, 125);
        Play("roll to 7");
        Assert.False(bubble.IsActive);
    }

    [Fact]
    public void RainKeepsUpWithTheView()
    {
        StartWith("{rain: [0, 0]}");
        Play("right until x > 60");
        Assert.Equal(Camera.Main!.Position.X, Named("drops").Position.X, 0.5f);
        Assert.True(Named("drops").Require<Particles>().Count > 100);
    }

    [Fact]
    public void TheNightStaysOnTheViewAndItsWoodsAreHeard()
    {
        StartWith("{darkness: [0, 0]}");
        Play("right until x > 40\njump until y > 3");
        // The sky is compared on both axes, which is why the script ends in a jump: a sky that
        // followed x alone would fail here.
        Assert.Equal(Camera.Main!.Position, Named("sky").Position);
        Assert.True(Named("lantern").Position.X > 39);
        Assert.True(Named("darkness").Require<SoundSource>().IsPlaying);
    }

    [Fact]
    public void ALampScoresOnceAndCanBeLitAgainWhenItHasBurntDown()
    {
        StartWith("{lamp: [4, 0]}");
        PointLight light = Named("lamp").GetInChildren<PointLight>()!;
        Play("right until stars = 1");
        // The light takes about two seconds, some 120 ticks, to spread to its radius of 10.
        Assert.InRange(Session.TickUntil(() => light.OuterRadius >= 10), 115, 121);
        Play("roll to 0");
        // The ball has to be away while the light shrinks to 2; rolling back over the burnt-down
        // lamp then lights it again, but the star count stays at 1.
        Session.TickUntil(() => light.OuterRadius <= 2);
        Play("roll to 7");
        Assert.True(light.OuterRadius > 5);
        Assert.Equal(1, Stars);
    }

    [Fact]
    public void AGhostLampNeverScoresAndIsSpentAfterTenSeconds()
    {
        StartWith("{lamp-ghost: [4, 0]}");
        List<long> spent = Record(ObjectLamp.lampSpreadOutComplete);
        Entity lamp = Named("lamp-ghost");
        Ball.Position = new Vector2(4, 0.5f);
        // The lamp goes inactive after about 600 ticks, which is ten seconds.
        Assert.InRange(Session.TickUntil(() => !lamp.IsActive), 598, 605);
        Assert.Single(spent);
        Assert.Equal(0, Stars);
    }

    [Fact]
    public void AGhostLampShowsByDayHowFarItsLightReachesAsItSpreadsAndShrinks()
    {
        StartWith("{lamp-ghost: [4, 0]}");
        Entity light = Named("lamp-ghost").Find("light")!;
        Entity reach = light.Find("reach")!;
        float Across() => reach.Scale.X;
        // The scale is a diameter: 4 before the lamp is lit, and 20 once the light's radius has
        // reached 10.
        Assert.Equal(4, Across(), 0.01f);

        Play("roll to 4");
        Session.TickUntil(() => light.Get<PointLight>()!.OuterRadius >= 10);
        Assert.Equal(20, Across(), 0.01f);

        Session.TickUntil(() => light.Get<PointLight>()!.OuterRadius < 6);
        // While it shrinks, the marker is held against the collider's radius, so what the player
        // sees matches what the light touches.
        Assert.Equal(light.Get<CircleCollider>()!.Radius * 2, Across(), 0.01f);
    }

    [Theory]
    [InlineData(3, 6, 2.4f)]
    [InlineData(-3, -6, -2.4f)]
    public void ABeanFloatsOnTheSideThatTheBallFaces(int bean, int goal, float side)
    {
        StartWith($"{{energy-bean: [{bean}, 1]}}");
        // The sign of the side picks the direction of the roll, and the wait gives the bean time
        // to settle 2.4 away on that side.
        Play($"{(side > 0 ? "right until x >" : "left until x <")} {goal}\nwait 2.5");
        Assert.Equal(side, Named("energy-bean").Position.X - Ball.Position.X, 0.1f);
    }

    [Theory]
    [InlineData("lamp-ghost", true)]
    [InlineData("lamp", false)]
    public void OnlyAGhostLampsSpreadingLightLetsTheBallKillAGhost(string lamp, bool kills)
    {
        StartWith($"{{{lamp}: [3, 0]}}", "{ghost: [11, 0.6], m_followRange: 1}");

        Play("roll to 3\nwait 1.5\nright until x > 13\nwait 2");

        // Both halves must agree: with the ghost lamp nobody is hurt and the ghost is gone, with
        // the plain lamp the ball is hurt and the ghost is still there.
        Assert.Equal((kills, kills), (Hurts.Count == 0, Scene.Find<ObjectMonsterGhost>() is null));
    }
}
