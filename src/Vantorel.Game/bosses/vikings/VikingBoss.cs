namespace Vantorel.Game.Bosses.Vikings;

/// <summary>
/// What the Viking and the Viking mother share: they come through a portal, walk their rounds, and only a mace hurts them.
/// Each hit stops them for a second. A kind says how it walks, and what it leaves behind.
/// </summary>
public abstract class VikingBoss : ObjectBoss
{
    protected const string ANIM_WALK = "walk";
    const float RESUME_TIME = 1;
    const float DEATH_DELAY = 0.5f;

    [Authored]
    protected float m_movementSpeed = 1;

    [Authored]
    SoundClip? m_audioStep;

    /// <summary>What costs the ball a pip on touch, if the level arms it; a fallen Viking hurts no one.</summary>
    [Authored]
    Entity? m_weapon;

    protected bool m_start;
    protected int m_moveDirection = -1;
    Routine? m_resume;

    protected override string[] ClipsPlayed => [ANIM_WALK, ANIM_HIT, ANIM_DEAD];

    /// <summary>Whether the killing hit also plays the hit, before the death takes over.</summary>
    protected virtual bool WincesAtTheEnd => true;

    protected override void Started()
    {
        base.Started();
        Listen(spine.Completed, entry => OnAnimComplete(entry.Name));
        Listen(spine.EventFired, (_, name) => OnStep(name));
    }

    protected override IEnumerator<Wait> IEnter() => IComeThroughPortal();

    protected override void StartBoss()
    {
        m_start = true;
        MoveHorizontal(Direction);
    }

    /// <summary>Sets off walking that way, if nothing else is under way.</summary>
    protected abstract void MoveHorizontal(int direction);

    /// <summary>Stands still after a hit, whatever it was doing.</summary>
    protected abstract void Halt();

    /// <summary>Its dying clip is over, just before the pay-out.</summary>
    protected virtual void Fallen() { }

    protected virtual void OnAnimComplete(string clip)
    {
        if (clip == ANIM_HIT && !isDead)
            spine.Play(animIdle, loop: true);
        else if (clip == ANIM_DEAD)
        {
            Fallen();
            OnDeadFinish(spawnCoin: true);
            Entity.Destroy();
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsMace())
            return;
        m_rigidbody.Velocity = Vector2.Zero;
        Halt();
        if (isDead)
            return;
        Hurt(1);
        if (isDead && !WincesAtTheEnd)
            return;
        spine.Play(ANIM_HIT);
        if (!isDead)
            Restart(ref m_resume, IDelayResumeMove());
    }

    protected override void Dead()
    {
        m_resume?.Stop();
        m_weapon?.SetActive(false);
        After(DEATH_DELAY, Fall);
    }

    void Fall()
    {
        m_rigidbody.Simulated = false;
        SoundManager.PlaySound(m_audioDead);
        spine.Play(ANIM_DEAD);
    }

    IEnumerator<Wait> IDelayResumeMove()
    {
        yield return Wait.Seconds(RESUME_TIME);
        MoveHorizontal(m_moveDirection);
    }

    void OnStep(string name)
    {
        if (name == "step")
            SoundManager.PlaySound3D(m_audioStep, DEATH_SOUND_REACH, loop: false, Position);
    }
}
