using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight blade that runs to and fro along its rail.</summary>
public sealed class STObjectSaw : ObjectSaw, ISTHazard
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}

/// <summary>A stick-fight saw's blade.</summary>
public sealed class STObjectSawChild : STHazardChild
{
    [Authored]
    STObjectSaw m_object = null!;

    protected override ISTHazard Hazard => m_object;
}
