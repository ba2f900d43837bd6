using System.Text.Json.Serialization;

namespace Vantorel.Workbench.Sweeps;

/// <summary>How one seed of late presses went for a level's own route.</summary>
/// <param name="Threats">How many threats the ball passed near, as <see cref="ThreatWatch"/> counts them.</param>
/// <param name="Failure">What went wrong, with the route's line; none for a win with every star.</param>
public sealed record SeedRun(
    string Level,
    int Seed,
    int Jitter,
    Outcome Outcome,
    int Ticks,
    int Threats,
    string? Failure
)
{
    [JsonIgnore]
    public bool Won => Outcome == Outcome.Won;

    /// <summary>The command that plays this run again.</summary>
    [JsonIgnore]
    public string Replay => $"./dev run {Level} --seed {Seed} --jitter {Jitter}";

    public override string ToString() =>
        Won ? $"{Replay}: won in {Ticks} ticks" : $"{Replay}: {Outcome}\n  {Failure?.ReplaceLineEndings("\n  ")}";
}
