using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>The trigger that startles a fleeing skin offer.</summary>
public sealed class ObjectAdsSkinPathChild : BallZone
{
    [Authored]
    ObjectAdsSkinPath m_parent = null!;

    protected override void BallEntered(Collider ball) => m_parent.MoveToNextPoint();
}
