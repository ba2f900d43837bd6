using Vantorel.Game.Modes.StickFight;

namespace Vantorel.Game.Tests.Modes.StickFight;

/// <summary>
/// The stick sorcerer's fight: how he summons, how his flights end, how his second phase goes on, how he dies, and his
/// hall won through a revival.
/// </summary>
public sealed class StickSorcererTests : StickTest
{
    const string FLAT = "{sharp: [[-40, 0], [200, 0]], decor: false}";

    // A small hall that he wakes in as soon as the fighter stands in it.
    const string BOSS =
        "{stick-boss: [0, 0], name: sorcerer, leftPos: [-3, 3.6], rightPos: [6, 3.6], topPos: [2, 6], bottomPos: [3, 0],"
        + " upperPos: [9, 4.4], lowerPos: [-6, 0], POSITIONS}";

    // His hall, whose route walks in, wakes him, and then fights him in one loop.
    const string HALL = "stick_bossstick";
    const string FIGHT = "repeat until sorcerer.gone";

    STBossStick Boss => Named("sorcerer").Require<STBossStick>();

    void StartFight(string positions)
    {
        StartStick([FLAT], [BOSS.Replace("POSITIONS", positions)]);
        Session.TickUntil(() => Boss.CurrentSkill == 1, limit: 900);
    }

    void UntilSummoned() => Session.TickUntil(() => Boss.CurrentMonsters.Count > 0, limit: 1200);

    static void Strike(Entity target, int damage) =>
        target.Send("OnHit", new DamageDealerInfo { damage = damage, attackerTransform = target });

    [Theory]
    [InlineData(3, 5, 3)]
    [InlineData(5, 2, 2)]
    public void ASummonsBringsDistinctPositionsAndNeverMoreThanThereAre(int asked, int positions, int expected)
    {
        string spots = string.Join(", ", Enumerable.Range(0, positions).Select(i => $"[{-4 + 2 * i}, 0.2]"));
        StartFight($"m_maxMonsterSpawn: {asked}, monsterSpawnPostitions: [{spots}]");
        UntilSummoned();

        Assert.Equal(expected, Boss.CurrentMonsters.Count);
        Assert.Equal(expected, Boss.CurrentMonsters.Select(monster => monster.Position.X).Distinct().Count());
    }

    [Fact]
    public void AFlightCarriedPastItsPointStillArrives()
    {
        StartFight("monsterSpawnPostitions: [[-4, 0.2], [0, 0.2], [4, 0.2]]");
        // On his way up to summon, a shove throws him beyond the point without ever passing close to it.
        Session.TickUntil(() => Boss.CurrentSkill == 2 && Boss.Destination is not null, limit: 900);
        Vector2 to = Boss.Destination!.Value;
        Boss.Position = to + Vector2.Normalize(to - Boss.Position) * 1.5f + new Vector2(0.8f, 0);
        Session.TickUntil(() => Boss.Destination is null, limit: 10);

        Assert.Equal("attack3", Boss.spine.ClipName);
    }

    [Fact]
    public void InTheSecondPhaseTheLastSummonsDeathStartsOneRoundOfHeavyShots()
    {
        // A stun long enough to end while the second summons is under way.
        StartFight("m_stunTime: 8, monsterSpawnPostitions: [[-4, 0.2], [0, 0.2], [4, 0.2]]");
        UntilSummoned();
        Tick(150);
        Strike(Boss.Entity, 60);
        Assert.True(Boss.IsSecondPhase);
        foreach (Entity monster in Boss.CurrentMonsters.ToList())
            Strike(monster, 1000);

        // Two heavy shots, then the second summons and the dashes: the stun, which would have begun a second round, is
        // skipped.
        HashSet<Entity> shots = [];
        List<int> skills = [];
        Session.TickUntil(
            () =>
            {
                shots.UnionWith(Scene.FindAll<STEnemyBulletAttackable>().Select(bullet => bullet.Entity));
                if (skills.Count == 0 || skills[^1] != Boss.CurrentSkill)
                    skills.Add(Boss.CurrentSkill);
                return Boss.CurrentSkill == 5;
            },
            limit: 1800
        );
        Assert.Equal([3, 4, 5], skills);
        Assert.Equal(2, shots.Count);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    public void TheBlowThatTakesHisLastHitPointKillsHimThoughHeHasNoBarOfHisOwn(int lastBlow)
    {
        StartFight("deadKeyTrigger: way-home, monsterSpawnPostitions: [[-4, 0.2]]");
        List<(int Max, int Current)> bar = Record(GameController.updateBossHpEvent);
        List<(string Key, bool On, Entity? By)> keys = Record(GameController.triggerEvent);
        Strike(Boss.Entity, 40);
        Strike(Boss.Entity, lastBlow);
        Strike(Boss.Entity, 40);

        Assert.Equal([(100, 60), (100, 0)], bar.Distinct());
        Assert.Equal([("way-home", true)], keys.Select(key => (key.Key, key.On)));
        Assert.Equal("dead", Boss.spine.ClipName);
        Session.TickUntil(() => Session.Spectator.Named("sorcerer") is null && Stars == 3, limit: 300);
    }

    [Fact]
    public void HisHallIsWonAlsoAfterTheFighterFallsInMidFightAndComesBackAtTheSavePoint()
    {
        string route = File.ReadAllText(
            Repository.FullPath(Repository.Routes().Single(file => Path.GetFileName(file) == HALL + Route.EXTENSION))
        );
        StartLevel(HALL);
        STBossStick boss = Boss;
        int hearts = MainModel.totalHeart;
        Pilot pilot = new(Session);
        pilot.Play(Route.Parse(route, HALL), () => boss.currentHP <= boss.maxHP - 20);
        pilot.LetGo();
        float hurt = boss.currentHP;

        Session.TickUntil(() => !STGameModel.immunity);
        STGameController.HitPlayer(new DamageDealerInfo { damage = STGameModel.hp, attackerTransform = boss.Entity });
        Session.TickUntil(() => Hero.isDead);
        Session.TickUntil(() => !Hero.isDead && Hero.Entity.Find("view")!.IsActive, limit: 600);

        // Back at the save point, whole, while he is as hurt as he was.
        Assert.Equal((200, hearts - 1), (STGameModel.hp, MainModel.totalHeart));
        Assert.Equal(3, Hero.Position.X, 0.5f);
        Assert.Equal(hurt, boss.currentHP);
        Session.TickUntil(() => Session.Spectator.InputIsOn);
        Play(
            "right until hero.x > 6.9\njump right for 0.1\nright until hero.x > 11\n"
                + route[route.IndexOf(FIGHT, StringComparison.Ordinal)..]
        );

        Assert.Equal((true, 3), (Won, Stars));
    }
}
