/*
 * Exercises the ground walkers through their whole life: patrolling, being touched or stomped,
 * exploding, being crushed, and turning into gold statues that are broken later. Most of the
 * checks concern what a death yields, namely coins, trigger keys, dropped items and freed
 * captives, and when it does so. A statue takes over these duties from its walker, so the tests
 * make sure that nothing is paid out at the change and nothing is lost or doubled afterwards.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Walkers;
using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Tests.Enemies;

public sealed class WalkerTests : MonsterTest
{
    [Theory]
    [InlineData("walker")]
    [InlineData("hopper")]
    [InlineData("mushroom")]
    [InlineData("bomb-walker")]
    public void RollingIntoOneCostsAPipPushesTheBallBackAndTurnsIt(string kind)
    {
        // The speed is low enough to keep the walker near x 3 but not zero, so that it has a
        // direction to reverse.
        StartWith($"{{{kind}: [3, 0], m_moveSpeed: 0.1}}");
        GroundWalker walker = Find<GroundWalker>();
        Tick(2);
        int direction = walker.Direction;

        Play("right until hurts = 1");
        Tick(2);

        Assert.Equal((2, 1, -direction), (Health, walker.currentHp, walker.Direction));
        Assert.True(Ball.playerRigidbody.Velocity.X < -4);
    }

    [Theory]
    [InlineData("walker", 10, true)]
    [InlineData("mushroom", 20, true)]
    [InlineData("hopper", 10, false)]
    [InlineData("bomb-walker", 20, false)]
    public void AStompBouncesTheBallUnhurtAndPaysAfterTheDeathClip(string kind, int pay, bool keysComeAtOnce)
    {
        StartWith($"{{{kind}: [10, 0], m_moveSpeed: 0, deadKeys: [a, b]}}");
        GroundWalker walker = Find<GroundWalker>();
        List<string> keys = RecordKeys();

        DropOn(walker);
        Tick(2);
        Assert.True(Ball.playerRigidbody.Velocity.Y > 12);
        // The plain walker and the mushroom raise their keys right at the stomp, while the hopper
        // and the bomb raise them later in their death. Both keys must come in the listed order.
        Assert.Equal(keysComeAtOnce ? ["a", "b"] : [], keys);

        // Takes the ball out of reach, because a stomped mushroom blasts whoever stays near it.
        Ball.Position = new(0, 0.5f);
        TickUntil(() => walker.spine.Current() is { Name: "dead", Time: > 0.25f });
        // A quarter of a second into the death clip the kill has not been scored yet; the 420
        // ticks that follow leave time for the payment.
        Assert.Equal(0, MainModel.leaderboardScore.monsters);
        Tick(420);
        Assert.Equal(["a", "b"], keys);
        Assert.Equal((3, pay), (Health, Coins));
    }

    /// <summary>
    /// Offsets near a monster's edge test contacts that could pass for a side hit, and a drop from
    /// 12 tests a fast ball that sinks deeper in one tick. Either way a stomp must take exactly one
    /// health and leave the ball unhurt.
    /// </summary>
    [Theory]
    [InlineData("walker-tough", 0.95f, 2)]
    [InlineData("walker-tough", -0.95f, 12)]
    [InlineData("swordsman", 0.8f, 2.5f)]
    [InlineData("swordsman", -0.5f, 12)]
    [InlineData("gunner", 0.7f, 12)]
    public void AGlancingOrAHardLandingIsStillAStomp(string kind, float aside, float height)
    {
        StartWith($"{{{kind}: [10, 0], m_moveSpeed: 0}}");
        ObjectBase monster = Find<ObjectBase>();

        DropOn(monster, aside, height);
        Tick(10);

        Assert.Equal((3, monster.health - 1), (Health, monster.currentHp));
        Assert.True(Ball.playerRigidbody.Velocity.Y > 0);
    }

    [Theory]
    [InlineData("{walker: [2.5, 0]}")]
    [InlineData("{mushroom: [2.5, 0]}")]
    [InlineData("{bomb-walker: [2.5, 0], m_explosionTime: 0}")]
    public void ItNeverLeavesItsLedge(string piece)
    {
        // The walker's ledge runs from x 1 to 7, and the ball waits on another one across a gap.
        // With two dollar signs, double braces insert the piece while single ones remain YAML.
        StartYaml(
            $$"""
            extends: level-spring
            start: [-2.5, 0.5]
            ground: [{sharp: [[-30, 0], [-1, 0]]}, {sharp: [[1, 0], [7, 0]]}]
            pieces: [{{piece}}]
            """
        );
        GroundWalker walker = Find<GroundWalker>();
        // Starts as an empty rectangle at the walker's own position, so its limits come from
        // places the walker has really been.
        Rect walked = Rect.Around(walker.Position, default);

        for (int i = 0; i < 1200; i++)
        {
            Tick();
            walked = walked.Including(walker.Position);
        }

        // The ranges demand more than not falling: the walker must also come within one unit of
        // both edges, so one that stands still or turns too early fails.
        Assert.InRange(walked.Min.X, 1, 2);
        Assert.InRange(walked.Max.X, 6, 7);
        Assert.True(walked.Min.Y > -0.2f);
    }

    [Fact]
    public void TheHopperKeepsToItsBordersAndItsBeat()
    {
        StartWith("{hopper: [20, 0], m_borderLenght: 4, m_borderOffset: 1, m_jumpTime: 2}");
        GroundWalker hopper = Find<GroundWalker>();
        Rect walked = Rect.Around(hopper.Position, default);
        // Besides answering, this widens the walked range. As the condition of every wait below,
        // it runs on each tick, so no position goes unrecorded.
        bool IsRising()
        {
            walked = walked.Including(hopper.Position);
            return hopper.Get<Body>()!.Velocity.Y > 5;
        }

        for (int hop = 0; hop < 4; hop++)
        {
            TickUntil(IsRising);
            // Adds the ticks until the hopper stops rising to those until it rises again, which is
            // one full beat: a jump time of 2 seconds makes 120 ticks.
            Assert.InRange(TickUntil(() => !IsRising()) + TickUntil(IsRising), 119, 122);
        }

        // The borders are 4 apart and centred on 20 + 1 = 21, which gives 19 and 23.
        Assert.Equal(19, walked.Min.X, 0.1f);
        Assert.Equal(23, walked.Max.X, 0.1f);
    }

    [Fact]
    public void ABombThatHasSeenTheBallBlastsAfterItsFuseAndPaysNothing()
    {
        StartWith("{bomb-walker: [20, 0], m_moveSpeed: 0, deadKeys: [gate]}");
        ObjectMonsterGroundBoom bomb = Find<ObjectMonsterGroundBoom>();
        List<string> keys = RecordKeys();
        // Seven seconds with the ball out of sight are longer than the fuse of five, so a fuse
        // burning from the start would show here.
        Tick(420);
        Assert.Equal("idle", bomb.spine.ClipName);

        // The ball now lies 1.6 units away, and the warning clip must follow after 300 ticks. The
        // blast then takes all three pips and pays no coins, but the dead key is still raised so
        // that whatever waits for it can go on.
        Ball.Position = new(18.4f, 0.5f);
        Assert.InRange(TickUntil(() => bomb.spine.ClipName == "danger"), 300, 303);
        TickUntil(() => Health < 3);

        Assert.Equal((0, 0), (Health, Coins));
        Assert.Equal(["gate"], keys);
    }

    [Fact]
    public void ABombStompedDuringItsWarningPaysAndDoesNotBlast()
    {
        StartWith("{bomb-walker: [3, 0], m_moveSpeed: 0}");
        ObjectMonsterGroundBoom bomb = Find<ObjectMonsterGroundBoom>();
        // The bomb is stomped with its warning already running, which must call off the blast. The
        // 300 further ticks would reveal a late one.
        TickUntil(() => bomb.spine.ClipName == "danger");

        DropOn(bomb);
        Tick(300);

        Assert.Equal((3, 20, 0), (Health, Coins, Speakers.Current.TimesPlayed("explosion")));
    }

    [Fact]
    public void AStompedMushroomBlastsABallThatStays()
    {
        StartWith("{mushroom: [10, 0], m_moveSpeed: 0}");
        DropOn(Find<ObjectBase>());
        Tick(2);
        // The ball is set 1.5 units beside the stomped mushroom and held still, as its bounce
        // would otherwise carry it off. The blast costs all three pips.
        Ball.Position = new(8.5f, 0.5f);
        Ball.playerRigidbody.Velocity = Vector2.Zero;

        TickUntil(() => Health < 3);

        Assert.Equal(0, Health);
    }

    /// <summary>
    /// The bomb and the mushroom must die without their explosion here, and a statue met directly
    /// pays its 40 as well.
    /// </summary>
    [Theory]
    [InlineData("walker-tough", 30)]
    [InlineData("hopper", 10)]
    [InlineData("bomb-walker", 20)]
    [InlineData("mushroom", 20)]
    [InlineData("crawler", 20)]
    [InlineData("walker-gold", 40)]
    public void ABigBallRollsThroughItUnhurt(string kind, int pay)
    {
        StartWith($"{{{kind}: [12, 0]}}");
        GameController.EatBigMikeObject(20, "", "", hasAds: false);

        Play("wait 1\nright until x > 40\nwait 3");

        Assert.Equal((3, pay, 0), (Health, Coins, Speakers.Current.TimesPlayed("explosion")));
    }

    [Fact]
    public void WallsOnBothSidesCrushAWalkerButNotItsStatue()
    {
        // The blocks are 1 wide and 2 apart, leaving gaps of just one unit around x 11 and 13. The
        // 10 coins are the crushed walker's; the statue in the other gap survives and pays
        // nothing.
        StartYaml(
            """
            extends: level-spring
            ground: [{sharp: [[-30, 0], [30, 0]]}]
            children:
              a: {at: [10, 1], layer: ground, BoxCollider: {size: [1, 2]}}
              b: {at: [12, 1], layer: ground, BoxCollider: {size: [1, 2]}}
              c: {at: [14, 1], layer: ground, BoxCollider: {size: [1, 2]}}
            pieces: [{walker: [11, 0]}, {walker-gold: [13, 0]}]
            """
        );

        Play("wait 3\nexpect walker.gone and walker-gold.exists and coins = 10");
    }

    [Theory]
    [InlineData("walker", 40)]
    [InlineData("hopper", 40)]
    [InlineData("bomb-walker", 60)]
    [InlineData("mushroom", 60)]
    public void AWaveTurnedToGoldWaitsForItsStatue(string kind, int pay)
    {
        StartWith(
            $"{{wave: [0, 0], m_key: go, m_nextWaveKey: next, pieces: [{{{kind}: [9, 0], deadKeys: [own]}}]}}",
            "{gold-potion: [2, 0.6], m_radius: 20}"
        );
        GameController.DoTrigger("go", true, null);
        // Recording starts after the wave's own key was raised, so that "go" does not appear among
        // the expected keys.
        List<string> keys = RecordKeys();
        Tick(130);

        GroundWalker walker = Find<GroundWalker>();
        Play("roll to 2");
        TickUntil(() => walker.isDead);
        // The walker already counts as dead while its statue stands. Another transformation must
        // be refused, and a kill must neither release the wave's next key nor raise the walker's
        // own.
        Assert.False(walker.Transform());
        walker.OnKilled();
        Tick(120);
        Assert.Empty(keys);

        Play($"right until {kind}-gold.gone\nwait 3");
        // Breaking the statue ends the wave and raises both keys, the wave's before the walker's.
        // The pay replaces the usual one: a walker brings 40, not 10 + 40.
        Assert.Equal(["next", "own"], keys);
        Assert.Equal((3, pay), (Health, Coins));
    }

    /// <summary>
    /// A stomp is represented by Hurt and any other death by OnKilled. The walker drops its items
    /// in both cases, the hopper and the bomb just when killed, and the mushroom in neither.
    /// </summary>
    [Theory]
    [InlineData("walker", true, true)]
    [InlineData("hopper", false, true)]
    [InlineData("bomb-walker", false, true)]
    [InlineData("mushroom", false, false)]
    public void WhetherItDropsItsItemsDependsOnHowItDied(string kind, bool whenStomped, bool whenKilled)
    {
        Options.Content.Put("templates/loot.yaml", "Dropable: {}");
        const string CARRIES = "m_moveSpeed: 0, ItemDropper: {itemList: [{itemPrefab: loot}]}";
        StartWith($"{{{kind}: [20, 0], name: stomped, {CARRIES}}}", $"{{{kind}: [40, 0], name: killed, {CARRIES}}}");

        Named("stomped").Require<GroundWalker>().Hurt(1);
        Named("killed").Require<GroundWalker>().OnKilled();
        Tick(120);

        List<Dropable> loot = Scene.FindAll<Dropable>();
        // The two specimens stand at 20 and 40, so x 30 tells whose item it is.
        Assert.Equal(whenStomped, loot.Exists(item => item.Position.X < 30));
        Assert.Equal(whenKilled, loot.Exists(item => item.Position.X > 30));
    }

    [Fact]
    public void AGuardThatThePotionTurnsToGoldStillFreesItsCaptive()
    {
        StartWith(
            "{gold-potion: [2, 0.6]}",
            "{walker: [10, 0], m_moveSpeed: 0, m_ballToSave: prisoner}",
            "{captive: [16, 0], name: prisoner, m_skin: 4}"
        );

        // The guard is never killed as a walker: the potion turns it into a statue and the ball
        // breaks that. The captive's skin 4 in the level result proves that the rescue passed to
        // the statue.
        Play("right until x > 2\nwait until walker-gold.exists\nwait 1\nright until walker-gold.gone\nwait 0.5");

        Assert.Equal(4, MainModel.levelResult!.skin);
    }

    [Fact]
    public void AWaveMayNotHoldWhatCannotBeKilled()
    {
        LaunchHubs();
        ContentFile file = Options.Content.Put(
            "templates/ambush.yaml",
            "{extends: wave, pieces: [{walker: [0, 0]}, {crawler: [2, 0]}, {spider: [4, 5]}, {pusher: [6, 0]}]}"
        );

        // Collection demands exactly these two problems in this order, so it also proves that the
        // walker and the crawler are accepted in a wave.
        Assert.Collection(
            ContentCheck.Run(file),
            problem => Assert.Contains("'spider' cannot be killed", problem.Message),
            problem => Assert.Contains("'pusher' cannot be killed", problem.Message)
        );
    }

    [Theory]
    [InlineData("walker")]
    [InlineData("hopper")]
    [InlineData("bomb-walker")]
    [InlineData("bat")]
    public void AStatueDropsWhatItsMonsterCarried(string kind)
    {
        Options.Content.Put("templates/loot.yaml", "Dropable: {}");
        StartWith(
            "{gold-potion: [2, 0.6], m_radius: 20}",
            $"{{{kind}: [10, 0.5], ItemDropper: {{itemList: [{{itemPrefab: loot}}]}}}}"
        );
        // The item must not fall when the potion works, or it would fall again with the statue;
        // after the statue breaks there is exactly one.
        Play($"roll to 2\nwait until {kind}-gold.exists\nwait 1\nexpect not loot.exists");
        Play($"right until {kind}-gold.gone\nwait 1\nexpect loot.count = 1 and hurts = 0");
    }

    [Theory]
    [InlineData("walker")]
    [InlineData("crawler")]
    public void OneThatComesWhileTheBallIsBigLetsItThrough(string kind)
    {
        StartWith($"{{wave: [0, 0], m_key: go, pieces: [{{{kind}: [9, 0]}}]}}");
        // The ball grows a second before the wave is called, so the monster misses that moment and
        // has to learn of the big ball when it arrives.
        GameController.EatBigMikeObject(20, "", "", hasAds: false);
        Tick(60);
        GameController.DoTrigger("go", true, null);
        Tick(130);
        Play($"right until {kind}.gone\nexpect hurts = 0");
    }
}
