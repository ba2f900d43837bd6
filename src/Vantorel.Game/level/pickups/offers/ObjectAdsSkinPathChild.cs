namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>The trigger that startles a fleeing skin offer.</summary>
public sealed class ObjectAdsSkinPathChild : Component
{
    [Authored]
    ObjectAdsSkinPath m_parent = null!;

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            m_parent.MoveToNextPoint();
    }
}
