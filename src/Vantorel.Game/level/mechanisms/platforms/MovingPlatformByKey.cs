namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Goes straight to the node that a trigger key names, then on through the unkeyed nodes that follow it.</summary>
public sealed class MovingPlatformByKey : PathMover
{
    /// <summary>One for each node; empty where it only passes through.</summary>
    [Authored, HearsKey]
    string[] keys = [""];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (keys.Length != localNodes.Length)
            check.Error("give one key for each node of the path; \"\" passes through");
    }

    protected override void Created()
    {
        base.Created();
        Listen(GameController.triggerEvent, OnTrigger);
    }

    protected override void Arrive()
    {
        if (m_next + 1 < keys.Length && keys[m_next + 1] == "")
            m_next++;
        else
            StopMoving();
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        int node = Array.IndexOf(keys, key);
        if (!state || !IsNode(node))
            return;
        m_next = node;
        RestAt(node);
        StartMoving();
    }
}
