namespace Vantorel.Workbench.Mash;

/// <summary>How a mash ended.</summary>
public enum MashEnd
{
    Won,

    /// <summary>It died with no heart left, and turned down the revive.</summary>
    OutOfLives,

    /// <summary>Alive, and for a long while neither nearer the level's end nor hurting or hurt.</summary>
    Stuck,

    /// <summary>Still going when its time ran out.</summary>
    OutOfTime,

    /// <summary>A popup stayed open with nothing on it that a masher would press.</summary>
    Blocked,
}

/// <summary>How far a masher got.</summary>
/// <param name="Furthest">The furthest x that the ball, or the fighter, reached.</param>
/// <param name="Share">How much of the way from the start to the level's right edge that is, from 0 to 1.</param>
/// <param name="Ticks">How long it mashed.</param>
/// <param name="DiedAt">The x of each death.</param>
/// <param name="Hurts">How many hits it took, deaths among them.</param>
public sealed record MashReport(
    MashEnd End,
    float Furthest,
    float Share,
    int Ticks,
    IReadOnlyList<float> DiedAt,
    int Hurts
)
{
    /// <summary>Where it was stuck or blocked; none otherwise.</summary>
    public string? Detail { get; init; }

    public override string ToString() =>
        $"{End} at x {Furthest:0.#} ({Share:P0} of the way) after {Ticks / (float)Time.TicksPerSecond:0.#} s, hurt {Hurts} times, dying {(DiedAt.Count == 0 ? "nowhere" : $"at x {string.Join(", ", DiedAt.Select(x => $"{x:0}"))}")}"
        + (Detail is null ? "" : $": {Detail}");
}
