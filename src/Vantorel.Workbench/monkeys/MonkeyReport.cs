namespace Vantorel.Workbench.Monkeys;

/// <summary>What monkeys met.</summary>
/// <param name="Seen">The screens and popups.</param>
/// <param name="Failures">The routes that repeat each failure. Their first lines say what it was.</param>
public sealed record MonkeyReport(long Ticks, int Errors, int Stuck, string[] Seen, string[] Failures)
{
    public static MonkeyReport Nothing => new(0, 0, 0, [], []);

    public MonkeyReport And(MonkeyReport other) =>
        new(
            Ticks + other.Ticks,
            Errors + other.Errors,
            Stuck + other.Stuck,
            [.. Seen.Union(other.Seen)],
            [.. Failures, .. other.Failures]
        );
}
