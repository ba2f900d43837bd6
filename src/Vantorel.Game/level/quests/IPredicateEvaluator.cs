namespace Vantorel.Game.Level.Quests;

/// <summary>Answers the named questions that a <see cref="Condition"/> asks.</summary>
public interface IPredicateEvaluator
{
    /// <returns>Null for a predicate that it does not know.</returns>
    bool? Evaluate(string predicate, IReadOnlyList<string> parameters);
}
