namespace Vantorel.Game.Level.Quests;

/// <summary>An AND of ORs of named predicates. An empty one holds.</summary>
public sealed class Condition
{
    [Authored]
    Disjunction[] and = [];

    public bool Check(IEnumerable<IPredicateEvaluator> evaluators) => and.All(term => term.Check(evaluators));

    /// <summary>Holds when one of its predicates does.</summary>
    public sealed class Disjunction
    {
        [Authored]
        Predicate[] or = [];

        public bool Check(IEnumerable<IPredicateEvaluator> evaluators) => or.Any(term => term.Check(evaluators));
    }

    /// <summary>Holds unless an evaluator contradicts it.</summary>
    public sealed class Predicate
    {
        [Authored]
        string predicate = "";

        [Authored]
        string[] parameters = [];

        [Authored]
        bool negate;

        public bool Check(IEnumerable<IPredicateEvaluator> evaluators) =>
            evaluators.All(evaluator => evaluator.Evaluate(predicate, parameters) != negate);
    }
}
