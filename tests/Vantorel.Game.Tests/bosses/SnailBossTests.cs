using Vantorel.Game.Bosses.Snail;
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Tests.Bosses;

public sealed class SnailBossTests : BossTest
{
    const string STOMP = """
        jump until y > 2.6
        repeat until grounded or snail.clip is hit
          roll to snail.x
        """;

    /// <summary>After a charger to the right, which it lets pass first.</summary>
    const string CHASE = "wait until snail.clip is run\nroll to 16\nwait until snail.clip is stun";

    static ObjectBossSnail Snail => Find<ObjectBossSnail>();

    [Theory]
    [InlineData(12, 6, 3, "10 8 6")]
    [InlineData(10, 7, 2, "8 6")]
    // The last monster is worth 4, but only 2 are left: it takes those and kills.
    [InlineData(10, 0, 3, "6 2 0")]
    public void EachMonsterOfAWaveTakesItsShareAndTheLastBlowKills(int health, int mark, int count, string expected)
    {
        string[] names = [.. Enumerable.Range(0, count).Select(i => $"m{i}")];
        string positions = string.Join(", ", names.Select((_, i) => $"[{10 + 2 * i}, 0.1]"));
        StartYard([
            .. names.Select(name => $"{{walker: [9, 0], name: {name}, m_moveSpeed: 0}}"),
            $"{{boss-snail: [26, 0], name: snail, health: {health}, summonPositions: [{positions}], "
                + $"m_monsters: [{{monster: [{string.Join(", ", names)}], hp: {mark}}}], {NO_ITEMS}}}",
        ]);
        MeetBoss();
        Session.TickUntil(() => Snail.state == ObjectBossSnail.State.Move, what: "the wave");

        List<int> left = [];
        foreach (string name in names)
        {
            Named(name).Require<ObjectBase>().Hurt(1);
            Session.TickUntil(() => Snail.state != ObjectBossSnail.State.Move, what: $"{name}'s share");
            left.Add(Snail.currentHp);
            Session.TickUntil(() => Snail.state != ObjectBossSnail.State.Hit, what: "the snail's recovery");
        }
        Assert.Equal(expected, string.Join(" ", left));
        if (mark == 0)
            Play("wait until stars = 3\nexpect snail.gone");
    }

    [Fact]
    public void TheNextWaveComesWhenTheLastIsGoneAndASummonerOnlyTurnsAtWalls()
    {
        StartYard(
            "{walker: [9, 0], name: first, m_moveSpeed: 0}",
            "{walker: [9, 0], name: second, m_moveSpeed: 0}",
            "{boss-snail: [26, 0], name: snail, health: 4, m_moveSpeed: 3, summonPositions: [[12, 0.1]], "
                + $"m_monsters: [{{monster: [first], hp: 2}}, {{monster: [second], hp: 0}}], {NO_ITEMS}}}"
        );
        MeetBoss();
        Play("wait until snail.vx > 1\nwait until snail.vx < -1");
        Assert.Equal((false, ObjectBossSnail.State.Move), (Named("second").IsActive, Snail.state));

        Named("first").Require<ObjectBase>().Hurt(1);
        Play("wait until snail.clip is growl\nwait until second.active");
        Assert.Equal(2, Snail.currentHp);
    }

    [Fact]
    public void ASummonerHurtsTheBallAndTheBallCannotHurtIt()
    {
        StartYard(
            "{walker: [9, 0], name: helper, m_moveSpeed: 0}",
            "{boss-snail: [26, 0], name: snail, health: 4, summonPositions: [[10, 0.1]], "
                + $"m_monsters: [{{monster: [helper], hp: 0}}], {NO_ITEMS}}}"
        );
        MeetBoss();
        Play("roll to snail.x - 4\n" + STOMP);
        Assert.Equal((1, 4), (Hurts.Count, Snail.currentHp));
    }

    [Fact]
    public void AWallStunsAChargerForOneBlowFromAbove()
    {
        MeetCharger(health: 3);
        Play(CHASE);
        Assert.Empty(Hurts);

        // A grounded ball may touch it now: neither is hurt.
        Play("roll to snail.x - 1.6");
        Assert.Equal((0, 3), (Hurts.Count, Snail.currentHp));

        Play("roll to snail.x - 3\n" + STOMP);
        Play("wait until snail.clip is walk");
        Assert.Equal((0, 2), (Hurts.Count, Snail.currentHp));
    }

    [Fact]
    public void AMissedStunLastsThreeLoopsAndTheChargeHurts()
    {
        MeetCharger(health: 3);
        Play("wait until snail.clip is impact");
        float seconds = Session.TickUntil(() => Snail.spine.ClipName == "walk", what: "the end of the stun") / 60f;
        Assert.Equal(0.5f + 3 * 1.4f, seconds, tolerance: 0.05f);

        Play("roll to 20\nwait until hurts > 0");
        Assert.Equal(3, Snail.currentHp);
    }

