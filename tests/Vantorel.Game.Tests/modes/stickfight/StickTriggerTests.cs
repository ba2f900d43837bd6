/*
 * Sets up the stick fight's mechanisms one group at a time and works them through the fighter's
 * walking and blows, or by sending their trigger keys and death events directly. Mechanisms are
 * tied together by key strings in the level lines: a lever or a finished wave sends a key, and the
 * lift or door with the same key answers. Many tests add a bystander, such as a second lever, a
 * stranger or a lift without a key, to check that a signal reaches no more than it should. Fades,
 * portals and lifts take time, so each reading waits for a state or for a number of ticks.
 */
using Vantorel.Game.Level.Mechanisms.Doors;
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>Levers, waves, springs and false walls of the stick fight, worked by the fighter's keys and blows.</summary>
public sealed class StickTriggerTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    /// <summary>
    /// Each open portal shows one picture with this sprite, so the count tells how many are open.
    /// </summary>
    static int Rifts => Scene.FindAll<SpriteRenderer>().Count(picture => picture.Sprite?.Key == "portals/rift");

    ObjectDoor Door => Named("door").Require<ObjectDoor>();

    void SwingUntil(Func<bool> done)
    {
        // The goal is tested before each swing, so nothing is struck once it is met. The limit of
        // 40 makes a fighter out of reach fail the test instead of hanging it.
        for (int swing = 0; !done(); swing++)
        {
            Assert.True(swing < 40, "he should have got there by now");
            Tap(Key.S);
            Tick(30);
        }
    }

    void Strike()
    {
        Tap(Key.S);
        Tick(40);
    }

    [Fact]
    public void ALeverThrownByABlowSendsTheLiftUpAndItsTwinAtTheTopThrownInTurnBringsItDown()
    {
        // The block's top is at 6, level with the raised lift, which puts the twin within his
        // reach up there. All three levers share a sync key, but the mirror sends "other", not
        // "lift".
        StartStick(
            [FLAT, "{block: [[4.6, 5.6], [12, 5.6], [12, 6], [4.6, 6]], decor: false}"],
            [
                "{stick-elevator: [3, 0], name: lift, path: [[0, 0], [0, 6]], m_key: lift}",
                "{stick-lever: [5.6, 0], name: lever, m_keys: [lift], m_syncKey: lift}",
                "{stick-lever: [5.6, 6], name: twin, m_keys: [lift], m_syncKey: lift}",
                "{stick-lever: [40, 0], name: mirror, m_keys: [other], m_syncKey: lift}",
                "{stick-elevator: [44, 0], name: other-lift, path: [[0, 0], [0, 6]], m_key: other}",
            ]
        );
        Entity lift = Named("lift");
        Play("right until hero.x > 4");
        Land();
        Strike();
        Assert.True(Named("lever").Require<STObjectSwitch>().IsOn);
        Assert.True(Named("mirror").Require<STObjectSwitch>().IsOn, "a lever of the same sync key follows");
        // DeltaAngle brings the angle into the half turn on either side of zero, so 315 degrees
        // also reads as -45.
        Assert.Equal(-45, MathX.DeltaAngle(0, Named("mirror").Find("arm")!.LocalRotation), 1f);

        Session.TickUntil(() => lift.Position.Y > 5.8f, limit: 600);
        Tick(20);
        Assert.Equal(6, Hero.Position.Y, 0.2f);
        // The twin followed the first lever to on without being touched, so this blow must turn it
        // off. Had it kept a state of its own, the blow would turn it on and the lift would stay
        // up.
        Strike();
        Assert.False(
            Named("twin").Require<STObjectSwitch>().IsOn,
            "the twin is thrown from the state that it followed"
        );
        Session.TickUntil(() => lift.Position.Y < 0.2f, limit: 600);
        Tick(20);
        Assert.Equal(0, Hero.Position.Y, 0.2f);
        Assert.Equal(0, Named("other-lift").Position.Y, 0.01f);
    }

    [Fact]
    public void AWaveComesThroughPortalsOnItsKeyAndTheLastDeathOpensTheKeyedDoor()
    {
        // Both waves answer to "ambush", so their two and one monsters open three portals. Only
        // the first wave names a next key. The second names none, and the lift without a key must
        // not take that as its signal.
        StartStick(
            [FLAT],
            [
                "{stick-wave: [0, 0], m_key: ambush, m_nextWaveKey: gate, m_readySpawnTime: 1, pieces: [{stick-bandit: [1.2, 0], name: first, maxHP: 20, knockbackStrength: 0}, {stick-bandit: [1.5, 0], name: second, maxHP: 20, knockbackStrength: 0}]}",
                "{stick-bandit: [-1.2, 0], name: stranger, maxHP: 10, knockbackStrength: 0}",
                "{door: [8, 0], m_key: gate, name: door}",
                "{stick-wave: [0, 0], m_key: ambush, m_readySpawnTime: 1, pieces: [{stick-bandit: [1.8, 0], name: third, maxHP: 20, knockbackStrength: 0}]}",
                "{stick-elevator: [-8, 0], name: keyless, path: [[0, 0], [0, 6]]}",
            ]
        );
        Assert.False(Named("first").IsActive);
        // An "off" on the wave's key must not start it.
        GameController.DoTrigger("ambush", false, null);
        Tick(60);
        Assert.False(Named("first").IsActive);

        GameController.DoTrigger("ambush", true, null);
        Tick(20);
        Assert.Equal(3, Rifts);
        Assert.False(Named("first").Require<STObjectMonster>().startBehaviour, "a monster waits in its portal");
        // This makes 80 ticks since the key, past the ready time of 1, so the monsters are out and
        // acting. The portals get 20 ticks more to close.
        Tick(60);
        Assert.True(Named("first").IsActive && Named("first").Require<STObjectMonster>().startBehaviour);
        Tick(20);
        Assert.Equal(0, Rifts);

        // A death outside the wave does not count.
        Play("left for 0.02");
        STObjectMonster stranger = Named("stranger").Require<STObjectMonster>();
        // The stranger stands on the left, away from the wave, and its death must leave the door
        // shut.
        SwingUntil(() => stranger.isDead);
        Tick(60);
        Assert.False(Door.IsOpen);

        // So short a press hardly moves him but turns him towards the wave.
        Play("right for 0.02");
        STObjectMonster a = Named("first").Require<STObjectMonster>();
        STObjectMonster b = Named("second").Require<STObjectMonster>();
        SwingUntil(() => a.isDead && b.isDead);
        Session.TickUntil(() => Door.IsOpen, limit: 300);
        Tick(60);
        Assert.Equal(0, Named("keyless").Position.Y, 0.01f);
    }

    [Fact]
    public void ACrateRestingInOneSpringHoldsUpNoOther()
    {
        StartStick([FLAT], ["{stick-spring: [-3, 0]}", "{crate: [-3, 0.5]}", "{stick-spring: [3, 0]}"]);
        // The crate gets time to settle, and the launches are counted only afterwards, so any that
        // it caused itself stay out of the sum.
        Tick(60);
        int launches = Speakers.Current.TimesPlayed("stick-spring");
        Play("right until hero.vy > 5");
        Assert.Equal(launches + 1, Speakers.Current.TimesPlayed("stick-spring"));
        // He is at his peak when the upward speed runs out, and the height is read there.
        Session.TickUntil(() => Hero.Body.Velocity.Y < 0, limit: 120);
        Assert.True(Hero.Position.Y > 8, $"the spring threw him high, to {Hero.Position.Y}");
    }

    [Fact]
    public void AKeylessCameraCutTakesTheControlsForItsShowOnlyTheFirstTimeHeWalksIn()
    {
        StartStick(
            [FLAT],
            ["{stick-camera-cut: [3, 0], name: cut, m_blendTime: 0.5, m_showTime: 1, shot/: {at: [10, 3]}}"]
        );
        Press(Key.Right);
        Session.TickUntil(() => !Session.Spectator.InputIsOn, limit: 60);
        Release(Key.Right);
        Assert.True(Named("cut").Find("shot")!.IsActiveSelf, "the cut's camera shows");
        // The controls must still be off after 80 ticks and back within 20 more, which pins the
        // end of the show from both sides.
        Tick(80);
        Assert.False(Session.Spectator.InputIsOn);
        Session.TickUntil(() => Session.Spectator.InputIsOn, limit: 20);
        Assert.False(Named("cut").Find("shot")!.IsActiveSelf);

        // He leaves and crosses x = 3 a second time, which would take the controls again if the
        // cut could repeat.
        Play("left until hero.x < 1");
        Play("right until hero.x > 4");
        Assert.True(Session.Spectator.InputIsOn, "the cut runs once");
    }

    [Fact]
    public void TheBigBallRollsThroughHimAndCrushesTheFoesInItsPath()
    {
        // The ball starts behind him and the bandit stands beyond him, so it has to pass through
        // the fighter to reach its victim. His full 200 health shows that the passage cost him
        // nothing.
        StartStick([FLAT], ["{stick-big-ball: [-4, 0.95]}", "{stick-bandit: [6, 0], name: bandit, maxHP: 500}"]);
        STObjectMonster bandit = Named("bandit").Require<STObjectMonster>();
        Session.TickUntil(() => bandit.isDead, limit: 600);
        Assert.Equal(200, STGameModel.hp);
        Assert.True(Find<STObjectBallBigMike>().Position.X > Hero.Position.X + 2, "it rolled on through him");
    }

    [Fact]
    public void TheBossBeamSpreadsToItsMonsterAndWithdrawsWhenItDies()
    {
        StartStick([FLAT], ["{stick-post: [-3, 0], name: caster}", "{stick-bandit: [3, 0], name: summoned}"]);
        (Entity caster, Entity summoned) = (Named("caster"), Named("summoned"));
        STObjectMagicLine line = Content
            .Get<Template>("stick-magic-line")
            .Instantiate<STObjectMagicLine>(caster.Parent);
        line.Init(caster, summoned);
        Tick(70);
        // With the ends 6 apart, the full length is 2 * 6 - 1 = 11.
        Assert.Equal(2 * Vector2.Distance(caster.Position, summoned.Position) - 1, line.Entity.LocalScale.X, 0.01f);
        Assert.Equal(0, MathX.DeltaAngle(0, line.Entity.Rotation), 0.5f);

        // The beam hears of every death sent this way but withdraws only for its monster, not even
        // for its caster.
        GameController.MonsterDead(caster);
        Tick(40);
        Assert.False(line.Entity.IsGone, "another's death leaves it");
        GameController.MonsterDead(summoned);
        Tick(40);
        Assert.True(line.Entity.IsGone);
    }

    [Fact]
    public void IvyFadesWhileHeIsBehindItAndComesBackWhenHeLeaves()
    {
        StartStick([FLAT], ["{stick-secret-wall: [4, 0], name: ivy}"]);
        Renderer ivy = Named("ivy").Require<SpriteRenderer>();
        Play("right until hero.x > 8");
        // The fade is given 70 ticks to finish. At x = 8 he still counts as behind the ivy, and
        // past 14 he no longer does.
        Tick(70);
        Assert.Equal(0, ivy.Alpha, 0.01f);
        Play("right until hero.x > 14");
        Tick(70);
        Assert.Equal(1, ivy.Alpha, 0.01f);
    }
}
