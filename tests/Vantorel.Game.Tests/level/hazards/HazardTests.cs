/*
 * Sets hazards against the ball and against monsters, and checks who is hurt, when a hazard moves
 * and how often it lands. A monster counts as alive as long as its MonsterWeakPoint is found in
 * the scene. The landings of a mace are counted through shakeCameraEvent, so recording has to
 * start before the stretch that is measured. Play waits for something to happen, while Tick lets a
 * fixed time pass, at 60 ticks a second.
 */
using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Tests.Level.Hazards;

public sealed class HazardTests : LevelTest
{
    [Theory]
    [InlineData("{spikes: [5, 0]}", false)]
    [InlineData("{spikes-deadly: [5, 0]}", true)]
    [InlineData("{saw: [9, 0.5], path: [[0, 0], [-8, 0]]}", true)]
    [InlineData("{pillar: [5, 0]}", false)]
    [InlineData("{mace: [5, 4.5]}", false)]
    [InlineData("{fire-stick: [5, 2]}", false)]
    [InlineData("{spike-falling: [5, 6]}", false)]
    [InlineData("{laser: [5, 6], rotation: -90}", true)]
    [InlineData("{laser-sweep: [5, 6]}", true)]
    [InlineData("{laser-spin: [5, 6]}", true)]
    public void It_costs_a_pip_or_kills(string hazard, bool kills)
    {
        StartWith(hazard);
        // The hazards strike at x = 5. The saw starts at 9 and gets there along its path, which
        // runs to 9 - 8 = 1.
        Ball.Position = new(5, 0.5f);

        Play("wait until hurts > 0 or dead");

        // The ball starts with 3, so one pip leaves 2. A deadly hit may take health below 0, which
        // is raised to 0 here.
        Assert.Equal(kills ? 0 : 2, Math.Max(Health, 0));
    }

