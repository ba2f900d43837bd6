namespace Vantorel.Workbench.Routes;

/// <summary>A short script that plays the game as a player would. docs/authoring.md describes the language.</summary>
public sealed class Route
{
    public const string EXTENSION = ".route";

    internal Route() { }

    /// <summary>Saved progress that the game is launched with.</summary>
    public Dictionary<string, object> Given { get; } = [];

    /// <summary>Remote values laid over the shipped ones.</summary>
    public Dictionary<string, object> Remote { get; } = [];

    /// <summary>Whether the app store has a newer version ready.</summary>
    public bool UpdateIsReady { get; internal set; }

    public bool TakesShots { get; internal set; }

    /// <summary>Whether it speaks of the ball being dead, so that dying is part of its plan.</summary>
    public bool ExpectsDeath { get; internal set; }

    internal List<Step> Steps { get; } = [];

    /// <summary>Every name of an entity or a widget that it uses, with the line that uses it.</summary>
    public List<(string Name, SourcePosition At)> Names { get; } = [];

    /// <summary>Launches the game as this route begins.</summary>
    public GameSession Launch(SessionOptions options)
    {
        foreach ((string key, object value) in Given)
            options.Saved[key] = value;
        foreach ((string key, object value) in Remote)
            options.Remote[key] = value;
        if (UpdateIsReady)
            options.Services.Add(new StoreWithUpdate());
        return new(options);
    }

    /// <exception cref="ContentException" />
    public static Route Parse(string text, string file) => new RouteParser(text, file).Parse();

    public static Route Read(string path) => Parse(File.ReadAllText(path), Repository.ShownPath(path));
}
