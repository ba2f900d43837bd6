namespace Vantorel.Engine.Tests;

/// <summary>A fresh world with content in memory. An error that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> m_errors = [];
    int m_spawned;

    protected EngineTest(params object[] services)
    {
        Files.Put(
            "config/layers.yaml",
            "{type: LayerTable, layers: [default, ground, player, zone], tags: [Player, ground]}"
        );
        World = new(
            new()
            {
                Content = Files,
                Assemblies = [GetType().Assembly],
                Services = services,
                Log = (level, message) =>
                {
                    if (level == LogLevel.Error)
                        m_errors.Add(message);
                },
            }
        );
    }

    protected FolderContent Files { get; } = new();
    protected World World { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(m_errors.Count == 0, string.Join('\n', m_errors));
    }

    /// <summary>Builds a template from its text.</summary>
    protected Entity Spawn(string yaml, Entity? parent = null) =>
        Content.Get<Template>(Files.Put($"templates/spawned-{++m_spawned}.yaml", yaml).Key).Instantiate(parent);

    protected void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Tick();
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. m_errors];
        m_errors.Clear();
        return errors;
    }
}
