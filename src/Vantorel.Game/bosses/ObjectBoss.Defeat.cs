using Vantorel.Game.Level.Pickups.Coins;

namespace Vantorel.Game.Bosses;

// How a boss is brought down: the stun that lays it open, its death, and its pay-out.
public abstract partial class ObjectBoss
{
    const int POINTS = 3;
    const float POINT_INTERVAL = 0.25f;

    /// <summary>A child that is switched off until the pay-out.</summary>
    [Authored]
    CoinBurst m_coinPhysic = null!;

    [Authored]
    SoundClip? m_audioStun;

    [Authored]
    protected SoundClip? m_audioDead;

    readonly SoundSlot m_soundStun = new();
    Routine? m_stunTimer;

    public bool isStunned => m_stunTimer is not null;

    /// <summary>Dazes the boss until the time is up or the kind calls <see cref="EndStun"/>.</summary>
    protected void Stun(float seconds)
    {
        if (isStunned)
            return;
        m_soundStun.Play(m_audioStun, loop: true);
        m_stunTimer = After(seconds, EndStun);
    }

    protected void EndStun()
    {
        m_stunTimer?.Stop();
        m_stunTimer = null;
        m_soundStun.Stop();
        StunEnded();
    }

    protected virtual void StunEnded() { }

    /// <summary>The usual end: the dying clip, then the pay-out and a last effect in the boss's place.</summary>
    protected void PlayDeath(string clip = ANIM_DEAD)
    {
        m_soundStun.Stop();
        SoundManager.PlaySound(m_audioDead);
        spine
            .Play(clip)
            .OnComplete(() =>
            {
                OnDeadFinish(spawnCoin: true);
                Vanish();
            });
    }

    /// <summary>Pays out, once: coins, the level's points if no other boss is left to pay them, and then the key.</summary>
    protected void OnDeadFinish(bool spawnCoin)
    {
        if (Stage == BossStage.PaidOut)
            return;
        Stage = BossStage.PaidOut;
        if (spawnCoin)
            ReleaseCoins();
        bool isLast = sameBossesInLevel.All(boss => boss.Stage == BossStage.PaidOut);
        CoroutineHelper.NewCoroutine(IUpdatePoint(isLast ? POINTS : 0, center.Position, Entity.Parent));
    }

    void ReleaseCoins()
    {
        Entity burst = m_coinPhysic.Entity;
        burst.SetParent(Entity.Parent);
        (burst.Rotation, burst.LocalScale) = (0, Vector2.One);
        burst.SetActive(true);
    }

    // This outlives the boss, but must not pay into whatever level is played next.
    IEnumerator<Wait> IUpdatePoint(int points, Vector2 from, Entity? level)
    {
        for (int i = 0; i < points; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(POINT_INTERVAL);
            if (level is { IsGone: true })
                yield break;
            GameController.UpdatePoint(1, from, 1);
        }
        GameController.DoTrigger(keyExecute, true, null);
    }
}
