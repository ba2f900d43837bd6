using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>The trigger that startles a fleeing reward offer.</summary>
public sealed class ObjectAdsPathChild : BallZone
{
    [Authored]
    ObjectAdsPath m_parent = null!;

    protected override void BallEntered(Collider ball) => m_parent.MoveToNextPoint();
}
