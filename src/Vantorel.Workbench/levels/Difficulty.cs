using Vantorel.Workbench.Sweeps;

namespace Vantorel.Workbench.Levels;

/// <summary>What <c>./dev levels --table</c> measures of a level's route.</summary>
/// <param name="RouteSeconds">How long its route takes with every press on time.</param>
/// <param name="Threats">The threats that the route meets, as <see cref="ThreatWatch"/> counts them.</param>
/// <param name="Lateness">
/// The most ticks late that presses may come, at every lateness up to it, with the route still winning with every star on
/// each of <see cref="DifficultyTable.SEEDS"/> fresh seeds; none when it loses even on time.
/// </param>
/// <param name="Mashed">How far the best of the masher's styles gets, as a share of the way to the level's right edge.</param>
/// <param name="MashWon">Whether any of them wins it.</param>
public sealed record Difficulty(
    CatalogueEntry Entry,
    float RouteSeconds,
    int Threats,
    int? Lateness,
    float Mashed,
    bool MashWon
)
{
    /// <summary>
    /// Plainly easier than another: it meets fewer threats and forgives no less lateness, or forgives more and meets no
    /// more. Two levels can each be harder in one way, and then neither is easier.
    /// </summary>
    public bool IsEasierThan(Difficulty other) =>
        Lateness is { } late
        && other.Lateness is { } otherLate
        && (Threats < other.Threats && late >= otherLate || late > otherLate && Threats <= other.Threats);
}
