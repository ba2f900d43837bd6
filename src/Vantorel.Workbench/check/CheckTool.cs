/*
 * Checks content without playing it and ends with a count of files and problems. With no files
 * named, CheckAll goes through the content, routes, catalogue and sound recipes; otherwise
 * CheckSome sorts the named paths by kind and sends each to the matching check. Both collect
 * problems from an Inspector built over the content, and both finish in Conclude, which prints the
 * messages and chooses the exit code.
 */
using Vantorel.Workbench.Sound;

namespace Vantorel.Workbench.Check;

/// <summary><c>./dev check</c>.</summary>
static class CheckTool
{
    const string SOUNDS = "content/audio";

    public static Command Create()
    {
        Argument<string[]> files = new("FILE")
        {
            Description =
                "Check only these. Outside content, a .yaml file is taken for a level and a .json file for remote values.",
        };
        Option<bool> unused = new("--unused")
        {
            Description = "Name the components that no shipped level or screen uses, in place of their count.",
        };
        return new Command("check", "Say what is wrong with the content, and how many components it leaves unused.")
        {
            files,
            unused,
        }.Doing(given =>
        {
            // The pattern needs at least one element, so both a missing and an empty list of files
            // lead to the full check.
            if (given.GetValue(files) is not [_, ..] named)
                return CheckAll(given.GetValue(unused));
            if (given.GetValue(unused))
                throw new UsageException("Only a check of all the content finds the unused components.");
            return CheckSome(named);
        });
    }

    static int CheckAll(bool namesUnused)
    {
        FolderContent content = Repository.ReadContent();
        using Inspector inspector = new(content);
        List<string> routes = [.. Repository.Routes()];
        List<ContentException> problems =
        [
            .. content.Files.SelectMany(inspector.Check),
            .. routes.SelectMany(inspector.CheckRoute),
            .. inspector.CheckCatalogue(),
            .. SoundPiece.Problems(Repository.FullPath(SOUNDS)),
        ];
        // Unused components are looked for only when no problem was found, since that search reads
        // the catalogue again and an unreadable one would throw there. They are a remark and do
        // not change the exit code.
        if (
            problems.Count == 0
            && inspector.UnusedComponents().Select(type => type.Name).Order().ToList() is [_, ..] unused
        )
            Console.WriteLine(
                namesUnused
                    ? $"No shipped level or screen uses: {string.Join(", ", unused)}"
                    : $"Components that no shipped level or screen uses: {unused.Count} (--unused names them)."
            );
        int recipes = Directory
            .EnumerateFiles(Repository.FullPath(SOUNDS), "*" + SoundPiece.RECIPES, SearchOption.AllDirectories)
            .Count();
        return Conclude(problems, content.Files.Count() + routes.Count + recipes);
    }

    static int CheckSome(string[] paths)
    {
        if (Array.Find(paths, path => !File.Exists(path)) is { } missing)
            throw new UsageException($"There is no file {missing}.");
        FolderContent content = Repository.ReadContent();
        ILookup<string, string> byKind = paths.ToLookup(KindOf);
        // The named files are put into the content before the inspector is made, so that routes
        // and the catalogue are checked against content that holds them.
        List<ContentFile> files = [.. byKind[""].Select(path => content.Put(Read(path)))];

        using Inspector inspector = new(content);
        // Problems of the catalogue are kept only if they lie in a named file. A catalogue level
        // without a route is reported at the level's own file, so naming that level is enough to
        // see it.
        List<ContentException> problems =
        [
            .. files.SelectMany(inspector.Check),
            .. byKind[Route.EXTENSION].Select(Repository.ShownPath).SelectMany(inspector.CheckRoute),
            .. byKind[SoundPiece.RECIPES].Select(path => SoundPiece.Unreadable(path, out _)).OfType<ContentException>(),
            .. inspector.CheckCatalogue().Where(problem => files.Exists(file => file.Path == problem.Position.File)),
        ];
        return Conclude(problems, paths.Length);
    }

    /// <summary>
    /// The empty kind stands for all that is neither a route nor a recipe, and those paths go
    /// through Read.
    /// </summary>
    static string KindOf(string path) =>
        path.EndsWith(Route.EXTENSION) ? Route.EXTENSION
        : path.EndsWith(SoundPiece.RECIPES) ? SoundPiece.RECIPES
        : "";

    static ContentFile Read(string path)
    {
        string shown = Repository.ShownPath(path);
        // A path that the content layout does not know is refused inside content. Elsewhere the
        // ending decides, and a .json file gets the key "remote" so that the inspector also looks
        // for values the game would pass over.
        return ContentFile.At(shown, () => File.ReadAllBytes(path))
            ?? (
                shown.StartsWith("content/") ? throw new UsageException($"The game does not read {path}.")
                : shown.EndsWith(".yaml") ? LevelSource.ReadFile(path)
                : shown.EndsWith(".json") ? new(AssetKind.Text, "remote", shown, () => File.ReadAllBytes(path))
                : throw new UsageException($"The game does not read {path}.")
            );
    }

    static int Conclude(List<ContentException> problems, int files)
    {
        // A mistake in one template shows up in all that build on it.
        List<string> messages = [.. problems.Select(problem => problem.Message).Distinct()];
        messages.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Files checked: {files}. Problems: {messages.Count}.");
        // Counts distinct messages: one mistake reported alike through three templates is one
        // problem.
        return messages.Count == 0 ? 0 : Tool.FAILURE;
    }
}
