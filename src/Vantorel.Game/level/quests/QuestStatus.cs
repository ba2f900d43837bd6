/*
 * Records completed objectives by reference for one quest; QuestList creates it and passes
 * completions in.
 */
namespace Vantorel.Game.Level.Quests;

/// <summary>How far the player is with a quest that was given.</summary>
public sealed class QuestStatus(Quest quest)
{
    readonly List<string> m_completedObjectives = [];

    public Quest GetQuest() => quest;

    public int GetCompletedCount() => m_completedObjectives.Count;

    public void CompleteObjective(string reference)
    {
        if (quest.HasObjective(reference))
            m_completedObjectives.Add(reference);
    }

    public bool IsObjectiveComplete(string reference) => m_completedObjectives.Contains(reference);

    /// <summary>
    /// All is true for an empty list, so a quest without objectives is complete as soon as it is
    /// given.
    /// </summary>
    public bool IsComplete() => quest.GetObjectives().All(objective => IsObjectiveComplete(objective.reference));
}
