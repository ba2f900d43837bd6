using Vantorel.Game.Enemies;

namespace Vantorel.Game.Level.Mechanisms.Spawning;

/// <summary>Clears away what the spawner above it has made, so that it can make more. Monsters are left alone.</summary>
public sealed class ObjectSpawnerDestroyer : Component
{
    [Authored]
    Template? m_effect;

    ObjectSpawner? m_spawner;

    protected override void Created() => m_spawner = Entity.GetInParent<ObjectSpawner>();

    protected override void TriggerEntered(Collider other)
    {
        if (other.Get<ObjectBase>() is not null || m_spawner?.SpawnedObjectList.Remove(other.Entity) != true)
            return;
        m_effect?.Instantiate(other.Entity.Parent, other.Position);
        other.Entity.Destroy();
    }
}
