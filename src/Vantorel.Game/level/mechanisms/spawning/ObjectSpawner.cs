/*
 * OnKey and the timer in Frame both lead to Spawn, and a spawner uses only one of them. Spawn
 * refuses while SpawnedObjectList is full, so a copy has to leave the list before another can
 * come. Monsters leave it when their death is announced; ObjectSpawnerDestroyer takes out other
 * things.
 */
namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>Makes copies of a template on its key or, without one, on a timer, and keeps their number bounded.</summary>
public sealed class ObjectSpawner : Component
{
    const float AUDIBLE_DISTANCE = 12;

    [Authored, HearsKey]
    string m_key = "";

    [Authored]
    int m_maxAmount = 3;

    [Authored]
    float m_spawnDuration = 5;

    [Authored]
    Template? m_objectToSpawn;

    [Authored]
    Entity m_spawnPoint = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    float m_timer;

    /// <summary>The copies that count against the maximum.</summary>
    public List<Entity> SpawnedObjectList { get; set; } = [];

    protected override void Started()
    {
        Listen(GameController.monsterDeadEvent, monster => SpawnedObjectList.Remove(monster));
        if (m_key != "")
            this.ListenForKey(m_key, OnKey);
    }

    protected override void Frame()
    {
        if (m_key != "")
            return;
        m_timer += Time.Delta;
        if (m_timer < m_spawnDuration)
            return;
        // The timer restarts even if Spawn then refuses. With 3 copies and 5 seconds, the list
        // fills after about 15 seconds, and a freed place waits for the next full interval.
        m_timer = 0;
        Spawn();
    }

    void OnKey(bool state)
    {
        if (state)
            Spawn();
    }

    void Spawn()
    {
        if (m_objectToSpawn is null || SpawnedObjectList.Count >= m_maxAmount)
            return;
        Entity copy = m_objectToSpawn.Instantiate(Entity.Parent, m_spawnPoint.Position, rotation: 0);
        copy.SetActive(true);
        SpawnedObjectList.Add(copy);
        m_effect?.Instantiate(Entity.Parent, m_spawnPoint.Position);
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
    }
}
