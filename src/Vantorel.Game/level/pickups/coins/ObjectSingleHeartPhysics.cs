namespace Vantorel.Game.Level.Pickups.Coins;

/// <summary>A loose heart that falls and rolls.</summary>
public sealed class ObjectSingleHeartPhysics : Component
{
    [Authored]
    SoundClip? m_audioCollect;

    bool m_stop;

    [Handler]
    void OnTrigger(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER))
            return;
        m_stop = true;
        SoundManager.PlaySound(m_audioCollect);
        GameController.UpdateHeart(1, Position);
        Entity.Destroy();
    }
}
