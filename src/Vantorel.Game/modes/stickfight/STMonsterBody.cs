namespace Vantorel.Game.Modes.StickFight;

/// <summary>A monster's body child: what strikes it strikes the monster.</summary>
public sealed class STMonsterBody : Component
{
    [Handler]
    public void OnHit(DamageDealerInfo attackerInfor) => Entity.Parent?.TrySend("OnHit", attackerInfor);

    /// <summary>
    /// The object that a blow on this collider lands on: the monster itself for its body child, so that whatever strikes
    /// several of one monster's colliders at once strikes it once.
    /// </summary>
    public static Entity Struck(Collider collider) =>
        collider.Get<STMonsterBody>() is { Entity.Parent: { } monster } ? monster : collider.Entity;
}
