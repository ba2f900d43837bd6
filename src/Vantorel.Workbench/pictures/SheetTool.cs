/*
 * Carries out the sheet command: collects the exhibits of one kind, lays them out in pages and
 * saves these. Templates and screens come from galleries that run games of their own, so they
 * finish before the World for the rigs is made. Exhibits with errors are drawn like the rest, but
 * are reported at the end and make the command fail.
 */
namespace Vantorel.Workbench.Pictures;

/// <summary><c>./dev sheet</c>.</summary>
static class SheetTool
{
    /// <summary>
    /// Other words are refused while parsing, so the default arms in Run stand only for the kinds
    /// not named there.
    /// </summary>
    static readonly Argument<string> s_kind = new Argument<string>("KIND").AcceptOnlyFromAmong(
        "templates",
        "rigs",
        "skins",
        "screens"
    );
    static readonly Argument<string> s_picture = Tool.PictureArgument();
    static readonly Option<Vector2?> s_size = Tool.SizeOption();
    static readonly Option<string[]> s_only = new("--only")
    {
        HelpName = "TEXT",
        Description =
            "Only what has this in its name or path, such as enemies/ or ball.yaml:jump. May be given several times.",
    };

    public static Command Create() =>
        new Command("sheet", "Draw a contact sheet. Further pages go to FILE-2.png and so on.")
        {
            s_kind,
            s_picture,
            s_only,
            s_size,
        }.Doing(Run);

    static int Run(ParseResult given)
    {
        string kind = given.GetRequiredValue(s_kind);
        string[] only = given.GetValue(s_only) ?? [];
        FolderContent content = Repository.ReadContent();
        using Studio studio = new();

        // These two launch the game, which must have quit before the sheet's own world can begin.
        List<Exhibit> exhibits = kind switch
        {
            "templates" => new TemplateGallery(studio, content, IsWanted).Take(),
            "screens" =>
            [
                .. new ScreenGallery(studio, content, IsWanted, given.GetValue(s_size) ?? Tool.UsualSize).Take(),
            ],
            _ => [],
        };
        using World world = new(new() { Content = content });
        RigGallery rigs = new(studio, content, IsWanted);
        // AddRange enumerates the lazy queries here, while the world they need is running.
        exhibits.AddRange(
            kind switch
            {
                "rigs" => rigs.Clips(),
                "skins" => rigs.Skins(),
                _ => [],
            }
        );
        // Reached when the filter matches nothing, or when nothing that matches could be shown.
        if (exhibits.Count == 0)
            throw new UsageException($"There are no such {kind}.");

        // Up to six screens go two to a row and get more room each. A rig's exhibit is a strip of
        // six frames, hence two columns.
        int columns = kind switch
        {
            "screens" => exhibits.Count <= 6 ? 2 : 3,
            "rigs" => 2,
            _ => 8,
        };
        string first = given.GetRequiredValue(s_picture);
        foreach ((int index, Picture page) in ContactSheet.Pages(studio, exhibits, columns).Index())
        {
            // The first page keeps the given name. With sheet.png the second becomes sheet-2.png;
            // later pages end in .png whatever the first one ends in.
            string path = index == 0 ? first : $"{Path.ChangeExtension(first, null)}-{index + 1}.png";
            page.Save(path);
            Console.WriteLine(path);
        }

        // Checked after saving, so the pages are there to look at even when the command fails.
        // Just the first error of each exhibit is printed.
        List<Exhibit> faulty = exhibits.FindAll(exhibit => exhibit.Errors.Length > 0);
        faulty.ForEach(exhibit => Console.Error.WriteLine($"{exhibit.Caption}: {exhibit.Errors[0]}"));
        return faulty.Count == 0 ? 0 : Tool.FAILURE;

        // No filter lets everything through; with several, one match is enough. Case is ignored,
        // so Ball finds ball.yaml:jump.
        bool IsWanted(string name) =>
            only.Length == 0 || only.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
    }
}
