using System.Diagnostics;
using System.Runtime.CompilerServices;
using Vantorel.Desktop.Services;
using Vantorel.Engine.Storage;
using Vantorel.Game;
using Vantorel.Game.Foundation.Startup;

namespace Vantorel.Workbench.Play;

/// <summary>
/// The real game without a window, moved on tick by tick. A tick in which an error is logged throws a
/// <see cref="SessionException"/>. Like a world, only one session runs at a time.
/// </summary>
public sealed class GameSession : IDisposable
{
    const int DEFAULT_LIMIT = 20 * Time.TicksPerSecond;

    readonly SessionOptions m_options;
    readonly MemoryFolder m_memory = new();
    readonly List<string> m_errors = [];

    /// <summary>Launches the game, which then stands before the first tick of its loading screen.</summary>
    public GameSession(SessionOptions options)
    {
        m_options = options;
        Services = OpenServices();
        foreach ((string key, object value) in options.Saved)
        {
            if (value is int number)
                Store.SetInt(key, number);
            else
                Store.SetString(key, (string)value);
        }
        World = Launch(options.ScreenSize);
        Spectator = new();
    }

    public World World { get; private set; }
    public LocalServices Services { get; private set; }
    public SettingsStore Store => Services.Settings;
    public Spectator Spectator { get; }

    /// <summary>The screen that the transition has opened on; none while loading and between screens.</summary>
    public SceneType? Screen => Spectator.Screen;

    /// <summary>Switch this off where errors are expected, and read them with <see cref="TakeErrors"/>.</summary>
    public bool ThrowsOnError { get; set; } = true;

    /// <summary>What the latest tick took and allocated.</summary>
    public (TimeSpan Time, long Bytes) LastTick { get; private set; }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            (long started, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            World.Tick();
            LastTick = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (ThrowsOnError && m_errors.Count > 0)
                throw new SessionException($"Tick {Time.Tick}: {string.Join('\n', TakeErrors())}");
        }
    }

    public void TickSeconds(float seconds) => Tick((int)MathF.Round(seconds * Time.TicksPerSecond));

    /// <summary>Ticks until a condition holds, and returns how many ticks that took.</summary>
    public int TickUntil(
        Func<bool> condition,
        int limit = DEFAULT_LIMIT,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        int ticks = 0;
        for (; !condition(); ticks++)
        {
            if (ticks == limit)
                throw new SessionException($"Still waiting after {limit} ticks for: {what}");
            Tick();
        }
        return ticks;
    }

    /// <summary>Ticks until the given screen is ready, or else either one.</summary>
    public int WaitForScreen(SceneType? screen = null) =>
        TickUntil(() => Screen is { } ready && ready == (screen ?? ready), what: $"the screen {screen}");

    /// <summary>Plays on from the launch until the model and the catalogue are ready behind the loading screen.</summary>
    public void WaitForAssets()
    {
        bool loaded = false;
        Subscription subscription = GameAssetManager.completeEvent.Subscribe(() => loaded = true);
        try
        {
            TickUntil(() => loaded);
        }
        finally
        {
            subscription.End();
        }
    }

    /// <summary>
    /// Quits as a player would, and launches again on the progress that reached the data folder, in a window of the
    /// same size.
    /// </summary>
    /// <param name="away">How long the player stays away in between.</param>
    public void Restart(TimeSpan away = default)
    {
        var played = TimeSpan.FromSeconds((double)Time.Tick / Time.TicksPerSecond);
        Vector2 size = World.ScreenSize;
        Quit();
        m_options.Clock.Advance(played + away);
        Services = OpenServices();
        World = Launch(size);
    }

    /// <summary>Gives the window another size, as the player may at any moment.</summary>
    public void Resize(Vector2 size) => World.ScreenSize = size;

    /// <summary>The errors logged since the last call, those of quitting included.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. m_errors];
        m_errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Spectator.Dispose();
        Quit();
    }

    LocalServices OpenServices()
    {
        LocalServices services = m_options.DataFolder is { } folder
            ? LocalServices.Open(folder, m_options.RemoteFile)
            : LocalServices.InMemory(m_options.RemoteFile, m_memory);
        foreach ((string key, object value) in m_options.Remote)
            services.Remote.Overlay[key] = value;
        return services;
    }

    World Launch(Vector2 size) =>
        VantorelGame.Launch(
            new()
            {
                Content = m_options.Content,
                Services = [.. m_options.Services, .. Services.All],
                Assemblies = m_options.Assemblies,
                Seed = m_options.Seed,
                Clock = m_options.Clock,
                ScreenSize = size,
                Log = OnLog,
            }
        );

    void Quit()
    {
        World.Dispose();
        Services.Dispose();
        Spectator.Forget();
    }

    void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            m_errors.Add(message);
        m_options.Log?.Invoke(level, message);
    }
}
