namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>Raises its key when the last thing that it watches has been collected.</summary>
public sealed class ObjectTriggerByChild : Component
{
    [Authored, RaisesKey(Optional = true)]
    string m_key = "";

    /// <summary>Unless they are listed, it watches the coins below it.</summary>
    [Authored]
    List<Entity> m_childs = [];

    protected override void Created()
    {
        if (m_childs.Count == 0)
            m_childs = [.. Entity.Tree().Where(entity => entity.HasTag(GameTag.COIN))];
        Listen(GameController.objectDestroyedEvent, OnObjectDestroyed);
    }

    void OnObjectDestroyed(Entity gone)
    {
        if (m_childs.Remove(gone) && m_childs.Count == 0 && m_key != "")
            GameController.DoTrigger(m_key, true, null);
    }
}
