/*
 * Keeps the wizard's m_isPlayerNearby up to date from trigger callbacks: entering and staying
 * store whether the collider has the player tag, and leaving clears it only for that tag.
 */
namespace Vantorel.Game.Bosses;

/// <summary>Tells the wizard whether the ball is in this zone.</summary>
public sealed class BossDetectPlayer : Component
{
    [Authored]
    ObjectBossWizard? m_bossWizard;

    protected override void TriggerEntered(Collider other) => TriggerStayed(other);

    protected override void TriggerStayed(Collider other) =>
        m_bossWizard?.m_isPlayerNearby = other.HasTag(GameTag.PLAYER);

    protected override void TriggerExited(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_bossWizard?.m_isPlayerNearby = false;
    }
}
