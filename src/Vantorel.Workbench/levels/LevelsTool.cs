/*
 * Builds the levels command, which reads the catalogue from the content's text and either prints
 * its paths or, with --table, hands them to DifficultyTable to be played, measured and printed.
 */
using Vantorel.Workbench.Sweeps;

namespace Vantorel.Workbench.Levels;

/// <summary><c>./dev levels</c>.</summary>
static class LevelsTool
{
    static readonly Option<bool> s_table = new("--table")
    {
        Description =
            $"Measure each level: its route's time, the threats it meets, the most lateness of presses that it survives on {DifficultyTable.SEEDS} seeds, and how far a masher gets.",
    };
    static readonly Option<int?> s_workers = Tool.WorkersOption();

    public static Command Create() =>
        new Command("levels", "List the catalogue's level paths, one a line.") { s_table, s_workers }.Doing(given =>
        {
            List<CatalogueEntry> entries = CatalogueEntry.ReadAll(Repository.ReadContent());
            if (!given.GetValue(s_table))
            {
                foreach (CatalogueEntry entry in entries)
                    Console.WriteLine(entry.Path);
                return 0;
            }
            // Without --workers, the sweep gets as many workers as the machine has processors. The
            // exit code is 0 whatever the table's verdicts say.
            Sweep sweep = new(given.GetValue(s_workers) ?? Environment.ProcessorCount);
            DifficultyTable.Print(DifficultyTable.Measure(entries, sweep));
            return 0;
        });
}
