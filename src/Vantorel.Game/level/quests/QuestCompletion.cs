/*
 * Passes its authored quest and objective to the level's QuestList, and does nothing when the
 * scene has none.
 */
namespace Vantorel.Game.Level.Quests;

/// <summary>On a quest item: the objective that reaching it completes.</summary>
public sealed class QuestCompletion : Component, IChecked
{
    [Authored]
    Quest quest = null!;

    [Authored]
    string objective = "";

    public void CompleteObjective() => Scene.Find<QuestList>()?.CompleteObjective(quest, objective);

    public void Check(ContentCheck check)
    {
        check.Needs(Quest.GIVEN, quest.Key);
        // QuestStatus drops an unknown reference silently, so the mistake is reported here.
        if (!quest.HasObjective(objective))
            check.Error($"the quest {quest.Key} has no objective '{objective}'");
    }
}
