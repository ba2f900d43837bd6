using System.Text.Json.Serialization;

namespace Vantorel.Workbench.Play;

/// <summary>The result of a <see cref="Playthrough"/>, and the last line of <c>./dev run</c>.</summary>
public sealed record RunReport(
    Outcome Outcome,
    int Ticks,
    int Stars,
    int MaxStars,
    int Coins,
    int Hurts,
    int Errors,
    string Hash
)
{
    /// <summary>What went wrong, with the route's line and the ball's place; none when nothing did.</summary>
    [JsonIgnore]
    public string? Failure { get; init; }

    [JsonIgnore]
    public IReadOnlyList<Hurt> Hits { get; init; } = [];
}
