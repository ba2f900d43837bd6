using Vantorel.Game.Level.Mechanisms.Platforms;

namespace Vantorel.Game.Level.Mechanisms.Islands;

/// <summary>An endless chain of islands, spaced evenly along a rope.</summary>
public sealed class ObjectInfinityIsland : Component, IBuildable
{
    /// <summary>Measured from where the chain is placed.</summary>
    [Authored("path")]
    Vector2[] localNodes = [Vector2.Zero];

    [Authored]
    public float islandSpeed = 1;

    /// <summary>Whether the path closes. At the end of an open one an island drops the ball and starts again.</summary>
    [Authored]
    public bool loop;

    [Authored("count")]
    int m_islandCount = 3;

    [Authored]
    Template m_child = null!;

    [Authored]
    Template m_rope = null!;

    [Authored]
    Template m_point = null!;

    /// <summary>From an island's place to the gear that runs on the rope.</summary>
    [Authored]
    Vector2 m_runner;

    public IReadOnlyList<Vector2> worldNode { get; private set; } = [];

    public void Build()
    {
        if (localNodes.Distinct().Count() < 2)
            throw new ContentException(Entity.Source, "a chain needs a path of two or more points");
        for (int i = 0; i < m_islandCount; i++)
            AddIsland();
        UpdateAllIslandPos();
    }

    public void AddIsland() => m_child.Instantiate(Entity);

    public void UpdateAllIslandPos()
    {
        Vector2[] nodes = loop ? [.. localNodes, localNodes[0]] : localNodes;
        Polyline path = new(nodes);
        List<ObjectIslandInfinityChild> islands = Entity.GetAllInChildren<ObjectIslandInfinityChild>();
        foreach ((int i, ObjectIslandInfinityChild island) in islands.Index())
        {
            float share = (i + 0.5f) / islands.Count;
            island.Position = Entity.ToWorld(path.At(share));
            island.Init(this, SegmentAt(nodes, share * path.Length));
        }
    }

    protected override void Created() => worldNode = Array.ConvertAll(localNodes, Entity.ToWorld);

    protected override void Started() => UpdateRopes();

    void UpdateRopes() => PathGuide.Draw(Entity, worldNode.Select(node => node + m_runner), loop, m_rope, m_point);

    static int SegmentAt(Vector2[] nodes, float distance)
    {
        int segment = 0;
        while (segment < nodes.Length - 2 && (distance -= Vector2.Distance(nodes[segment], nodes[segment + 1])) > 0)
            segment++;
        return segment;
    }
}
