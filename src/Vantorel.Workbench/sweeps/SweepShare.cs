namespace Vantorel.Workbench.Sweeps;

/// <summary>What a worker of a <see cref="Sweep"/> hands back: its runs, in the order that it was given them.</summary>
public sealed record SweepShare(SeedRun[] Runs);
