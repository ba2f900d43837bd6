namespace Vantorel.Workbench.Mash;

/// <summary>How a masher works the jump while right stays down.</summary>
public enum MashJump
{
    Held,

    /// <summary>Tapped about three times a second.</summary>
    Quick,

    /// <summary>Tapped about once in two thirds of a second.</summary>
    Slow,
}

/// <summary>
/// One way of mashing: the jump's rhythm, whether a popup's offers are taken or it is just closed, and the seed that
/// makes each press and release up to <see cref="LATENESS"/> ticks late.
/// </summary>
public readonly record struct MashStyle(MashJump Jump, bool Claims, int Seed)
{
    public const int LATENESS = 3;

    /// <summary>Every rhythm, closing and claiming, on seeds from 1 to <paramref name="seeds"/>.</summary>
    public static IEnumerable<MashStyle> All(int seeds) =>
        from seed in Enumerable.Range(1, seeds)
        from jump in Enum.GetValues<MashJump>()
        from claims in new[] { false, true }
        select new MashStyle(jump, claims, seed);

    public override string ToString() =>
        $"jump {Jump.ToString().ToLowerInvariant()}, popups {(Claims ? "claimed" : "closed")}, seed {Seed}";
}
