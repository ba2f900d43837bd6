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
