namespace Vantorel.Game.Modes.StickFight;

/// <summary>A trigger that hurts the stick hero as he enters it: the body or the blade of a foe.</summary>
public sealed class STObjectDealDamage : Component
{
    [Authored]
    int m_damage = 10;

    DamageDealerInfo? m_infor;

    /// <summary>What its owner's kind deals, set as the owner is made.</summary>
    public void UpdateDamage(int damage)
    {
        m_damage = damage;
        Record().damage = damage;
    }

    protected override void Created() => Record();

    // Only entering counts: a hero who stays inside once his immunity ends is spared until he comes in anew.
    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER) && m_infor is not null)
            STGameController.HitPlayer(m_infor);
    }

    DamageDealerInfo Record() => m_infor ??= new() { damage = m_damage, attackerTransform = Entity };
}
