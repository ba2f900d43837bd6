namespace Vantorel.Workbench.Levels;

/// <summary><c>./dev levels</c>.</summary>
static class LevelsTool
{
    public static Command Create() =>
        new Command("levels", "List the catalogue's level paths, one a line.").Doing(_ =>
        {
            foreach (CatalogueEntry entry in CatalogueEntry.ReadAll(Repository.ReadContent()))
                Console.WriteLine(entry.Path);
            return 0;
        });
}
