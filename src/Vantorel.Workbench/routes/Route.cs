namespace Vantorel.Workbench.Routes;

/// <summary>A short script that plays the game as a player would. docs/authoring.md describes the language.</summary>
public sealed class Route
{
    public const string EXTENSION = ".route";

    internal Route() { }

    /// <summary>Saved progress that the game is launched with.</summary>
    public Dictionary<string, object> Given { get; } = [];

    public bool TakesShots { get; internal set; }

    /// <summary>Whether it speaks of the ball being dead, so that dying is part of its plan.</summary>
    public bool ExpectsDeath { get; internal set; }

    internal List<Step> Steps { get; } = [];

    /// <exception cref="ContentException" />
    public static Route Parse(string text, string file) => new RouteParser(text, file).Parse();

    public static Route Read(string path) => Parse(File.ReadAllText(path), Repository.ShownPath(path));
}
