using Vantorel.Game.Enemies;

namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>A wave of monsters. Its key brings them in through portals, and the last one's death raises the next key.</summary>
public sealed class ObjectTriggerMonster : Component, IChecked
{
    const float PORTAL_LINGER = 0.2f;

    [Authored, HearsKey]
    string m_key = "";

    [Authored, RaisesKey]
    string m_nextWaveKey = "";

    /// <summary>The portals grow in the first half of it, the monsters in the second.</summary>
    [Authored]
    float m_readySpawnTime = 2;

    /// <summary>Unless they are listed, the wave is the pieces below it.</summary>
    [Authored]
    List<Entity> m_monsters = [];

    [Authored]
    Template m_portal = null!;

    [Authored]
    SoundClip? m_audio;

    List<Entity> m_realMonsters = [];

    public void Check(ContentCheck check)
    {
        foreach (Entity member in m_monsters.Count > 0 ? m_monsters : Entity.Children)
        {
            // A monster without hit points never reports a death.
            if (
                member.GetInChildren<ObjectBase>() is { } monster
                    ? !monster.CanBeKilled
                    : member.HasTag(GameTag.MONSTER)
            )
                check.Error($"'{member.Name}' cannot be killed, so it does not belong in a wave");
        }
    }

    protected override void Created()
    {
        if (m_monsters.Count == 0)
            m_monsters = [.. Entity.Children];
        if (m_monsters.Count == 0)
            return;
        m_realMonsters = m_monsters.FindAll(member => member.Get<ObjectBase>() is not null);
        m_monsters.ForEach(member => member.SetActive(false));
        this.ListenForKeyOnce(m_key, Summon);
        Listen(GameController.monsterDeadEvent, OnMonsterDead);
        Listen(GameController.monsterTransformEvent, OnMonsterTransform);
    }

    void Summon()
    {
        SoundManager.PlaySound(m_audio);
        foreach (Entity member in m_monsters)
        {
            if (member.Get<ObjectBase>() is { } monster)
                OpenPortal(monster);
            else
                member.SetActive(true);
        }
    }

    void OpenPortal(ObjectBase monster)
    {
        monster.HoldBehaviour();
        Entity portal = WavePortal.Open(
            m_portal,
            Entity.Parent,
            monster.Position,
            monster.Entity,
            m_readySpawnTime,
            monster.StartBehaviour
        );
        portal.TweenScale(0, PORTAL_LINGER).After(m_readySpawnTime).Then(() => portal.Destroy());
    }

    void OnMonsterDead(Entity monster)
    {
        if (m_realMonsters.Remove(monster) && m_realMonsters.Count == 0)
            GameController.DoTrigger(m_nextWaveKey, true, null);
    }

    void OnMonsterTransform(Entity old, Entity gold)
    {
        if (m_realMonsters.Remove(old))
            m_realMonsters.Add(gold);
    }
}
