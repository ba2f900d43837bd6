namespace Vantorel.Workbench;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    const string SOLUTION = "Vantorel.slnx";
    const string PROVING_LEVELS = "tests/levels";

    static FolderContent? s_content;

    public static string Root { get; } = FindRoot();

    /// <summary>The game's content and the proving levels. Each call gives a copy that files can be put into.</summary>
    public static FolderContent ReadContent() => (s_content ??= new(Root, "content", PROVING_LEVELS)).Fork();

    /// <summary>Every route that lies beside a level, as a path from the root.</summary>
    public static IEnumerable<string> Routes() =>
        new[] { "content/levels", PROVING_LEVELS }
            .Select(FullPath)
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*" + Route.EXTENSION, SearchOption.AllDirectories))
            .Select(ShownPath)
            .Order(StringComparer.Ordinal);

    /// <summary>A path as messages give it: from the root when it lies inside the checkout.</summary>
    public static string ShownPath(string path)
    {
        string fromRoot = Path.GetRelativePath(Root, path);
        return (fromRoot.StartsWith("..") ? Path.GetFullPath(path) : fromRoot).Replace('\\', '/');
    }

    public static string FullPath(string shownPath) => Path.Combine(Root, shownPath);

    static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SOLUTION)))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {SOLUTION}.");
    }
}
