using Vantorel.Desktop.Services;
using Vantorel.Game.Services;
using Vantorel.Tests;

namespace Vantorel.Game.Tests.Services;

/// <summary>The shipped services on their local back ends, a catalogue of one long world, and a server on loopback.</summary>
public abstract class ServiceTest : IDisposable
{
    readonly MemoryFolder m_folder = new();
    World? m_world;

    protected LoopbackServer Server { get; } = new();
    protected ServiceSettings Addresses { get; } = new();
    protected LocalServices Local { get; private set; } = null!;
    protected List<string> Logged { get; } = [];
    protected int ExpectedErrors { get; set; }

    public void Dispose()
    {
        string[] errors = [.. m_world?.Errors ?? []];
        m_world?.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Length == ExpectedErrors, string.Join('\n', errors));
    }

    protected static void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Current.Tick();
    }

    /// <summary>Starts the services; a second launch finds what the first one saved.</summary>
    protected void Launch(params object[] replacedBackEnds)
    {
        m_world?.Dispose();
        Local = LocalServices.InMemory(folder: m_folder);
        m_world = new(
            new()
            {
                Content = Repository.ReadContent(),
                Assemblies = [VantorelGame.Assembly],
                Services = [.. replacedBackEnds, Addresses, .. Local.All],
                Log = (_, line) => Logged.Add(line),
            }
        );
        LaunchState.Restore(VantorelGame.Assembly);
        WorldLevelConfig world = new() { levels = [.. Enumerable.Range(0, 60).Select(_ => new LevelConfig())] };
        Entity.Create("config").Add<ConfigLoader>(loader => loader.config = new() { worlds = [world] });
        Content.Get<Template>("services").Instantiate();
    }
}
