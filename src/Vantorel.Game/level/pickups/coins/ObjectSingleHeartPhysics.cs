/*
 * Gives one heart to the ball that touches it, then destroys itself.
 */
namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A loose heart that falls and rolls.</summary>
public sealed class ObjectSingleHeartPhysics : Component
{
    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audioCollect;

    bool m_stop;

    [Handler]
    void OnTrigger(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER))
            return;
        // Set before anything is paid, so a second contact before the entity is gone gives no
        // second heart.
        m_stop = true;
        SoundManager.PlaySound(m_audioCollect);
        m_effect?.Instantiate(Entity.Parent, Position);
        GameController.UpdateHeart(1, Position);
        Entity.Destroy();
    }
}
