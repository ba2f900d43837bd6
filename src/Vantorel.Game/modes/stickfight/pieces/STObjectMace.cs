using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight weight on a chain: it drops while the hero is near, or on its key, and is wound up again.</summary>
public sealed class STObjectMace : ObjectMace, ISTHazard
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}

/// <summary>The head of a stick-fight mace. It knocks things aside, unless its mace is the trembling kind.</summary>
public sealed class STObjectMaceChild : STHazardChild
{
    [Authored]
    STObjectMace m_parent = null!;

    [Authored]
    PointEffector m_effector = null!;

    protected override ISTHazard Hazard => m_parent;

    protected override void Started()
    {
        base.Started();
        if (m_parent.AlwaysShake)
            m_effector.Force = 0;
    }
}
