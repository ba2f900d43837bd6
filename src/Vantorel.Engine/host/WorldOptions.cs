using System.Reflection;

namespace Vantorel.Engine.Host;

/// <summary>Everything that reaches a world from outside. The same options and input give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>The identifier that the build scrambles bundles for.</summary>
    public const string DefaultAppIdentifier = "vantorel";

    /// <summary>Where the content files come from.</summary>
    public required IContentSource Content { get; init; }

    /// <summary>Where content finds component and configuration types, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Devices and back ends; the game finds them by type through <see cref="Host.Services"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Seeds the game's random numbers, so that a run can be played again.</summary>
    public int Seed { get; init; }

    /// <summary>Gives the date; a manual clock by default, which follows the ticks.</summary>
    public IClock Clock { get; init; } = new ManualClock();

    /// <summary>The picture's starting size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    /// <summary>What <see cref="App.Identifier"/> returns: the key for scrambled bundles, and the name that stores know the game by.</summary>
    public string AppIdentifier { get; init; } = DefaultAppIdentifier;

    /// <summary>Receives every line that is logged, with its level; none drops them.</summary>
    public Action<LogLevel, string>? Log { get; init; }
}
