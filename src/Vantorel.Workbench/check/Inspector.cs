using System.Text.Json;
using Vantorel.Game;

namespace Vantorel.Workbench.Check;

/// <summary>Finds what is wrong with content, without playing it. Like a game, it is the one world while it lives.</summary>
public sealed class Inspector : IDisposable
{
    const string STORE = "store";
    const string REMOTE = "remote";

    readonly FolderContent m_content;
    readonly World m_world;
    readonly Dictionary<ContentFile, ContentCheck> m_checks = [];
    readonly List<string> m_logged = [];
    HashSet<string>? m_knownNames;

    public Inspector(FolderContent content)
    {
        m_content = content;
        m_world = new(
            new()
            {
                Content = content,
                Assemblies = [VantorelGame.Assembly],
                Log = OnLog,
            }
        );
        LaunchState.Restore(VantorelGame.Assembly);
    }

    public IEnumerable<ContentException> Check(ContentFile file)
    {
        m_logged.Clear();
        List<ContentException> problems =
        [
            .. file.Kind == AssetKind.Text ? Try(() => ReadJson(file)) : Inspect(file).Problems,
        ];
        if (file.Kind == AssetKind.Text && file.Key == REMOTE && problems.Count == 0)
            problems.AddRange(DoubtRemoteValues(file));
        return [.. problems, .. m_logged.Select(file.Error)];
    }

    /// <summary>
    /// A route must be readable, and one among the levels must belong to one of them. Each name that it uses must be
    /// that of something in a level or a template, or it would wait in vain until the ball dies.
    /// </summary>
    public IEnumerable<ContentException> CheckRoute(string path)
    {
        Route? route = null;
        foreach (ContentException problem in Try(() => route = Route.Read(Repository.FullPath(path))))
            yield return problem;
        string level = LevelSource.NameForRoute(path);
        if (path.Split('/').Contains("levels") && FindLevel(level) is null)
            yield return new(new(path, 1), $"there is no level '{level}' for this route");
        foreach ((string name, SourcePosition at) in route?.Names ?? [])
        {
            string bare = Spectator.BareName(name);
            if (!KnownNames.Contains(bare))
                yield return new(at, $"nothing is named '{bare}'{Suggestion.For(bare, KnownNames)}");
        }
    }

    /// <summary>The names of all that a level or a template holds, and of the templates themselves.</summary>
    HashSet<string> KnownNames =>
        m_knownNames ??= [
            .. m_content.Keys(AssetKind.Template),
            .. from file in m_content.Files
            where file.Kind == AssetKind.Template
            from entity in Inspect(file).Root?.Tree() ?? []
            select entity.Name,
        ];

    /// <summary>Every level of the catalogue needs a file, and a route that proves it can be won.</summary>
    public IEnumerable<ContentException> CheckCatalogue()
    {
        List<CatalogueEntry> entries = [];
        foreach (ContentException unreadable in Try(() => entries = CatalogueEntry.ReadAll(m_content)))
            yield return unreadable;
        foreach (CatalogueEntry entry in entries)
        {
            if (FindLevel(entry.Path) is not { } file || file.Path.StartsWith("tests/"))
                yield return new(entry.Position, $"the level '{entry.Path}' has no file in content/levels");
            else if (!new LevelSource(file, m_content).HasRoute)
                yield return file.Error(
                    $"a catalogue level needs a route: write {entry.Path}{Route.EXTENSION} beside it"
                );
        }
    }

    /// <summary>The components that no player can meet, from the loading screen on or in a level of the catalogue.</summary>
    public IEnumerable<Type> UnusedComponents()
    {
        Stack<ContentFile?> open = new(CatalogueEntry.ReadAll(m_content).Select(entry => FindLevel(entry.Path)));
        open.Push(m_content.Find(AssetKind.Template, VantorelGame.LOADING_SCENE));
        HashSet<ContentFile> reached = [];
        HashSet<Type> used = [];
        while (open.TryPop(out ContentFile? file))
        {
            if (file is not { Kind: AssetKind.Template or AssetKind.Config } || !reached.Add(file))
                continue;
            ContentCheck check = Inspect(file);
            used.UnionWith(check.Root?.GetAllInChildren<Component>().Select(component => component.GetType()) ?? []);
            foreach ((AssetKind kind, string key) in check.References)
                open.Push(m_content.Find(kind, key));
        }
        return m_world.Types.DerivedFrom(typeof(Component)).Where(type => !used.Any(type.IsAssignableFrom));
    }

    public void Dispose() => m_world.Dispose();

    static ContentException[] Try(Action read)
    {
        try
        {
            read();
            return [];
        }
        catch (ContentException problem)
        {
            return [problem];
        }
    }

    /// <summary>Reads a JSON text as the game reads it: the store into its skins, and remote values as one object.</summary>
    public static void ReadJson(ContentFile file)
    {
        try
        {
            if (file.Key == STORE)
                StoreConfig.Parse(file.Text);
            else if (file.Key == REMOTE)
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(file.Text);
            else
                JsonDocument.Parse(file.Text).Dispose();
        }
        catch (JsonException error)
        {
            throw new ContentException(new(file.Path, (int)(error.LineNumber ?? 0) + 1), Explain(error));
        }
    }

    /// <summary>The remote values that the game would pass over, each at its line.</summary>
    static IEnumerable<ContentException> DoubtRemoteValues(ContentFile file)
    {
        string text = file.Text;
        foreach ((string key, JsonElement value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)!)
        {
            if (RemoteConfig.Doubt(key, value) is { } doubt)
            {
                int at = Math.Max(0, text.IndexOf($"\"{key}\"", StringComparison.Ordinal));
                yield return new(new(file.Path, 1 + text.AsSpan(0, at).Count('\n')), doubt);
            }
        }
    }

    /// <summary>Says what a JSON reader found wrong, in words and without the position that the message gives anyway.</summary>
    static string Explain(JsonException error)
    {
        if (error.Path is { } path && TypeNamed(error.Message) is { } type)
            return $"{path} should be {KindOf(type)}";
        if (error.Message.Contains("doesn't allow setting null values", StringComparison.Ordinal))
            return $"{error.Message.Split('\'')[1]} may not be null";
        return error.Message.Split([" Path: ", " LineNumber: "], StringSplitOptions.None)[0];

        static string? TypeNamed(string message) =>
            message.StartsWith("The JSON value could not be converted to ", StringComparison.Ordinal)
                ? message.Split(' ')[8].TrimEnd('.')
                : null;
    }

    static string KindOf(string type) =>
        type switch
        {
            "System.String" => "a text",
            "System.Int32" or "System.Int64" => "a whole number",
            "System.Single" or "System.Double" => "a number",
            "System.Boolean" => "true or false",
            _ when type.Contains("List`1") || type.EndsWith("[]") => "a list",
            _ => "an object",
        };

    ContentFile? FindLevel(string name) => m_content.Find(AssetKind.Template, ContentFile.LevelPrefix + name);

    ContentCheck Inspect(ContentFile file) =>
        m_checks.GetValueOrDefault(file) ?? (m_checks[file] = ContentCheck.Inspect(file));

    void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            m_logged.Add(message);
    }
}
