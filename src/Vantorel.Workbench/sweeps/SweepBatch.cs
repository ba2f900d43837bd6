namespace Vantorel.Workbench.Sweeps;

/// <summary>What a worker of a <see cref="Sweep"/> hands back: its runs, in the order of their seeds.</summary>
public sealed record SweepBatch(SeedRun[] Runs);
