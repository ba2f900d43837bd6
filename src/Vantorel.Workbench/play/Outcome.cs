namespace Vantorel.Workbench.Play;

/// <summary>How a run ended.</summary>
public enum Outcome
{
    Won,

    /// <summary>The ball died, or something that the route expected was not so.</summary>
    Lost,

    /// <summary>A line waited in vain, or the route or the ticks ran out before a win.</summary>
    Timeout,

    /// <summary>The game logged an error.</summary>
    Error,
}
