namespace Vantorel.Engine.Host;

/// <summary>
/// One running game: its entities, clock and subsystems. It needs no window; whoever owns it feeds it input and calls
/// <see cref="Tick"/>. A process runs one world at a time, on one thread.
/// </summary>
public sealed class World : IDisposable
{
    const int KEPT_ERRORS = 100;

    static World? s_current;

    readonly Dictionary<Type, TickSystem> m_systemsByType = [];
    readonly List<string> m_errors = [];
    TickSystem[] m_systems = [];
    bool m_paused;

    /// <summary>Starts a world and makes it <see cref="Current"/>. Only one may run at a time: dispose the last one first.</summary>
    public World(WorldOptions options)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another world is running: dispose it first.");
        s_current = this;
        Options = options;
        ScreenSize = options.ScreenSize;
        Random = new((ulong)options.Seed);
        CosmeticRandom = new(~(ulong)options.Seed);
        Types = new([typeof(World).Assembly, .. options.Assemblies]);
        Assets = new(options.Content);
        Get<Storage.SaveRetrier>();
    }

    /// <summary>The world that is running.</summary>
    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>Whether a world is running, so that <see cref="Current"/> would not throw.</summary>
    public static bool IsRunning => s_current is not null;

    /// <summary>What it was started with.</summary>
    public WorldOptions Options { get; }

    /// <summary>The component and configuration types that content can name.</summary>
    public TypeCatalogue Types { get; }

    /// <summary>The size of the picture in pixels. The host sets it when the window changes.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The first errors that were logged.</summary>
    public IReadOnlyList<string> Errors => m_errors;

    /// <summary>How many errors have been logged in all, also past the first ones that <see cref="Errors"/> keeps.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The code that the game has asked to exit with, if it has.</summary>
    public int? ExitCode { get; internal set; }

    /// <summary>Whether the player has put the application aside. Setting it raises <see cref="App.PauseChanged"/>.</summary>
    public bool IsPaused
    {
        get => m_paused;
        set
        {
            if (m_paused == value)
                return;
            m_paused = value;
            PauseChanged.Raise(value);
        }
    }

    internal TickClock Clock { get; } = new();
    internal Population Population { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal AssetLibrary Assets { get; }
    internal RandomStream Random { get; }
    internal RandomStream CosmeticRandom { get; }
    internal Signal<bool> PauseChanged { get; } = new();
    internal Signal Quitting { get; } = new();

    /// <summary>This world's subsystem of a type, made on first use.</summary>
    public T Get<T>()
        where T : TickSystem, new()
    {
        if (m_systemsByType.TryGetValue(typeof(T), out TickSystem? known))
            return (T)known;
        T system = new();
        m_systemsByType.Add(typeof(T), system);
        m_systems =
        [
            .. m_systemsByType.Values.OrderBy(s => s.Phase).ThenBy(s => s.GetType().Name, StringComparer.Ordinal),
        ];
        return system;
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Tick()
    {
        Clock.BeginTick();
        RunSystems(TickPhase.Input, TickPhase.Loads);
        Population.StartPending();

        // The time scale is read after input, so the tick in which pause is pressed already stands still.
        for (int steps = Clock.AdvanceGameTime(); steps > 0; steps--)
            StepPhysics();

        Population.FrameHooks.Run();
        Routines.ResumeFrameWaiters();
        RunSystems(TickPhase.Tweens, TickPhase.Effects);

        // What was made during this tick starts before it is first drawn.
        Population.StartPending();
        Population.LateFrameHooks.Run();
        RunSystems(TickPhase.Camera, TickPhase.Sound);

        Routines.ResumeEndOfFrameWaiters();
        Population.DestroyDue();
    }

    /// <summary>A digest of the state of play: two runs with the same seed and input give the same one.</summary>
    public ulong Hash()
    {
        StateHash hash = new();
        hash.Add(Random.State);
        foreach (Entity entity in Scene.Entities())
        {
            hash.Add(entity.Name);
            hash.Add(entity.IsActive);
            hash.Add(entity.LocalPosition);
            hash.Add(entity.LocalRotation);
            hash.Add(entity.LocalScale);
        }
        foreach (TickSystem system in m_systems)
            system.AddToHash(hash);
        return hash.Value;
    }

    /// <summary>Announces the end, destroys every entity and makes room for another world.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;
        try
        {
            Quitting.Raise();
            Population.DestroyAll();
            foreach (TickSystem system in m_systems)
                (system as IDisposable)?.Dispose();
        }
        finally
        {
            s_current = null;
        }
    }

    internal void Report(LogLevel level, string message)
    {
        if (level == LogLevel.Error && ErrorCount++ < KEPT_ERRORS)
            m_errors.Add(message);
        Options.Log?.Invoke(level, message);
    }

    void StepPhysics()
    {
        Clock.InPhysicsStep = true;
        Population.PhysicsStepHooks.Run();
        RunSystems(TickPhase.Physics, TickPhase.Physics);
        Routines.ResumeStepWaiters();
        Clock.InPhysicsStep = false;
    }

    void RunSystems(TickPhase first, TickPhase last)
    {
        foreach (TickSystem system in m_systems)
        {
            if (system.Phase >= first && system.Phase <= last)
                system.Run();
        }
    }
}
