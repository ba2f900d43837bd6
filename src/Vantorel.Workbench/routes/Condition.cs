namespace Vantorel.Workbench.Routes;

/// <summary>Something that a route waits for or tests.</summary>
/// <param name="Mentioned">The facts that it reads, by the names they were written with.</param>
/// <param name="Entities">The names of the entities among them.</param>
sealed record Condition(Func<Spectator, bool> Holds, Dictionary<string, Term> Mentioned, HashSet<string> Entities)
{
    /// <summary>The first of its names that looks like a slip of the pen.</summary>
    public string? Doubt(Spectator game) => Entities.Select(game.Doubt).FirstOrDefault(doubt => doubt is not null);

    public string Explain(Spectator game) =>
        Doubt(game) ?? string.Join(", ", Mentioned.Select(fact => $"{fact.Key} is {fact.Value.Show(game)}"));
}
