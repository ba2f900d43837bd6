/*
 * Lists the accepted colliders that touch the plate and weighs that list against the inherited
 * m_on. The first arrival sinks the button and raises the key as true; the last departure lets it
 * rise and raises the key as false.
 */
namespace Vantorel.Game.Level.Mechanisms.Switches;

/// <summary>A pressure plate: its key is true for as long as anything weighs on it.</summary>
public sealed class ObjectSwitchPress : FloorButton
{
    [Authored, RaisesKey]
    string m_key = "";

    [Authored]
    bool m_playerAcceptOnly;

    /// <summary>It ignores whatever is below it.</summary>
    [Authored]
    bool m_oneWayOnly;

    readonly List<Collider> m_colliders = [];

    public void SetKey(string key) => m_key = key;

    /// <summary>Forgets its load without raising anything.</summary>
    [Handler]
    public void ResetState()
    {
        m_on = false;
        m_colliders.Clear();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!Accepts(other))
            return;
        // Added before m_on is tested, so that what arrives while the plate is down still counts
        // as load.
        m_colliders.Add(other);
        if (m_on)
            return;
        Sink();
        GameController.DoTrigger(m_key, true, Entity);
    }

    protected override void TriggerExited(Collider other)
    {
        if (!Accepts(other))
            return;
        m_colliders.Remove(other);
        // With two on it, the first departure leaves a count of 1 and the plate stays down.
        if (!m_on || m_colliders.Count > 0)
            return;
        m_on = false;
        Rise();
        GameController.DoTrigger(m_key, false, Entity);
    }

    bool Accepts(Collider other) =>
        !(m_oneWayOnly && other.Position.Y < Position.Y)
        && other.Entity.Tag switch
        {
            GameTag.PLAYER => true,
            GameTag.OBJECT_BOX or GameTag.MONSTER_MOVE_GROUND => !m_playerAcceptOnly,
            _ => false,
        };
}
