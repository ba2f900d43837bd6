using Vantorel.Game.Bosses;

namespace Vantorel.Game.Tests.Bosses;

/// <summary>A boss's yard from 8 to 30, with a save point before it.</summary>
public abstract class BossTest : LevelTest
{
    protected const string NO_ITEMS = "itemDamage: {active: false}, itemHealth: {active: false}";

    protected static ObjectBoss Boss => Find<ObjectBoss>();

    protected void StartYard(params string[] bosses) =>
        StartWith(["{save-point: [2, 0]}", "{boss-arena: [19, 0]}", .. bosses]);

    protected void MeetBoss() =>
        Play(
            """
            right until not input
            wait until input
            """
        );

    /// <summary>
    /// Plays a boss level's route, which closes the boost panel once the bosses are met: either with both items bought
    /// there, which halves every boss's health and doubles the ball's, or with the panel closed, a stretch of the fight
    /// played and a death and revival there, which leave every boss as hurt as it was. Either way the route must still
    /// win it, with three stars before the way on opens. With no stretch given, the first boss is dealt two hits by hand
    /// where its fight starts; the ball then takes the given way back from the save point before the rest of the route.
    /// </summary>
    /// <summary>The text of a level's route, wherever the level lives.</summary>
    protected static string RouteOf(string level) =>
        File.ReadAllText(
            Repository.FullPath(Repository.Routes().Single(route => Path.GetFileName(route) == level + Route.EXTENSION))
        );

    protected void WinBoostedOrRevived(
        string level,
        bool boosted,
        string? beforeDying = null,
        string backToTheFight = "right until y < 1"
    )
    {
        const string CLOSE = "click button-close";
        string[] route = RouteOf(level).Split(CLOSE);
        StartLevel(level);
        List<ObjectBoss> bosses = Scene.FindAll<ObjectBoss>();
        int[] healths = [.. bosses.Select(boss => boss.health)];
        int starsAtExit = 0;
        Listen(GameController.triggerEvent, (_, _, _) => starsAtExit = Stars);
        Play(route[0]);

        if (boosted)
        {
            MainController.UpdateCoin(bosses.Sum(boss => boss.itemDamage.price + boss.itemHealth.price));
            Play("click damage/button-buy\nclick health/button-buy\nwait until input");
            Assert.Equal(
                healths.Select(health => (health / 2, health / 2)),
                bosses.Select(boss => (boss.health, boss.currentHp))
            );
            Assert.Equal(6, Health);
        }
        else
        {
            Play($"{CLOSE}\nwait until input\n{beforeDying ?? "wait 1"}");
            if (beforeDying is null)
            {
                bosses[0].Hurt(2);
                Assert.Equal(healths[0] - 2, bosses[0].currentHp);
            }
            int[] hurt = [.. bosses.Select(boss => boss.currentHp)];
            DieAndRevive();
            if (backToTheFight != "")
                Play(backToTheFight);
            Assert.Equal(hurt, bosses.Select(boss => boss.currentHp));
            Assert.Contains(bosses, boss => boss.currentHp < boss.health);
        }
        Play(string.Join(CLOSE, route[1..]));

        Assert.Equal((true, 3), (Won, starsAtExit));
        Assert.Equal(1, Speakers.Current.TimesPlayed("boss-beaten"));
    }

    /// <summary>
    /// A moment of a fight, which <paramref name="Reach"/> plays on to. The ball is then set down at a spot, moving as
    /// given, and the fight plays on a while: <paramref name="BallLoses"/> is what that should cost the ball in pips (null
    /// when it does not matter) and <paramref name="BossLoses"/> what it should cost the level's bosses.
    /// </summary>
    protected sealed record Moment(string Name, Action Reach, Func<Vector2> BallAt, int? BallLoses, int BossLoses)
    {
        public Func<Vector2> Velocity { get; init; } = () => Vector2.Zero;
        public int Ticks { get; init; } = 12;
    }

    /// <summary>Plays through the moments of one fight in turn, and tells each one's costs that differ from what it should.</summary>
    protected void AssertMoments(params Moment[] moments)
    {
        // The ball takes many blows here, and must not die of them.
        MainModel.gameInfo.health = 50;
        List<string> expected = [];
        List<string> found = [];
        List<string> blows = [];
        List<ObjectBoss> bosses = [.. Scene.Roots.SelectMany(root => root.GetAllInChildren<ObjectBoss>())];
        foreach (Moment moment in moments)
        {
            WaitOutTheBallsBlow();
            moment.Reach();
            // A blow that the ball took on the way there counts for nothing.
            WaitOutTheBallsBlow();
            (int health, int hp, int hurts) = (Health, bosses.Sum(boss => boss.currentHp), Hurts.Count);
            Ball.Position = moment.BallAt();
            Ball.playerRigidbody.Velocity = moment.Velocity();
            Tick(moment.Ticks);
            int lost = health - Health;
            blows.AddRange(Hurts.Skip(hurts).Select(hurt => $"{moment.Name}: {hurt}"));
            expected.Add($"{moment.Name}: ball {moment.BallLoses ?? lost}, boss {moment.BossLoses}");
            found.Add($"{moment.Name}: ball {lost}, boss {hp - bosses.Sum(boss => boss.currentHp)}");
        }
        Assert.True(
            expected.SequenceEqual(found),
            $"Found\n  {string.Join("\n  ", found)}\nand not\n  {string.Join("\n  ", expected)}\nwith the ball"
                + $"\n  {string.Join("\n  ", blows)}"
        );
    }

    /// <summary>The boss's last point is taken, and the ball set down by it: a dying boss costs nothing, and is owed nothing.</summary>
    protected Moment Fall(ObjectBoss boss, Func<Vector2> ballAt, Func<Vector2>? velocity = null, int? ballLoses = 0) =>
        new(
            "fall",
            () =>
            {
                boss.Hurt(boss.currentHp);
                Tick();
            },
            ballAt,
            ballLoses,
            0
        )
        {
            Velocity = velocity ?? (() => Vector2.Zero),
        };

    void WaitOutTheBallsBlow() =>
        Session.TickUntil(() => !MainModel.gameInfo.immortal, what: "the end of the ball's last blow");

    /// <summary>The first boss of its kind in the level, also while it is yet to show itself or on its way out.</summary>
    protected static T AnyBoss<T>()
        where T : ObjectBoss => Scene.Roots.SelectMany(root => root.GetAllInChildren<T>()).First();

    protected Action Playing(string route) => () => Play(route);

    protected void DieAndRevive()
    {
        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        GameController.UpdateHealth(-Health, checkMaxHealth: true);
        Session.TickUntil(() => revivals.Count > 0, what: "the revival");
    }

    /// <summary>Checks a boss level of these pieces: the one problem expected, or none, is found at the last one's line.</summary>
    protected void AssertTheCheckFinds(string? problem, params string[] pieces)
    {
        LaunchHubs();
        string yaml = $"extends: level-spring\npieces:\n{string.Join('\n', pieces.Select(piece => $"  - {piece}"))}";
        IReadOnlyList<ContentException> problems = ContentCheck.Run(Options.Content.Put("levels/w_boss.yaml", yaml));

        Assert.Equal(problem is null ? 0 : 1, problems.Count);
        Assert.All(problems, found => Assert.Contains(problem!, found.Message));
        Assert.All(problems, found => Assert.Equal(2 + pieces.Length, found.Position.Line));
    }
}
