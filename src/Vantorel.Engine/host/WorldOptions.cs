using System.Reflection;

namespace Vantorel.Engine.Host;

/// <summary>Everything that reaches a world from outside. The same options and input give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>The identifier that the build scrambles bundles for.</summary>
    public const string DefaultAppIdentifier = "vantorel";

    public required IContentSource Content { get; init; }

    /// <summary>Where content finds component and configuration types, besides the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Devices and back ends; the game finds them by type through <see cref="Host.Services"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public int Seed { get; init; }

    public IClock Clock { get; init; } = new ManualClock();

    public Vector2 ScreenSize { get; init; } = new(1920, 1080);

    public string AppIdentifier { get; init; } = DefaultAppIdentifier;

    public Action<LogLevel, string>? Log { get; init; }
}
