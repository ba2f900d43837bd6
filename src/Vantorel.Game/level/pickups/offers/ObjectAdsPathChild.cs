namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>The trigger that startles a fleeing reward offer.</summary>
public sealed class ObjectAdsPathChild : Component
{
    [Authored]
    ObjectAdsPath m_parent = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_parent.MoveToNextPoint();
    }
}
