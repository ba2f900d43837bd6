namespace Vantorel.Workbench.Routes;

/// <summary>Part of a condition. It reads one of three kinds of value from the game.</summary>
abstract record Term
{
    /// <summary>Not a number when what it measures is not there, so that every comparison with it is false.</summary>
    public sealed record Number(Func<Spectator, float> Read) : Term;

    public sealed record Truth(Func<Spectator, bool> Read) : Term;

    /// <param name="Choices">All that it can be, where that is known.</param>
    public sealed record Text(Func<Spectator, string?> Read, string[]? Choices = null) : Term;

    public string Show(Spectator game) =>
        this switch
        {
            Number number => number.Read(game) is var value && float.IsNaN(value) ? "missing" : $"{value:0.##}",
            Truth truth => truth.Read(game) ? "true" : "false",
            _ => ((Text)this).Read(game) ?? "missing",
        };
}
