namespace Vantorel.Game.Level.Quests;

/// <summary>A task within one level. Its file's name is its identity and its title.</summary>
public sealed class Quest : Config
{
    /// <summary>What the content check calls a quest that someone in the level hands out.</summary>
    public const string GIVEN = "given quest";

    [Authored]
    List<Objective> objectives = [];

    [Authored]
    List<QuestReward> rewards = [];

    public static Quest? GetByName(string name) => Content.Find<Config>(name) as Quest;

    public string GetTitle() => Key.Replace('_', ' ');

    public int GetObjectiveCount() => objectives.Count;

    public IReadOnlyList<Objective> GetObjectives() => objectives;

    public IReadOnlyList<QuestReward> GetRewards() => rewards;

    public bool HasObjective(string reference) => objectives.Exists(objective => objective.reference == reference);
}
