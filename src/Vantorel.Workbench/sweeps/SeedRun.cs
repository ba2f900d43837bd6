namespace Vantorel.Workbench.Sweeps;

/// <summary>How one seed of late presses went for a level's own route.</summary>
/// <param name="Failure">What went wrong, with the route's line; none for a win with every star.</param>
public sealed record SeedRun(string Level, int Seed, int Jitter, Outcome Outcome, int Ticks, string? Failure)
{
    public bool Won => Outcome == Outcome.Won;

    /// <summary>The command that plays this run again.</summary>
    public string Replay => $"./dev run {Level} --seed {Seed} --jitter {Jitter}";

    public override string ToString() =>
        Won ? $"{Replay}: won in {Ticks} ticks" : $"{Replay}: {Outcome}\n  {Failure?.ReplaceLineEndings("\n  ")}";
}
