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
    /// Plays a boss level's route, split where it closes the boost panel: with both items bought there, or with the
    /// ball dying and coming back once the fight is on. Three stars must come before the way on opens.
    /// </summary>
    protected void WinBoostedOrRevived(string level, string routeFile, bool boosted)
    {
        const string CLOSE = "click button-close";
        string[] route = File.ReadAllText(Repository.FullPath(routeFile)).Split(CLOSE);
        StartLevel(level);
        ObjectBoss boss = Boss;
        int health = boss.health;
        int starsAtExit = 0;
        Listen(GameController.triggerEvent, (_, _, _) => starsAtExit = Stars);
        Play(route[0]);

        if (boosted)
        {
            MainController.UpdateCoin(boss.itemDamage.price + boss.itemHealth.price);
            Play("click damage/button-buy\nclick health/button-buy\nwait until input");
            Assert.Equal((health / 2, 6), (boss.health, Health));
        }
        else
        {
            Play(CLOSE + "\nwait until input\nwait 1");
            boss.Hurt(2);
            DieAndRevive();
            Play("right until y < 1");
            Assert.Equal(health - 2, boss.currentHp);
        }
        Play(route[1]);

        Assert.Equal((true, 3), (Won, starsAtExit));
        Assert.Equal(1, Speakers.Current.TimesPlayed("boss-beaten"));
    }

    /// <summary>
    /// Plays a proving level's route, which closes the boost panel once: either with both items bought, or with the panel
    /// closed, a stretch of the fight played, and a death and revival there. Either way the route must still win it.
    /// </summary>
    protected void WinAfterBoostsOrARevival(string level, bool boosted, string beforeDying)
    {
        const string CLOSE = "click button-close";
        string[] route = File.ReadAllText(Repository.FullPath($"tests/levels/bosses/{level}.route")).Split(CLOSE);
        StartLevel(level);
        List<ObjectBoss> bosses = Scene.FindAll<ObjectBoss>();
        int starsAtExit = 0;
        Listen(GameController.triggerEvent, (_, _, _) => starsAtExit = Stars);
        Play(route[0]);
        if (boosted)
        {
            MainController.UpdateCoin(bosses.Sum(boss => boss.itemDamage.price + boss.itemHealth.price));
            Play("click damage/button-buy\nclick health/button-buy\nwait until input");
            Assert.All(bosses, boss => Assert.Equal(boss.health, boss.currentHp));
        }
        else
        {
            Play($"{CLOSE}\nwait until input\n{beforeDying}");
            int[] hurt = [.. bosses.Select(boss => boss.currentHp)];
            DieAndRevive();
            Assert.Equal(hurt, bosses.Select(boss => boss.currentHp));
            Assert.Contains(bosses, boss => boss.currentHp < boss.health);
        }
        Play(string.Join(CLOSE, route[1..]));

        Assert.Equal((true, 3), (Won, starsAtExit));
        Assert.Equal(1, Speakers.Current.TimesPlayed("boss-beaten"));
    }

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
