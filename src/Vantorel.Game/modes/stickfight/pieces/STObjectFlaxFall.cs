using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>A stick-fight spike that hangs from a ceiling, works loose as the hero passes under it and bursts where it lands.</summary>
public sealed class STObjectFlaxFall : ObjectFlaxFall, ISTHazard
{
    [Authored]
    int m_playerDamage = 20;

    [Authored]
    int m_monsterDamage = 10;

    public int GetDamage(bool toPlayer) => toPlayer ? m_playerDamage : m_monsterDamage;
}

/// <summary>The point of a falling stick-fight spike: it bursts on the hero, a monster or the ground, and passes the rest.</summary>
public sealed class STObjectFlaxFallChild : STHazardChild
{
    const float AUDIBLE_DISTANCE = 10;

    [Authored]
    STObjectFlaxFall m_flax = null!;

    [Authored]
    Template m_effectDead = null!;

    [Authored]
    SoundClip? m_audio;

    bool m_stop;

    protected override ISTHazard Hazard => m_flax;

    protected override void TriggerEntered(Collider other)
    {
        if (m_stop || !m_flax.IsFall() || !(Strike(other) || IsGround(other)))
            return;
        m_stop = true;
        SoundManager.PlaySound3D(m_audio, AUDIBLE_DISTANCE, loop: false, Position);
        m_effectDead.Instantiate(m_flax.Entity.Parent, Position);
        m_flax.Entity.Destroy();
    }

    static bool IsGround(Collider other) =>
        other.HasTag(GameTag.GROUND) || other.HasTag(GameTag.ONE_WAY) || other.HasTag(GameTag.ELEVATOR);
}
