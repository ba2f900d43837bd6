using System.Reflection;

namespace Vantorel.Workbench.Play;

/// <summary>What a <see cref="GameSession"/> starts from. By default: a new player, and the game as it ships.</summary>
public sealed class SessionOptions
{
    public FolderContent Content { get; init; } = Repository.ReadContent();

    /// <summary>Where progress is kept. With none it stays in memory, where it still survives a restart.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Integers and strings to put into the settings store before the first launch.</summary>
    public Dictionary<string, object> Saved { get; } = [];

    /// <summary>A JSON file of remote values, laid over the shipped ones.</summary>
    public string? RemoteFile { get; set; }

    /// <summary>Remote values laid over both.</summary>
    public Dictionary<string, object> Remote { get; } = [];

    /// <summary>Devices and back ends. One of these wins over a local back end of the same kind.</summary>
    public List<object> Services { get; } = [];

    /// <summary>Where content finds components besides those of the game, such as the listeners of a test.</summary>
    public List<Assembly> Assemblies { get; } = [];

    public int Seed { get; set; }

    /// <summary>The date. It moves on with the ticks, across restarts too.</summary>
    public ManualClock Clock { get; set; } = new();

    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    /// <summary>Hears everything that the game logs.</summary>
    public Action<LogLevel, string>? Log { get; set; }
}
