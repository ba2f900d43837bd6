using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight strip of spikes. Each half hurts and throws what touches it towards its own end.</summary>
public sealed class STObjectFlax : ObjectFlax, ISTHazard
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}

/// <summary>One half of a stick-fight strip. While the hero is immune it neither hurts nor pushes him.</summary>
public sealed class STObjectFlaxChild : STHazardChild
{
    [Authored]
    AreaEffector m_areaEffector = null!;

    STObjectFlax? m_flax;

    protected override ISTHazard? Hazard => m_flax;

    protected override void Started()
    {
        base.Started();
        m_flax = Entity.Parent?.Get<STObjectFlax>();
        Listen(STGameController.updatePlayerImmunityEvent, OnImmunity);
    }

    void OnImmunity(bool active)
    {
        LayerMask hero = Layer.Named("player");
        m_areaEffector.Layers = active ? ~(~m_areaEffector.Layers | hero) : m_areaEffector.Layers | hero;
    }
}
