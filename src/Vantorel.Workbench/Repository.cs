using Vantorel.Engine.Assets;

namespace Vantorel.Workbench;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    const string SOLUTION = "Vantorel.slnx";

    static FolderContent? s_content;

    public static string Root { get; } = FindRoot();

    /// <summary>The game's content, read from its text files. Each call gives a copy that files can be put into.</summary>
    public static FolderContent ReadContent() => (s_content ??= new(Root, "content")).Fork();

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