    [Theory]
    [InlineData("{saw: [12, 0.5]}", true)]
    [InlineData("{spikes: [12, 0]}", true)]
    [InlineData("{laser: [12, 6], rotation: -90}", true)]
    [InlineData("{fire-stick: [12, 1]}", false)]
    public void It_kills_a_monster_or_spares_it(string hazard, bool kills)
    {
        StartWith(hazard, "{walker: [12, 0]}");

        Tick(240);

        Assert.Equal(kills, Scene.Find<MonsterWeakPoint>() is null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_falling_spike_is_loosed_by_the_ball_alone_and_kills_a_monster_that_it_falls_on(bool ballPasses)
    {
        // The walker stands almost under the spike from the start. When the ball stays away, both
        // must still be there after 90 ticks.
        StartWith("{spike-falling: [12, 4], m_timeDelay: 0}", "{walker: [11.3, 0]}");
        Tick();
        if (ballPasses)
        {
            Ball.Position = new(10.7f, 2.5f);
            Tick(2);
            // The ball is taken away after two ticks, so that the spike falls on the walker and
            // health stays at 3.
            Ball.Position = new(0, 0.5f);
        }

        Tick(90);

        Assert.Equal(ballPasses, Scene.Find<ObjectFlaxFall>() is null);
        Assert.Equal(ballPasses, Scene.Find<MonsterWeakPoint>() is null);
        Assert.Equal(3, Health);
    }

    [Fact]
    public void A_mace_pounds_while_the_ball_is_near_and_rests_when_it_has_gone()
    {
        StartWith("{mace: [4, 4.5], m_alwaysShake: true}");
        // The mace has to rise and drop a second time, which proves that it repeats. The ball then
        // leaves, and 3 seconds let the weight go home before the recording starts.
        Play("wait until weight.y < 0.95\nwait until weight.y > 4.4\nwait until weight.y < 0.95\nleft for 1.5\nwait 3");
        List<long> landings = Record(GameController.shakeCameraEvent);

        Tick(300);

        Assert.Empty(landings);
        Assert.Equal(new(4, 4.5f), Named("weight").Position);
    }

    [Theory]
    [InlineData(0.7f, 2)]
    [InlineData(-1, 1)]
    public void A_keyed_mace_ignores_the_ball_and_drops_once_a_key_unless_it_stays_down(float wait, int drops)
    {
        // The invariant format writes 0.7 with a point in any culture, as the level text needs it.
        StartWith(FormattableString.Invariant($"{{mace: [4, 4.5], m_triggerKey: drop, m_timeWaitEnd: {wait}}}"));
        List<long> landings = Record(GameController.shakeCameraEvent);

        // The key comes after 200, 400 and 410 ticks. Nothing may drop before the first, though
        // the ball is near. The third finds the mace still busy with the second drop and is lost,
        // which makes 2. With -1 the mace stays down after the first, which makes 1.
        foreach (int ticks in new[] { 200, 200, 10 })
        {
            Tick(ticks);
            GameController.DoTrigger("drop", true, null);
        }
        Tick(300);

        Assert.Equal(drops, landings.Count);
    }

    [Fact]
    public void A_mace_that_is_told_to_drop_stays_down()
    {
        StartWith("{mace: [4, 4.5]}");
        Tick();

        Find<ObjectMace>().MoveByTrigger();

        Play("wait until weight.y < 0.95\nwait 1.6\nexpect weight.y < 0.95");
    }

    [Fact]
    public void A_laser_is_harmless_behind_a_crate_and_while_it_is_off()
    {
        // The beam runs left from 10 and meets the crate at 5 before the ball. The laser goes off
        // before the crate is removed, so that health tests the switch and not a moment in
        // between.
        StartWith("{laser: [10, 0.6], rotation: 180}", "{crate: [5, 0]}");
        Tick(30);
        Find<ObjectLaser>().Active(false);
        Named("crate").Destroy();
        Tick(30);
        Assert.Equal(3, Health);

        Find<ObjectLaser>().Active(true);
        Tick();

        Assert.Equal(0, Health);
    }

    [Theory]
    [InlineData("{laser: [50, 6], rotation: -90}", new float[] { 0, 0, 0, 0, 0 })]
    [InlineData("{laser-sweep: [50, 6], m_timeRotate: 2.5}", new float[] { 225, 270, 315, 270, 225 })]
    [InlineData("{laser-spin: [50, 6], m_timeRotate: 5, m_clockwise: true}", new float[] { 0, -90, -180, -270, 0 })]
    public void A_laser_stands_sweeps_its_limits_or_goes_round_at_its_pace(string laser, float[] degreesEachQuarterOf5s)
    {
        StartWith(laser);
        // A turning beam crosses the ball sooner or later.
        MainModel.gameInfo.startImmortalTime = Time.Now + 10;
        Entity turret = Named("turret");
        foreach (float degrees in degreesEachQuarterOf5s)
        {
            // Angles are compared round the circle, so -270 and 90 are the same. 75 ticks are 1.25
            // seconds, in which the spin of 5 seconds makes a quarter turn and the sweep of 2.5
            // goes half of the way from 225 to 315.
            Assert.Equal(0, MathX.DeltaAngle(degrees, turret.LocalRotation), 0.5f);
            Tick(75);
        }
    }

    [Fact]
    public void A_dropped_rock_thuds_once_and_its_trail_ends_with_it()
    {
        StartWith("{rock: [5, 4]}", "{magic-trail: [0, 0], m_start: ball, m_end: rock}");
        // A second and a half covers the fall and the settling, which must not thud again.
        Tick(90);
        Assert.Equal(1, Speakers.Current.TimesPlayed("rock-thud"));
        Assert.NotNull(Scene.Find<ObjectMagicTrail>());

        Named("rock").Destroy();
        Tick(2);

        Assert.Null(Scene.Find<ObjectMagicTrail>());
    }

    /// <summary>
    /// A null problem becomes a pattern that matches only an empty text, so those rows demand that
    /// the check finds nothing.
    /// </summary>
    [Theory]
    [InlineData("{mace: [4, 4]}", null)]
    [InlineData("{mace: [14, 4]}", "no ground under it")]
    [InlineData("{launcher: [4, 4], to: [8, 0]}", null)]
    [InlineData("{launcher: [4, 4], to: [4, 9]}", "fly for ever")]
    public void The_check_wants_ground_for_maces_and_launchers(string piece, string? problem) =>
        Assert.Matches(problem ?? "^$", CheckedProblems(piece));
}
