namespace Vantorel.Game.Modes.StickFight;

/// <summary>A potion that gives the hero back some health, even when he lacks none.</summary>
public sealed class STObjectHealPotion : Component
{
    [Authored]
    int m_healthPoints = 20;

    [Authored]
    SoundClip? m_audioCollect;

    [Authored]
    Template? m_effect;

    // Not before it has started, so that one thrown out of a box is not drunk on the spot.
    bool m_stop = true;

    protected override void Started() => m_stop = false;

    /// <summary>Its reach has met something.</summary>
    [Handler]
    public void OnTrigger(Collider other)
    {
        if (m_stop || !other.HasTag(GameTag.PLAYER))
            return;
        m_stop = true;
        SoundManager.PlaySound(m_audioCollect);
        m_effect?.Instantiate(Entity.Parent, Position);
        STGameController.UpdatePlayerHp(m_healthPoints);
        Entity.Destroy();
    }
}
