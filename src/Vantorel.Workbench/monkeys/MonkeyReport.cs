using Vantorel.Game.Popups;

namespace Vantorel.Workbench.Monkeys;

/// <summary>What monkeys met.</summary>
/// <param name="Screens">The screens, with the views of Home and the modes of play; Loading for the time between them.</param>
/// <param name="Failures">The routes that repeat each failure. Their first lines say what it was.</param>
public sealed record MonkeyReport(
    long Ticks,
    int Errors,
    int Stuck,
    string[] Screens,
    PopupType[] Popups,
    string[] Failures
)
{
    public static MonkeyReport Nothing => new(0, 0, 0, [], [], []);

    public MonkeyReport And(MonkeyReport other) =>
        new(
            Ticks + other.Ticks,
            Errors + other.Errors,
            Stuck + other.Stuck,
            [.. Screens.Union(other.Screens)],
            [.. Popups.Union(other.Popups)],
            [.. Failures, .. other.Failures]
        );
}
