/*
 * Covers monsters that hurt a ball landing on them, and the sword and gun attacks of the bandits.
 * The tests freeze whatever motion would spoil the setup by zeroing a speed, force or range, then
 * place the ball and wait for health, clips or sounds to change. Time windows are given in ticks,
 * 60 to the second.
 */
using Vantorel.Game.Enemies;

namespace Vantorel.Game.Tests.Enemies;

/// <summary>The monsters that a stomp does not hurt, and the bandits' attacks.</summary>
public sealed class PricklyTests : MonsterTest
{
    [Theory]
    [InlineData("{crawler: [10, 0], m_speed: 0}")]
    [InlineData("{spike-block: [10, 0]}")]
    [InlineData("{pusher: [10, 0], m_force: 0}")]
    [InlineData("{spider: [10, 3], m_range: 0}")]
    public void LandingOnOneHurtsOnlyTheBall(string piece)
    {
        StartWith(piece);
        ObjectBase monster = Find<ObjectBase>();

        // Returns at the first harm to either side, so the assertion sees the outcome of a single
        // contact.
        DropOn(monster);

        Assert.Equal((2, false), (Health, monster.isDead));
    }

    [Fact]
    public void TheCrawlerMarchesBetweenWalls()
    {
        StartWith("{fence: [8, 0]}", "{crawler: [10, 0]}", "{fence: [14, 0]}");

        Play(
            "wait until crawler.x > 13\nwait until crawler.x < 9\nwait until crawler.x > 13\nexpect abs(crawler.y) < 0.1"
        );
    }

    [Fact]
    public void TheSpidersThreadFollowsItDownAndUp()
    {
        StartWith("{spider: [10, 14], m_range: 10, m_moveTime: 4}");
        SpriteRenderer thread = Named("thread").Require<SpriteRenderer>();
        ObjectBase spider = Find<ObjectBase>();

        // The spider hangs from y 14 and moves between 13 and 3, so its thread is 1 long at the
        // top and 11 at the bottom. A move time of 4 seconds makes the way up 240 ticks.
        TickUntil(() => spider.Position.Y < 3.0001f);
        Assert.Equal(11, thread.Size.Y, 0.01f);
        Assert.InRange(TickUntil(() => spider.Position.Y > 12.999f), 238, 242);
        Assert.Equal(1, thread.Size.Y, 0.01f);
    }

    [Fact]
    public void ABlockRepelsTheBallAndBreaksAtItsLastTouchWhichStillHurts()
    {
        StartWith("{spike-block: [5, 0], m_ballHitTimes: 2}");

        // The first of two permitted touches hurts and throws the ball back past x 4 while the
        // block stands. The second breaks it and pays, yet still costs a pip.
        Play("right until hurts = 1\nwait 3\nexpect x < 4 and spike-block.exists");
        Play("right until spike-block.gone\nwait 2\nexpect hurts = 2 and coins = 10");
    }

    [Fact]
    public void AWeaponBreaksABlock()
    {
        StartWith("{spike-block: [5, 0]}");

        Spawn("{at: [5, 0.5], tag: weapon, layer: hazard, CircleCollider: {isTrigger: true}}");

        Play("wait 2\nexpect spike-block.gone and coins = 10");
    }

    [Fact]
    public void ThePusherComesForABallOnItsLevelAndKeepsHurtingWhileItPinsIt()
    {
        // The ball starts on a ledge 3 units above the pusher, which must therefore stay put.
        // Moved to x 0, the ball has the ledge's face at x -1 behind it, and with no input it can
        // lose all three pips only by being hurt repeatedly.
        StartYaml(
            """
            extends: level-spring
            start: [-4, 3.5]
            ground: [{sharp: [[-30, 3], [-1, 3], [-1, 0], [30, 0]]}]
            pieces: [{pusher: [8, 0]}]
            """
        );
        Play("wait 1\nexpect abs(pusher.x - 8) < 0.05");

        Ball.Position = new(0, 0.5f);

        TickUntil(() => Health == 0);
    }

    [Fact]
    public void TheSwordsmanChargesAndHisBladeCutsOnlyOnTheStroke()
    {
        StartWith("{swordsman: [-4, 0], m_rangeMoveAuto: 0}");
        Rig figure = Find<ObjectBase>().spine;

        TickUntil(() => figure.Current(1)?.Name == "attack2");

        // Contact at the start of the clip would hurt at once; the wait of 24 to 30 ticks shows
        // that the blade is harmless until the stroke.
        Assert.InRange(TickUntil(() => Health < 3), 24, 30);
        Assert.Contains("Weapon", Hurts[0].Culprit);
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 3)]
    public void TheGunnerFinishesHisBurstAndFiresAgainOnlyAtABallThatStays(bool leaves, int shots)
    {
        StartWith("{gunner: [10, 0], m_rangeMoveAuto: 0, m_multipleBullet: 3, m_bulletSpeed: 0.5}");
        Ball.Position = new(16, 0.5f);
        // Stops at the first shot of a burst of three, so a ball that leaves now does so with two
        // shots outstanding. They are still fired, giving 3; a ball that stays draws a second
        // burst within the 270 ticks, giving 6.
        TickUntil(() => Speakers.Current.TimesPlayed("bandit-burst") == 1);
        if (leaves)
            Ball.Position = new(0, 0.5f);

        Tick(270);

        Assert.Equal(shots, Speakers.Current.TimesPlayed("bandit-burst"));
    }

    [Fact]
    public void AGunnerWhoHasTurnedShootsTheWayHeFaces()
    {
        StartWith("{gunner: [8, 0], m_rangeMoveAuto: 2}");

        // The ball stays at its start, left of the gunner, so just a shot fired to the left can
        // hurt it.
        TickUntil(() => Health < 3);

        Assert.Contains("FireBullet", Hurts[0].Culprit);
    }
}
