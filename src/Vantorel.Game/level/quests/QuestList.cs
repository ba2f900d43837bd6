/*
 * Holds a QuestStatus for each quest given, in the order they were added, and answers predicates
 * about them. AddQuest must come before CompleteObjective, which ignores a quest that is not in
 * the list. Both raise onUpdate after the change, so that listeners such as QuestListUI read the
 * new state.
 */
namespace Vantorel.Game.Level.Quests;

/// <summary>The quests given in this level. They end with it, and are never saved.</summary>
public sealed class QuestList : Component, IPredicateEvaluator
{
    public readonly Signal onUpdate = new();

    readonly List<QuestStatus> m_statuses = [];

    public IReadOnlyList<QuestStatus> GetStatuses() => m_statuses;

    public QuestStatus? GetQuestStatus(Quest? quest) => m_statuses.Find(status => status.GetQuest() == quest);

    public bool HasQuest(Quest? quest) => GetQuestStatus(quest) is not null;

    public bool IsQuestCompleted(Quest? quest) => GetQuestStatus(quest)?.IsComplete() ?? false;

    public void AddQuest(Quest quest)
    {
        if (HasQuest(quest))
            return;
        m_statuses.Add(new(quest));
        onUpdate.Raise();
    }

    public void CompleteObjective(Quest quest, string reference)
    {
        if (GetQuestStatus(quest) is not { } status)
            return;
        status.CompleteObjective(reference);
        onUpdate.Raise();
    }

    /// <summary>Completes the objectives whose conditions now hold. For a level's wired events to call.</summary>
    [Handler]
    public void CompleteObjectivesPredicates()
    {
        List<IPredicateEvaluator> evaluators = Entity.GetAll<IPredicateEvaluator>();
        // Conditions are checked in list order against live state: an objective completed here can
        // satisfy a CompletedQuest condition further on in this pass, but one already passed waits
        // for the next call.
        foreach (QuestStatus status in m_statuses)
        foreach (Objective objective in status.GetQuest().GetObjectives())
        {
            bool open = objective.usesCondition && !status.IsObjectiveComplete(objective.reference);
            if (open && objective.completionCondition.Check(evaluators))
                CompleteObjective(status.GetQuest(), objective.reference);
        }
    }

    /// <summary>
    /// Null means that the predicate is not known here; a known one without a parameter looks up a
    /// null quest and gives false.
    /// </summary>
    public bool? Evaluate(string predicate, IReadOnlyList<string> parameters) =>
        predicate switch
        {
            "HasQuest" => HasQuest(Named(parameters)),
            "CompletedQuest" => IsQuestCompleted(Named(parameters)),
            _ => null,
        };

    static Quest? Named(IReadOnlyList<string> parameters) =>
        parameters is [var name, ..] ? Quest.GetByName(name) : null;
}
