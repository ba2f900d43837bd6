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

    protected void DieAndRevive()
    {
        List<Vector2?> revivals = Record(GameController.loadSavePointEvent);
        GameController.UpdateHealth(-Health, checkMaxHealth: true);
        Session.TickUntil(() => revivals.Count > 0, what: "the revival");
    }
}
