/*
 * Calls Transform on each monster that enters its trigger, and destroys those for which it
 * succeeds.
 */
using Vantorel.Game.Enemies;

namespace Vantorel.Game.Level.Pickups.Boosters;

/// <summary>The gold potion's circle.</summary>
public sealed class ObjectGoldPotionChild : Component
{
    const float EARSHOT = 5;

    [Authored]
    SoundClip? m_audioTransform;

    readonly List<Entity?> m_sounds = [];

    protected override void TriggerEntered(Collider other)
    {
        // The collider may sit on a child of the monster, hence the upward search. When Transform
        // returns false, the monster stays and no sound plays.
        if (other.Entity.GetInParent<ObjectBase>() is not { } monster || !monster.Transform())
            return;
        m_sounds.Add(SoundManager.PlaySound3D(m_audioTransform, EARSHOT, loop: false, Position));
        monster.Entity.Destroy();
    }

    protected override void Destroyed() => m_sounds.ForEach(static sound => sound?.Destroy());
}