    [Fact]
    public void AChargerHurtsWhereverItIsMetAndOnlyABlowFromAboveInItsStunHurtsIt()
    {
        StartWalledYard(Charger(health: 3));
        ObjectBossSnail snail = AnyBoss<ObjectBossSnail>();
        float facing = 0;
        Vector2 Beside() => snail.center.Position with { Y = 0.5f } - new Vector2(2.1f, 0);
        Vector2 Above() => snail.center.Position + new Vector2(0, 1.5f);
        Vector2 Ahead() => snail.center.Position with { Y = 0.5f } + new Vector2(3 * facing, 0);
        AssertMoments(
            new("entrance", Playing("right until not input\nwait 1"), Above, null, 0) { Velocity = () => Down },
            new("crawl", Playing("wait until input\nwait until snail.clip is walk"), Beside, 1, 0)
            {
                Velocity = () => Rightwards,
            },
            new("crawl from above", Playing("wait 0.1"), Above, 1, 0) { Velocity = () => Down },
            new(
                "charge",
                () =>
                {
                    Play("wait until snail.clip is run\nwait until abs(snail.vx) > 1");
                    facing = MathF.Sign(snail.Get<Body>()!.Velocity.X);
                },
                Ahead,
                1,
                0
            )
            {
                Ticks = 60,
            },
            new("stun beside", Playing("wait until snail.clip is stun"), Beside, 0, 0) { Velocity = () => Rightwards },
            new("stun from above", Playing("wait 0.1"), Above, 0, 1) { Velocity = () => Down },
            new("hit from above", Playing("wait 0.1"), Above, 0, 0) { Velocity = () => Down },
            new("crawl on from above", Playing("wait until snail.clip is walk\nwait 0.2"), Above, 1, 0)
            {
                Velocity = () => Down,
            },
            Fall(snail, Beside, () => Rightwards)
        );
    }

    [Fact]
    public void AChargerTurnsFromTheArenasUnseenBoundAndCrawlsBackUnhurt()
    {
        StartYard(Charger(health: 3));
        MeetBoss();
        Play("wait until snail.clip is run\nwait until snail.vx > 1\nwait until snail.vx < 0 or snail.clip is impact");
        Tick(2);

        Assert.Equal(("walk", 3), (Snail.spine.ClipName, Snail.currentHp));
        Assert.InRange(Snail.Get<Body>()!.Velocity.X, -2.5f, -0.5f);
    }

    [Fact]
    public void AStrayShotNeverLeavesAChargerStuck()
    {
        MeetCharger(health: 4);
        Play("wait until snail.clip is run");
        Shoot();
        Play("wait until snail.clip is stun");
        Shoot();
        Play("wait until snail.clip is walk\nwait until snail.clip is run");
        Assert.Equal(2, Snail.currentHp);
    }

    [Fact]
    public void AChargerFallsWithoutCoinsAndRaisesItsStory()
    {
        MeetCharger(health: 1, extra: "m_keyCutscene: story");
        ObjectBossSnail snail = Snail;
        Entity coins = snail.Entity.Find("coins")!;
        List<string> keys = [];
        Listen(GameController.triggerEvent, (key, _, _) => keys.Add(key));
        Play(CHASE + "\nroll to snail.x - 3\n" + STOMP);
        Play("wait until stars = 3");
        Assert.Equal(["story", "exit"], keys);
        Assert.Equal((true, false), (snail.IsGone, coins.IsActive));
    }

    [Theory]
    [InlineData("summer_bossSnail", false)]
    [InlineData("summer_bossSnail", true)]
    [InlineData("summer_bossSnailHurt", false)]
    [InlineData("summer_bossSnailHurt", true)]
    public void EachArenaIsWonWithBoostsOrAfterARevival(string level, bool boosted) =>
        WinBoostedOrRevived(level, boosted);

    [Theory]
    [InlineData("summonPositions: [[9, 0]], m_monsters: [{monster: [a], hp: 0}]", null)]
    [InlineData("summonPositions: [[9, 0]], m_monsters: [{monster: [a, b], hp: 0}]", "only 1 summon positions")]
    [InlineData("summonPositions: [[9, 0], [12, 0]], m_monsters: [{monster: [a, b], hp: 2}]", "its hp must be 0")]
    [InlineData("summonPositions: [[9, 0]], m_monsters: []", "needs waves")]
    [InlineData("summonPositions: [], m_monsters: []", null)]
    public void TheCheckFindsWavesThatWouldStrandTheSnail(string fields, string? problem) =>
        AssertTheCheckFinds(
            problem,
            "{walker: [5, 0], name: a}",
            "{walker: [6, 0], name: b}",
            $"{{boss-snail: [9, 0], keyExecute: exit, {fields}}}"
        );

    void MeetCharger(int health, string extra = "m_keyCutscene: \"\"")
    {
        StartWalledYard(Charger(health, extra));
        MeetBoss();
    }

    /// <summary>The yard with a step down into it and a wall at its far end, each where the arena's bound is.</summary>
    void StartWalledYard(string boss) =>
        StartYaml(
            $$"""
            extends: level-spring
            start: [0, 2.5]
            bounds: [-30, -20, 100, 40]
            ground: [{sharp: [[-40, 2], [7.8, 2], [7.8, 0], [30, 0], [30, 6], [110, 6]], decor: false}]
            pieces:
              - {save-point: [2, 2]}
              - {boss-arena: [19, 0]}
              - {{boss}}
            """
        );

    static string Charger(int health, string extra = "m_keyCutscene: \"\"") =>
        $"{{boss-snail-charger: [14, 0], name: snail, health: {health}, keyExecute: exit, {extra}, {NO_ITEMS}}}";

    static readonly Vector2 Down = new(0, -6);

    /// <summary>From its left, where the yard leaves room on every round.</summary>
    static readonly Vector2 Rightwards = new(6, 0);

    void Shoot()
    {
        ObjectEnemyBullet shot = Spawn($"{{extends: bullet-iron, at: [{Snail.Position.X}, 4]}}")
            .Require<ObjectEnemyBullet>();
        shot.Init(-Vector2.UnitY, 20);
    }
}
