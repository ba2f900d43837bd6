namespace Vantorel.Game.Enemies.Prickly;

/// <summary>A spiked block that repels and hurts every ball. A weapon breaks it, and so may a number of touches.</summary>
public sealed class ObjectMonsterStatic : ObjectBase
{
    /// <summary>The touch that breaks it; negative for none.</summary>
    [Authored]
    int m_ballHitTimes = -1;

    [Authored]
    SoundClip? m_audioHurt;

    int m_count;

    // It breaks with its hit points intact, so no wave hears of it.
    public override bool CanBeKilled => false;

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_HIT];

    public void Smash()
    {
        InitEffectBlood(Position);
        Die();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (isDead || other.AsBall() is null)
            return;
        Blows.HurtBall();
        spine.PlayThen(ANIM_HIT, ANIM_IDLE);
        if (m_ballHitTimes >= 0 && ++m_count >= m_ballHitTimes)
            Die();
    }

    protected override void Dead()
    {
        CryOut(m_audioHurt);
        PayCoins();
        Vanish();
    }
}
