namespace Vantorel.Game.Level.Quests;

/// <summary>One step of a quest.</summary>
public sealed class Objective
{
    /// <summary>Its id within the quest.</summary>
    [Authored]
    public string reference = "";

    [Authored]
    public string description = "";

    [Authored]
    public bool usesCondition;

    [Authored]
    public Condition completionCondition = new();
}
