using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms.Spawning;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A wave of stick monsters, hidden until its key brings them in through portals. The last one's death raises the next-wave
/// key, if it has one: an empty key would set off every keyless piece of the level.
/// </summary>
public sealed class STObjectTriggerMonster : Component
{
    const float PORTAL_LINGER = 0.2f;

    [Authored, HearsKey]
    string m_key = "";

    [Authored, RaisesKey(Optional = true)]
    string m_nextWaveKey = "";

    /// <summary>The portals grow in the first half of it, the monsters in the second.</summary>
    [Authored]
    float m_readySpawnTime = 2;

    /// <summary>Unless they are listed, the wave is the pieces below it.</summary>
    [Authored]
    List<Entity> m_monsters = [];

    [Authored]
    Template m_portalPrefab = null!;

    [Authored]
    SoundClip? m_audio;

    readonly List<Entity> m_portals = [];
    List<Entity> m_realMonsters = [];
    bool m_actived;

    protected override void Created()
    {
        if (m_monsters.Count == 0)
            m_monsters = [.. Entity.Children];
        if (m_monsters.Count == 0)
            return;
        m_monsters.ForEach(member => member.SetActive(false));
        m_realMonsters = m_monsters.FindAll(member => member.Get<STObjectMonster>() is not null);
        Listen(GameController.triggerEvent, OnTrigger);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
    }

    void OnTrigger(string key, bool state, Entity? source)
    {
        if (key != m_key || !state || m_actived)
            return;
        m_actived = true;
        SoundManager.PlaySound(m_audio);
        foreach (Entity member in m_monsters)
        {
            if (member.Get<STObjectMonster>() is { } monster)
                OpenPortal(monster);
            else
                member.SetActive(true);
        }
        After(m_readySpawnTime + PORTAL_LINGER, ClosePortals);
    }

    void OpenPortal(STObjectMonster monster)
    {
        monster.PauseBehaviour();
        Vector2 at = monster.center.Position;
        m_portals.Add(
            WavePortal.Open(m_portalPrefab, Entity.Parent, at, monster.Entity, m_readySpawnTime, monster.StartBehaviour)
        );
    }

    void ClosePortals()
    {
        m_portals.ForEach(portal => portal.Destroy());
        m_portals.Clear();
    }

    void OnMonsterDead(Entity monster)
    {
        if (!m_realMonsters.Remove(monster))
            return;
        m_monsters.Remove(monster);
        if (m_realMonsters.Count == 0 && m_nextWaveKey != "")
            GameController.DoTrigger(m_nextWaveKey, true, null);
    }
}
