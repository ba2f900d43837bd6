namespace Vantorel.Game.Modes.StickFight;

/// <summary>A monster's reach: a trigger child that tells its monster when the hero comes in and when he goes.</summary>
public sealed class STMonsterActiveRange : Component
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Entity.Parent?.TrySend("PlayerInRange", other);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Entity.Parent?.TrySend("PlayerOutRange", other);
    }
}
