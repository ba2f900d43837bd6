/*
 * Puts one flying, leaping or creeping monster at a time before the ball and checks what contact,
 * stomps, the big ball, the gold potion and waves do to both, then follows the habits of single
 * kinds such as the ghost and the fire ball. Pieces are given as yaml, StartWith builds the level,
 * and the monster is found by its base type so that one theory can serve many kinds. The ball
 * starts with 3 health, which the expected numbers are counted from. Fields in the rows often
 * still a monster or its shots, to leave just one thing that can act.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Fire;
using Vantorel.Game.Enemies.Flyers;

namespace Vantorel.Game.Tests.Enemies;

public sealed class FlyerTests : MonsterTest
{
    /// <summary>
    /// The number is the ball's health afterwards and the flag is whether the monster died: 2 is
    /// one point lost, 3 is none. The first two rows differ in m_healthReduce alone, and with 0 the
    /// bat dies instead of hurting.
    /// </summary>
    [Theory]
    [InlineData("{bat: [3, 0.6], path: []}", 2, false)]
    [InlineData("{bat: [3, 0.6], path: [], m_healthReduce: 0}", 3, true)]
    [InlineData("{fish: [3, 0], m_moveSpeed: 0}", 2, false)]
    [InlineData("{fire-plant: [3, 0]}", 2, false)]
    [InlineData("{fire-snake: [3, 0]}", 2, false)]
    [InlineData("{dragon: [3, 0.6], path: [], m_timeShoot: 0}", 2, false)]
    [InlineData("{weasel: [3, 0], m_moveSpeed: 0}", 3, false)]
    [InlineData("{space-flyer: [3, 0.8], path: []}", 3, true)]
    [InlineData("{space-bomb: [3, 0.8]}", 3, true)]
    public void RollingIntoIt(string piece, int health, bool dies)
    {
        StartWith(piece);
        ObjectBase monster = Find<ObjectBase>();

        Play("right for 0.7");

        Assert.Equal((health, dies), (Health, monster.isDead));
    }

    /// <summary>
    /// Health is set to 2 so that one stomp leaves 1: a blow counted twice would show as 0. The
    /// drops go up to 0.7 off centre, from 3 or 4 for the glancing ones and from 14 for the hard
    /// ones.
    /// </summary>
    [Theory]
    [InlineData("{bat: [10, 2], path: [], health: 2}", 0.7f, 3)]
    [InlineData("{bat: [10, 2], path: [], health: 2}", -0.3f, 14)]
    [InlineData("{fish: [10, 0], m_moveSpeed: 0, health: 2}", 0.6f, 14)]
    [InlineData("{weasel: [10, 0], m_moveSpeed: 0, health: 2}", -0.6f, 14)]
    [InlineData("{space-flyer: [10, 2], path: [], health: 2}", 0.3f, 4)]
    public void AGlancingOrAHardStompTakesOnePointAndBounces(string piece, float aside, float height)
    {
        StartWith(piece);
        ObjectBase monster = Find<ObjectBase>();

        DropOn(monster, aside, height);
        Tick(8);

        Assert.Equal((3, 1), (Health, monster.currentHp));
        // Upward speed after the hit is the bounce; a ball that had slipped past would still be
        // falling or at rest.
        Assert.True(Ball.playerRigidbody.Velocity.Y > 0);
    }

    [Theory]
    [InlineData("{bat: [12, 1], path: []}")]
    [InlineData("{bat-gold: [12, 1]}")]
    [InlineData("{fish: [12, 0], m_jumpHeight: 0}")]
    [InlineData("{fire-snake: [12, 0], m_jumpDuration: 0}")]
    [InlineData("{weasel: [12, 0], m_moveSpeed: 0}")]
    [InlineData("{space-flyer: [12, 1], path: []}")]
    [InlineData("{space-bomb: [12, 1]}")]
    public void ABigBallRollsThroughItUnhurt(string piece)
    {
        StartWith(piece);
        ObjectBase monster = Find<ObjectBase>();
        GameController.EatBigMikeObject(20, "", "", hasAds: false);

        Play("wait 1\nright until x > 30\nwait 2");

        Assert.Equal((3, true), (Health, monster.IsGone));
    }

    [Theory]
    [InlineData("{bat: [12, 3], deadKeys: [own]}", true)]
    [InlineData("{space-flyer: [12, 3], deadKeys: [own]}", false)]
    [InlineData("{space-bomb: [12, 3], deadKeys: [own]}", false)]
    [InlineData("{fire-snake: [12, 0], deadKeys: [own]}", false)]
    public void InAWaveThePotionGildsOrKillsItOnce(string piece, bool hasStatue)
    {
        StartWith(
            $"{{wave: [0, 0], m_key: go, m_nextWaveKey: next, pieces: [{piece}]}}",
            "{gold-potion: [2, 0.6], m_radius: 20}"
        );
        // The wave is started before the keys are recorded, so "go" itself does not appear in the
        // list compared at the end.
        GameController.DoTrigger("go", true, null);
        List<string> keys = RecordKeys();
        Tick(130);
        ObjectBase monster = Find<ObjectBase>();
        Play("roll to 2");
        TickUntil(() => monster.isDead);
        // A second transformation of a monster that is already dead must be refused, or it would
        // pay twice.
        Assert.False(monster.Transform());
        if (hasStatue)
        {
            // A gilded monster holds its keys back: they are still absent a second or so later,
            // and come only when the ball has run through the statue.
            Tick(60);
            Assert.Empty(keys);
            Play("right until x > 20");
        }
        Tick(240);

        Assert.Equal(["next", "own"], keys);
        // Breaking the statue is what makes 40 coins of the 20 that a plain kill by the potion
        // pays.
        Assert.Equal((3, hasStatue ? 40 : 20), (Health, Coins));
    }

    [Theory]
    [InlineData("fire-plant")]
    [InlineData("fire-ball")]
    [InlineData("wasp")]
    [InlineData("dragon")]
    public void AWaveRefusesIt(string kind)
    {
        LaunchHubs();
        ContentFile file = Options.Content.Put(
            "templates/ambush.yaml",
            $"{{extends: wave, pieces: [{{{kind}: [0, 0]}}]}}"
        );

        // Single also asserts that the refusal is the only problem, so the rest of the small
        // template has to be valid.
        Assert.Contains($"'{kind}' cannot be killed", Assert.Single(ContentCheck.Run(file)).Message);
    }

    [Fact]
    public void AWaspBuzzesWhileItFliesAndFallsSilentWhenAShotKnocksItDown()
    {
        StartWith(
            "{wasp: [4, 4], path: [[0, 0], [0, 0.5]], m_moveTime: 1}",
            "{cannon: [4, 0], m_angle: 90, m_firstDelay: 1}"
        );
        ObjectMonsterFly1 wasp = Find<ObjectMonsterFly1>();
        // Asks the speakers anew at each call, by the clip that is playing, so the same function
        // serves before and after the fall.
        bool Buzzing() => Speakers.Current.Playing.Any(source => source.Clip?.Key == "wasp-buzz");

        Tick(30);
        Assert.True(Buzzing());

        TickUntil(wasp.IsDead);
        // The silence is allowed to follow the death by a tick or two.
        Tick(2);
        Assert.False(Buzzing());
        Assert.Equal(3, Health);
    }

    [Fact]
    public void ASpaceFlyerHoversWhileTheBallIsInRangeAndThenFliesOn()
    {
        StartWith("{space-flyer: [3, 3], m_bulletSpeed: 0, health: 2}");
        ObjectMonsterFlyUniverse flyer = Find<ObjectMonsterFlyUniverse>();
        Tick(10);
        Vector2 post = flyer.Position;
        // Takes one of its 2 points to show that a wound does not move it either: it must still be
        // at its post, to the digit, when the second shot sounds.
        flyer.Hurt(1);

        TickUntil(() => Speakers.Current.TimesPlayed("plasma-shot") == 2);
        Assert.Equal(post, flyer.Position);

        // Moves the ball far to the left; the flyer, begun at x 3, must then pass 7 on its path,
        // away from the ball.
        Ball.Position = new(-20, 0.5f);
        TickUntil(() => flyer.Position.X > 7);
    }

    [Fact]
    public void ASpaceBombRollsAtWhereItSawTheBallAndBlastsWithoutPaying()
    {
        StartWith("{space-bomb: [6, 3], deadKeys: [gate]}");
        List<string> keys = RecordKeys();

        TickUntil(() => Health < 3);

        // The wait ended at the first loss of health, so 0 here means that the blast took the 3
        // points in one blow.
        Assert.Equal((0, 0), (Health, Coins));
        Assert.Equal(["gate"], keys);
    }

    [Fact]
    public void AGhostHurtsForAsLongAsItTouchesAndDiesOnlyInABeansLight()
    {
        StartWith("{ghost: [4, 2]}", "{energy-bean: [-14, 1]}");
        ObjectMonsterGhost ghost = Find<ObjectMonsterGhost>();

        // From 3 to 1 takes two hurts from the same ghost, which shows that contact goes on
        // costing.
        TickUntil(() => Health == 1);
        Assert.False(ghost.isDead);

        // Leads the ghost back to the bean at x -14 and turns right when the light makes it cry;
        // the health of 1 below shows that the ball escaped a third hurt.
        Play("left until x < -8\nroll to -13\nright until ghost/view.clip is idle_cry\nright for 1\nwait 2");
        Assert.Equal((true, 1, 0), (ghost.IsGone, Health, Coins));
    }

    /// <summary>
    /// A null problem becomes the pattern "^$", which matches only an empty text, so the first row
    /// demands that nothing is reported. Other problems are read as regular expressions.
    /// </summary>
    [Theory]
    [InlineData("{ghost: [10, 2], m_followRange: 9}", null)]
    [InlineData("{ghost: [10, 2], m_followRange: 12}", "gives up every chase")]
    public void TheCheckWantsAGhostToSeeLessFarThanItChases(string piece, string? problem) =>
        Assert.Matches(problem ?? "^$", CheckedProblems(piece));

    [Fact]
    public void AGhostCriesUnderALitLampAndChasesAgainWhenItHasBurntDown()
    {
        StartWith("{lamp-ghost: [3, 0]}", "{ghost: [9, 4], m_followRange: 1}");
        ObjectMonsterGhost ghost = Find<ObjectMonsterGhost>();
        Play("wait 2");
        Assert.False(ghost.IsCrying);

        Play("roll to 3\nwait until ghost/view.clip is idle_cry\nwait 3");
        // Exact equality with its starting point shows that it did not drift towards the ball
        // during the 3 seconds under the lamp.
        Assert.Equal((true, new Vector2(9, 4)), (ghost.IsCrying, ghost.Position));
        Play("wait until hurts = 1");
    }

    [Fact]
    public void AFireBallKeepsItsBeatInLava()
    {
        // The lava is 8 wide around x 10 and so fills the gap between the grounds from 6 to 14,
        // with the flame's start at y -2 below its surface piece.
        StartYaml(
            """
            extends: level-spring
            ground: [{sharp: [[-30, 0], [6, 0]]}, {sharp: [[14, 0], [40, 0]]}]
            pieces: [{lava: [10, -1], width: 8}, {fire-ball: [10, -2], m_jumpHeight: 5}]
            """
        );
        ObjectMonsterFireBall flame = Find<ObjectMonsterFireBall>();
        for (int hop = 0; hop < 3; hop++)
        {
            // The top of a hop is -2 + 5 = 3, so 2.9 is passed just before it. Exactly 90 ticks
            // later the flame must be back at its start, on the third hop as on the first.
            TickUntil(() => flame.Position.Y > 2.9f);
            Tick(90);
            Assert.Equal(0, Vector2.Distance(new(10, -2), flame.Position), 0.01f);
        }
    }
}
