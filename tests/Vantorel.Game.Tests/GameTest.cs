namespace Vantorel.Game.Tests;

/// <summary>
/// The real game, headless. Set <see cref="Options"/> and then launch. An error that the test does not take fails it.
/// </summary>
public abstract class GameTest : IDisposable
{
    readonly List<Subscription> m_subscriptions = [];
    GameSession? m_session;
    Pilot? m_pilot;
    int m_spawned;

    protected SessionOptions Options { get; } = new();

    protected GameSession Session => m_session ?? throw new InvalidOperationException("Launch the game first.");

    /// <summary>The analytics events that have reached the back end, oldest first.</summary>
    protected IEnumerable<string> Reports => Session.Services.Events.Recent;

    public void Dispose()
    {
        m_subscriptions.ForEach(subscription => subscription.End());
        m_session?.Dispose();
        GC.SuppressFinalize(this);
        Ended();
        string[] errors = m_session?.TakeErrors() ?? [];
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }

    /// <summary>Called once the game has closed.</summary>
    protected virtual void Ended() { }

    /// <summary>Launches, and stops before the loading screen's first tick.</summary>
    protected void Launch() => m_session = new(Options);

    /// <summary>
    /// Launches, and stops with model, catalogue and services ready behind the loading screen. For the next four
    /// seconds no screen listens to the hubs, which suits tests of their rules.
    /// </summary>
    protected void LaunchHubs()
    {
        Launch();
        WaitForAssets();
    }

    /// <summary>Launches, and plays on until the given screen is ready as the first one.</summary>
    protected void LaunchTo(SceneType screen)
    {
        Options.Remote[RemoteConfig.KEY_FORCE_PLAY_BEGIN] = screen == SceneType.Game;
        Launch();
        Session.WaitForScreen(screen);
    }

    protected void WaitForAssets() => Session.WaitForAssets();

    /// <summary>Plays lines of a route and lets go of the keys. A line that fails throws, and says where the ball was.</summary>
    protected void Play(string route)
    {
        m_pilot ??= new(Session);
        m_pilot.Play(Route.Parse(route, "route"));
        m_pilot.LetGo();
    }

    /// <summary>Builds a template from its text.</summary>
    protected Entity Spawn(string yaml) =>
        Content.Get<Template>(Options.Content.Put($"templates/spawned-{++m_spawned}.yaml", yaml).Key).Instantiate();

    protected void Tick(int count = 1) => Session.Tick(count);

    /// <summary>Listens until the test ends.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate => m_subscriptions.Add(signal.Subscribe(listener));

    /// <summary>The ticks at which a signal is raised from now on.</summary>
    protected List<long> Record(Signal signal)
    {
        List<long> ticks = [];
        Listen(signal, () => ticks.Add(Time.Tick));
        return ticks;
    }

    /// <summary>The values that a signal carries from now on.</summary>
    protected List<T> Record<T>(Signal<T> signal)
    {
        List<T> values = [];
        Listen(signal, values.Add);
        return values;
    }

    /// <inheritdoc cref="Record{T}(Signal{T})"/>
    protected List<(T1, T2)> Record<T1, T2>(Signal<T1, T2> signal)
    {
        List<(T1, T2)> values = [];
        Listen(signal, (a, b) => values.Add((a, b)));
        return values;
    }

    /// <inheritdoc cref="Record{T}(Signal{T})"/>
    protected List<(T1, T2, T3)> Record<T1, T2, T3>(Signal<T1, T2, T3> signal)
    {
        List<(T1, T2, T3)> values = [];
        Listen(signal, (a, b, c) => values.Add((a, b, c)));
        return values;
    }
}
