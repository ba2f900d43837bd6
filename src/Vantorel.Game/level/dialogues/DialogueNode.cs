using Vantorel.Game.Level.Quests;

namespace Vantorel.Game.Level.Dialogues;

/// <summary>One line of a dialogue, and the names of those that may follow it.</summary>
public sealed class DialogueNode
{
    [Authored]
    bool isPlayerSpeaking;

    [Authored]
    string text = "";

    [Authored]
    List<string> children = [];

    [Authored]
    string onEnterAction = "",
        onExitAction = "";

    /// <summary>When the line may be offered.</summary>
    [Authored]
    Condition condition = new();

    [Authored]
    public string Name { get; private set; } = "";

    public string GetText() => text;

    public IReadOnlyList<string> GetChildren() => children;

    public bool IsPlayerSpeaking() => isPlayerSpeaking;

    public string GetOnEnterAction() => onEnterAction;

    public string GetOnExitAction() => onExitAction;

    public bool CheckCondition(IEnumerable<IPredicateEvaluator> evaluators) => condition.Check(evaluators);
}
