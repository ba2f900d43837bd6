namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight hazard: what it takes from the hero, and what from a monster.</summary>
public interface ISTHazard
{
    int GetDamage(bool toPlayer);
}

/// <summary>
/// The part of a stick-fight hazard that touches. The hero is hurt through his health, a monster by a blow; the boss, boxes,
/// levers and plain things are spared.
/// </summary>
public abstract class STHazardChild : Component
{
    protected DamageDealerInfo? m_damageDealerInfor;

    protected abstract ISTHazard? Hazard { get; }

    protected override void Started() => m_damageDealerInfor = new() { attackerTransform = Entity };

    protected override void TriggerEntered(Collider other) => Strike(other);

    /// <summary>Hurts what the collider belongs to, and tells whether it was the hero or a monster.</summary>
    protected bool Strike(Collider other)
    {
        if (m_damageDealerInfor is not { } record || Hazard is not { } hazard)
            return false;
        if (other.HasTag(GameTag.PLAYER))
        {
            record.damage = hazard.GetDamage(toPlayer: true);
            STGameController.HitPlayer(record);
            return true;
        }
        if (other.Get<STObjectMonster>() is null)
            return false;
        record.damage = hazard.GetDamage(toPlayer: false);
        other.Entity.TrySend("OnHit", record);
        return true;
    }
}
