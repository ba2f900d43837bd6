/*
 * Foes are spawned with settings that single out one habit, such as a tiny attack range to keep a
 * turret quiet or no move speed to hold a walker in place. The tests then tick and follow the
 * foe's clip, its hit points or the STEnemyBullet objects found in the scene. Where the fighter
 * strikes with his own blade, the expected loss is read from the foe's AttackerCache, since a
 * swing may be critical. The last test builds a single shot from inline YAML and needs no foe.
 */
using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>The fighter's foes: what they share, the turrets, and the blasts that strike them.</summary>
public sealed class StickMonsterTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    [Fact]
    public void ABlastOrASwingOverAMonsterAndItsBodyStrikesItOnce()
    {
        StartStick([FLAT], ["{stick-plinky: [1.4, 0], name: pod, maxHP: 100, m_attackRange: 0.1}"]);
        STObjectMonster pod = Named("pod").Require<STObjectMonster>();

        Entity blast = Spawn("extends: stick-blast");
        blast.Position = pod.center.Position;
        // The blast gets its size and one tick before Init arms it with 30 damage, so its circle
        // already lies over both the pod and its body when it strikes. Struck twice, the pod would
        // be left with 40 and not 70.
        blast.Require<STObjectBomb>().SetSize(0.6f);
        Tick();
        blast.Require<STObjectBomb>().Init(30, 1);
        Tick();
        Assert.Equal(70, pod.currentHP);

        Tap(Key.S);
        Session.TickUntil(() => pod.currentHP < 70, limit: 60);
        // The swing is given time to go on after its first contact, so that a second strike would
        // show in the sum.
        Tick(30);
        Assert.Equal(70 - pod.AttackerCache!.damage, pod.currentHP, 0.001f);
    }

    /// <summary>
    /// The gap between seeds is a whole number of degrees: 360 / 7 is cut to 51, so the seventh
    /// seed stands at 306 and the gap back to the first is 54.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0, 90, 180, 270 })]
    [InlineData(7, new[] { 0, 51, 102, 153, 204, 255, 306 })]
    public void APlinkyBurstsARingOfSeedsFromStraightUp(int seeds, int[] degrees)
    {
        StartStick([FLAT], [$"{{stick-plinky: [3, 4], name: pod, m_bulletPerShoot: {seeds}, m_bulletSpeed: 4}}"]);
        Entity pod = Named("pod");
        Session.TickUntil(() => Scene.FindAll<STEnemyBullet>().Count > 0, limit: 300);
        // Three ticks carry the seeds off the centre they start from, since their angle is
        // measured from there.
        Tick(3);

        // Angles count from straight up, hence the 90 taken off, and are brought into one turn.
        // Sorting makes the order in which the scene lists the seeds irrelevant.
        int[] seen =
        [
            .. Scene
                .FindAll<STEnemyBullet>()
                .Select(seed =>
                    (int)
                        MathF.Round(
                            MathX.Repeat(
                                (seed.Position - pod.Require<STObjectMonster>().center.Position).Angle() - 90,
                                360
                            )
                        )
                )
                .Order(),
        ];
        Assert.Equal(degrees, seen);
    }

    [Fact]
    public void ATurretShootsTheFighterWhileHeStaysAndStopsForGoodOnceHeLeavesMidAttack()
    {
        StartStick([FLAT], ["{stick-plinky: [16, 0], name: pod, m_attackRange: 8, m_shotDuration: 1}"]);
        STObjectMonster pod = Named("pod").Require<STObjectMonster>();
        int attacks = 0;
        bool attacking = false;
        // Counts starts and not ticks: an attack adds one only when its clip is seen after a tick
        // without it, however long it then plays. It has to be called on each tick of a stretch
        // for the count to hold.
        void Count()
        {
            bool now = pod.spine.ClipName == "attack_1";
            attacks += now && !attacking ? 1 : 0;
            attacking = now;
        }

        // Outside the circle it never winds up.
        for (int i = 0; i < 180; i++, Tick())
            Count();
        Assert.Equal(0, attacks);

        // The pod at 16 with a range of 8 reaches down to x = 8, so 12 is well inside and the 6 he
        // later runs back to is outside.
        Play("right until hero.x > 12");
        Session.TickUntil(
            () => STGameModel.hp < 200,
            limit: 400,
            what: $"hurt; attacks {attacks}, clip {pod.spine.ClipName}, seeds {Scene.FindAll<STEnemyBullet>().Count}"
        );
        Session.TickUntil(
            () =>
            {
                Count();
                return attacking;
            },
            limit: 200
        );
        Play("left until hero.x < 6");
        Assert.True(attacking, "the attack should still be playing as he leaves");
        int before = attacks;
        // Ten seconds, against a shot duration of 1, leave room for several further attacks if the
        // pod had not stopped.
        for (int i = 0; i < 600; i++, Tick())
            Count();

        Assert.Equal(before, attacks);
    }

    [Theory]
    [InlineData("stick-scout")]
    [InlineData("stick-plinky")]
    public void AFallenTurretStingsNoOneWhoRunsOnThroughIt(string turret)
    {
        // With 1 hit point any swing fells the turret, and the range of 0.1 keeps it from
        // shooting, so lost hit points could only come from running through it.
        StartStick([FLAT], [$"{{{turret}: [1.4, 0], name: turret, maxHP: 1, m_attackRange: 0.1}}"]);
        STObjectMonster foe = Named("turret").Require<STObjectMonster>();

        Tap(Key.S);
        Session.TickUntil(() => foe.isDead, limit: 60);
        Play("right until hero.x > 4");

        // Checked first, because the unhurt fighter below means something only if the turret was
        // still there as he passed.
        Assert.False(foe.IsGone, "the fighter should pass it while it is still falling");
        Assert.Equal(200, STGameModel.hp);
    }

    [Fact]
    public void ABlowLightsTheBombWhichThenGoesOffOnItsOwnAndStrikesItsNeighbour()
    {
        StartStick(
            [FLAT],
            [
                "{stick-boom: [1.4, 0], name: boom, m_explosionTime: 2}",
                "{stick-plinky: [2.4, 0], name: pod, maxHP: 100, m_attackRange: 0.1}",
            ]
        );
        STObjectMonster boom = Named("boom").Require<STObjectMonster>();
        STObjectMonster pod = Named("pod").Require<STObjectMonster>();

        Tap(Key.S);
        Session.TickUntil(() => boom.spine.ClipName == "danger", limit: 60);
        // The blow that lights the bomb costs it nothing, so it is the fuse and not a death that
        // sets it off.
        Assert.Equal(boom.maxHP, boom.currentHP);
        Play("left until hero.x < -4");
        // Read once he has run clear, not when the danger clip began, so the range below measures
        // only the wait from here on.
        float lit = Time.Now;
        Session.TickUntil(() => boom.IsGone, limit: 400);

        Assert.InRange(Time.Now - lit, 1.5f, 3f);
        // The pod's last attacker is the blast, and the check after this one pins its damage to
        // 40, which leaves 60 of 100.
        Assert.Equal(100 - pod.AttackerCache!.damage, pod.currentHP);
        Assert.Equal(40, pod.AttackerCache.damage);
        Assert.Equal(200, STGameModel.hp);
    }

    [Theory]
    [InlineData("{block: [[26, 0], [27, 0], [27, 3], [26, 3]], decor: false}")]
    [InlineData("{sharp: [[27, -4], [40, -4]], decor: false}")]
    public void APatrollingSkeletonTurnsBackAtAWallOrAnEdge(string end)
    {
        // The floor the skeleton walks on ends at 26, where the first case puts up a wall and the
        // second leaves a drop of 4. The small follow and attack areas keep it patrolling, as the
        // fighter is far outside them.
        StartStick(
            ["{sharp: [[-40, 0], [26, 0]], decor: false}", end, "{sharp: [[40, 0], [200, 0]], decor: false}"],
            ["{stick-skeleton: [22, 0], name: bones, m_followAreaSize: [1, 1], m_attackAreaSize: [1, 1]}"]
        );
        Entity bones = Named("bones");
        Session.TickUntil(() => bones.Require<Body>().Velocity.X < -1, limit: 400);

        // It started at 22, so a place past 24.5 shows that it went right up to the end before
        // turning and did not simply set off to the left.
        Assert.InRange(bones.Position.X, 24.5f, 26f);
        Assert.True(bones.LocalScale.X < 0, "he should face the way he walks");
    }

    // Squaring up to a fighter who stands his ground, a walker shuffles about him but never into him: in the open it
    // backs off, and with a wall at its back it stands.
    [Theory]
    [InlineData("stick-skeleton", "{sharp: [[-40, 0], [200, 0]], decor: false}")]
    [InlineData("stick-skeleton", "{block: [[4, 0], [5, 0], [5, 3], [4, 3]], decor: false}")]
    [InlineData("stick-staffens", "{sharp: [[-40, 0], [200, 0]], decor: false}")]
    public void AWalkerSquaringUpToTheFighterKeepsItsDistance(string walker, string behind)
    {
        StartStick([FLAT, behind], [$"{{{walker}: [2.4, 0], name: foe, m_attackDuration: 1000}}"]);
        Entity foe = Named("foe");
        float nearest = float.MaxValue;

        // Twenty seconds of game time. The smallest gap is kept, starting from 2.4, because a
        // single step too near has to fail the test even if the walker backs off again.
        for (int i = 0; i < 20 * Time.TicksPerSecond; i++, Tick())
            nearest = MathF.Min(nearest, MathF.Abs(foe.Position.X - Hero.Position.X));

        Assert.Equal(200, STGameModel.hp);
        Assert.True(nearest > 1.2f, $"it came within {nearest:F2} of him");
    }

    // A skeleton by the fighter throws past him; a staffens lobs a set way ahead of itself, wherever he is.
    [Theory]
    [InlineData("{stick-skeleton: [1.6, 0], m_moveSpeed: 0, m_attackDuration: 0.5}", -3)]
    [InlineData("{stick-staffens: [3, 0], m_moveSpeed: 0, m_attackDuration: 0.5, m_attackRange: 6}", -3)]
    public void AWalkerLobsItsThrowAtItsOwnMark(string walker, float landsAtX)
    {
        StartStick([FLAT], [walker]);
        Session.TickUntil(() => Scene.FindAll<STEnemyBullet>().Count > 0, limit: 200);
        STEnemyBullet shot = Scene.FindAll<STEnemyBullet>()[0];
        Vector2 landing = shot.Position;
        while (!shot.IsGone)
        {
            // Noted before each tick, so the last value kept is where the shot was just before it
            // went.
            landing = shot.Position;
            Tick();
        }

        // The staffens stands at 3 with a range of 6 and faces left, so its mark is 3 - 6 = -3.
        // The skeleton at 1.6 throws over the fighter to about the same place.
        Assert.InRange(landing.X, landsAtX - 0.4f, landsAtX + 0.4f);
    }

    [Fact]
    public void AStruckBossShotFliesBackFasterAndLaterBlowsOnlySlowIt()
    {
        StartStick([FLAT]);
        Entity shot = Spawn(
            """
            layer: bullet
            CircleCollider: {radius: 0.2, isTrigger: true}
            STEnemyBulletAttackable: {m_canInvertMovement: true, m_fromMonster: true, center: ., spine: view}
            children:
              view: {Rig: {rig: stick-seed, clip: fly}}
            """
        );
        // High above the floor, so nothing stands in the way of its flight.
        shot.Position = new(20, 5);
        STEnemyBulletAttackable bullet = shot.Require<STEnemyBulletAttackable>();
        bullet.Init(new(-1, 0), 4, new() { damage = 20, attackerTransform = shot });
        DamageDealerInfo blow = new() { damage = 10, attackerTransform = Hero.Entity };
        // Six ticks are a tenth of a second, so ten times the distance is the speed in units a
        // second. The sign is kept, as it tells the direction.
        float Speed()
        {
            float from = shot.Position.X;
            Tick(6);
            return (shot.Position.X - from) * 10;
        }

        float flying = Speed();
        shot.Send("OnHit", blow);
        float sentBack = Speed();
        shot.Send("OnHit", blow);
        float slowed = Speed();
        Tick(60);
        float again = Speed();

        // It sets out at 4 to the left. The first blow turns it round at one and a half times that
        // speed, 6; the second halves it to 3 without turning it again, and a second later it is
        // back at 6.
        Assert.Equal(
            (-4f, 6f, 3f, 6f),
            (MathF.Round(flying, 1), MathF.Round(sentBack, 1), MathF.Round(slowed, 1), MathF.Round(again, 1))
        );
        // One blow object served for both strikes, so a bullet that wrote its own damage into it
        // would be noticed here.
        Assert.Equal(10, blow.damage);
    }
}
