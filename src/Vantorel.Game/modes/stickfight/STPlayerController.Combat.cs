/*
 * Attack asks the animator for a swing, and the handlers for its stages then slow the run, open
 * the hit window and close it. The window is m_canWeaponHit: OnWeaponHit raises it and starts
 * ISwing, which strikes what is in reach on each pass until another method lowers the flag. A hit
 * taken works in a similar way, with OnHitPlayer storing the blow in m_hitCache and OnHitStart
 * turning it into knockback. Die and Finish set m_stop, which shuts out further commands until
 * Revive clears it.
 */
namespace Vantorel.Game.Modes.StickFight;

// The fighting half: swings and their criticals, the recoil off a struck wall, being hurt, the blink, death, the revive
// and the finish.
public sealed partial class STPlayerController
{
    const float M_CRITICAL_TIME_FREEZE = 0.33333334f;
    const float FIGHT_MOVE_RATIO = 0.2f;
    const int CRITICAL_ROLLS = 100;

    [Authored]
    float m_baseKnockbackStrength = 20;

    [Authored]
    float m_baseKnockbackTime = 0.25f;

    [Authored]
    float m_wallKnockbackStrength = 10;

    [Authored]
    float m_wallKnockbackTime = 0.1f;

    [Authored]
    float m_fightMoveRatio = FIGHT_MOVE_RATIO;

    /// <summary>Where a swing finds what it strikes.</summary>
    [Authored]
    Collider m_enemyAttackArea = null!;

    [Authored]
    Collider m_wallAttackArea = null!;

    [Authored]
    LayerMask m_enemyAttackLayer = LayerMask.None;

    [Authored]
    LayerMask m_wallAttackLayer = LayerMask.None;

    /// <summary>
    /// One buffer for both overlap queries: the wall query overwrites the enemies found, so it has
    /// to run after they have been dealt with.
    /// </summary>
    readonly List<Collider> m_found = [];
    readonly HitFreeze m_freeze = new();
    /// <summary>
    /// One record serves all his swings; ISwing rewrites its damage, and a struck actor keeps a
    /// reference to it rather than a copy.
    /// </summary>
    DamageDealerInfo m_damageDealerInfor = null!;
    DamageDealerInfo? m_hitCache;
    /// <summary>
    /// Open while a swing can strike. Lowering it is how a hit taken, a death or the finish ends
    /// ISwing.
    /// </summary>
    bool m_canWeaponHit;
    Routine? m_timerIgnoreVelocity;
    Routine? m_timerImmunity;

    void Attack()
    {
        if (m_stop || m_hurting || m_dashing || m_fighting)
            return;
        m_isRunning = false;
        m_animator.SetBool(M_VARIABLE_IS_FIGHT, true);
        m_animator.SetNumber(M_VARIABLE_FIGHT_INDEX, m_isGround ? 0 : 1);
        m_animator.SetTrigger(M_VARIABLE_FIGHT);
    }

    [Handler]
    void OnFightStart()
    {
        m_animator.ResetTrigger(M_VARIABLE_FIGHT);
        if (HasInput)
        {
            m_moveDirection = m_moveInput;
            ApplyMove(facing: true);
        }
        Run(ISlowDown());
    }

    // A swing on the ground creeps; one in the air keeps its speed until he lands still swinging.
    IEnumerator<Wait> ISlowDown()
    {
        while (m_fighting && !m_isGround)
            yield return Wait.Frame;
        // A swing that ended in the air gets full speed back; otherwise a run of 10 with the
        // default 0.2 becomes 2.
        m_velocityXMultiplier = m_fighting ? m_fightMoveRatio : 1;
    }

    [Handler]
    void OnWeaponHit()
    {
        m_canWeaponHit = true;
        Run(ISwing());
    }

    [Handler]
    void OnWeaponRepeat()
    {
        m_animator.ResetTrigger(M_VARIABLE_FIGHT);
        m_canWeaponHit = false;
    }

    [Handler]
    void OnFightEnd()
    {
        m_velocityXMultiplier = 1;
        m_animator.SetBool(M_VARIABLE_IS_FIGHT, false);
        m_canWeaponHit = false;
    }

    // One swing's window: each target is struck once however long it stays in reach, a wall once. A critical that strikes
    // a monster stops game time until a third of a second of real time after the window opened.
    IEnumerator<Wait> ISwing()
    {
        bool critical = Rng.Range(0, CRITICAL_ROLLS) <= STGameConstant.PLAYER_CRITICAL_RATE;
        // The cast drops the fraction: 10 damage at a rate of 1.55 would give 15.
        m_damageDealerInfor.damage = critical ? (int)(m_damage * STGameConstant.PLAYER_CRITICAL_DAMAGE_RATE) : m_damage;
        HashSet<STObjectInteractive> struck = [];
        float opened = Time.Real;
        bool beaten = false;
        bool recoiled = false;
        bool monsterHit = false;
        bool first = true;
        while (true)
        {
            // Feedback comes one pass after the first blow, once per swing. It is tested before
            // the window check below, so a window that closes right after a hit still gives it.
            if (!first && !beaten && struck.Count > 0)
            {
                beaten = true;
                Entity.TrySend(critical ? "OnBeatCritical" : "OnBeatNormal");
                if (critical)
                    GameController.ShakeCamera();
                else
                    GameController.ShakeCameraWeak();
            }
            first = false;
            if (critical && monsterHit)
            {
                // Real time is measured because game time stands still. A monster struck 0.2 s
                // after opening freezes the game for about 0.13 s; one struck at 0.4 s does not
                // freeze it.
                if (Time.Real - opened < M_CRITICAL_TIME_FREEZE)
                {
                    if (!m_freeze.IsHeld)
                        m_freeze.Hold();
                }
                else
                {
                    m_freeze.Release();
                }
            }
            if (!m_canWeaponHit)
            {
                m_freeze.Release();
                yield break;
            }

            m_enemyAttackArea.Overlap(m_enemyAttackLayer, m_found);
            foreach (Collider target in m_found)
            {
                // The set holds actors, not colliders, so one with several colliders in reach
                // takes a single blow.
                if (target.Entity.GetInParent<STObjectInteractive>() is not { } actor || !struck.Add(actor))
                    continue;
                monsterHit |= actor is STObjectMonster;
                actor.Entity.TrySend("OnHit", m_damageDealerInfor);
            }
            if (!recoiled && StruckWall())
            {
                recoiled = true;
                Entity.TrySend("OnBeatWall");
                // A point one unit ahead stands in as the source, so he is thrown backwards:
                // facing right at strength 10, at about (-8.9, 4.5).
                KnockBack(Position + new Vector2(m_faceDirection, 0), m_wallKnockbackStrength, m_wallKnockbackTime);
            }
            yield return Wait.EndOfFrame;
        }
    }

    bool StruckWall()
    {
        m_wallAttackArea.Overlap(m_wallAttackLayer, m_found);
        return m_found.Exists(wall => wall.HasTag(GameTag.GROUND) || wall.HasTag(GameTag.WALL));
    }

    /// <summary>
    /// Called as he is destroyed, so that a swing cut off midway does not leave game time stopped.
    /// </summary>
    void ReleaseFreeze() => m_freeze.Release();

    void OnHitPlayer(DamageDealerInfo damage)
    {
        if (m_stop || m_hurting)
            return;
        // Hit points are not taken here: isDead reads STGameModel.hp, so they must be down already
        // when this event comes.
        if (isDead)
        {
            Die();
            return;
        }
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        m_animator.SetBool(M_VARIABLE_IS_HURT, true);
        m_animator.SetNumber(M_VARIABLE_HURT_INDEX, 0);
        m_animator.SetTrigger(M_VARIABLE_HURT);
        m_hitCache = damage;
        m_isRunning = false;
        m_canWeaponHit = false;
    }

    [Handler]
    void OnHitStart()
    {
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        if (MathX.Approximately(m_baseKnockbackStrength, 0))
        {
            m_physicBody.Velocity = Vector2.Zero;
            return;
        }
        if (m_hitCache?.attackerTransform is { IsGone: false } attacker)
            KnockBack(attacker.Position, m_baseKnockbackStrength, m_baseKnockbackTime);
    }

    [Handler]
    void OnHitEnd()
    {
        m_animator.SetBool(M_VARIABLE_IS_HURT, false);
        // A hit can cut a swing off; with IsFight left on, Attack would go on refusing.
        m_animator.SetBool(M_VARIABLE_IS_FIGHT, false);
        // Lets Move accept the side already held, which it would otherwise pass over as unchanged.
        m_moveDirection = MoveDirection.None;
    }

    // Thrown up and away from what struck him, out of his own control for a moment.
    void KnockBack(Vector2 source, float strength, float time)
    {
        float away = source.X < Position.X ? 1 : -1;
        m_physicBody.Velocity = Vector2.Normalize(new Vector2(away, 0.5f)) * strength;
        // An older timer left running would hand control back before this throw is over.
        m_timerIgnoreVelocity?.Stop();
        m_timerIgnoreVelocity = Run(ILoseControl(time));
    }

    IEnumerator<Wait> ILoseControl(float time)
    {
        if (MathX.Approximately(time, 0))
        {
            yield return Wait.EndOfFrame;
        }
        else
        {
            // PhysicsStep skips SteerVelocity while this is set, so the run does not overwrite the
            // throw.
            m_ignoreVelocity = true;
            yield return Wait.Seconds(time);
            m_ignoreVelocity = false;
        }
        m_animator.SetBool(M_VARIABLE_IS_HURT, false);
    }

    void OnImmunity(bool active)
    {
        if (m_stop)
            return;
        m_timerImmunity?.Stop();
        m_timerImmunity = active ? Run(IBlink()) : null;
    }

    IEnumerator<Wait> IBlink()
    {
        // Immunity time counts from the end of the hurt state, not from the hit.
        while (m_hurting)
            yield return Wait.EndOfFrame;
        if (m_stop)
            yield break;
        m_animator.SetBool(M_VARIABLE_IS_BLINK, true);
        yield return Wait.Seconds(STGameConstant.IMMUNITY_TIME);
        m_animator.SetBool(M_VARIABLE_IS_BLINK, false);
        // Cleared first, so that an OnImmunity(false) raised by the next call does not stop this
        // routine from within itself.
        m_timerImmunity = null;
        STGameController.UpdatePlayerImmunity(false);
    }

    // He drops where he fell: with no run control left and no friction, he would glide on.
    void Die()
    {
        m_stop = true;
        m_physicBody.Velocity = m_physicBody.Velocity with { X = 0 };
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        m_animator.SetBool(M_VARIABLE_IS_FIGHT, false);
        m_animator.SetBool(M_VARIABLE_IS_DEAD, true);
        m_animator.SetBool(M_VARIABLE_IS_BLINK, false);
        m_animator.SetNumber(M_VARIABLE_SPEED_X, 0);
        m_baseVelocX = 0;
        m_isRunning = false;
        m_canWeaponHit = false;
        m_extendVelocityX = 0;
    }

    void Revive()
    {
        m_canDash = true;
        // Comes before UpdatePlayerImmunity, because OnImmunity ignores calls while m_stop is set.
        m_stop = false;
        m_baseVelocX = 0;
        m_extendVelocityX = 0;
        m_moveDirection = MoveDirection.None;
        m_animator.SetBool(M_VARIABLE_IS_HURT, false);
        m_animator.SetBool(M_VARIABLE_IS_DEAD, false);
        STGameController.UpdatePlayerImmunity(true);
        Run(IResumeOnLanding());
        STGameController.UpdatePlayerHp(STGameConstant.PLAYER_MAX_HEALTH);
    }

    IEnumerator<Wait> IResumeOnLanding()
    {
        do yield return Wait.EndOfFrame;
        while (!m_isGround);
        GameController.ResumePlayer();
    }

    void Finish()
    {
        m_stop = true;
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        m_animator.SetBool(M_VARIABLE_IS_FIGHT, false);
        m_animator.SetBool(M_VARIABLE_IS_BLINK, false);
        m_isRunning = false;
        m_canWeaponHit = false;
        Run(ILand());
    }

    IEnumerator<Wait> ILand()
    {
        m_physicBody.Velocity = m_physicBody.Velocity with { X = 0 };
        // m_stop halts the steering but not the ground probe in PhysicsStep, so this wait still
        // ends when he lands.
        do yield return Wait.EndOfFrame;
        while (!m_isGround);
        m_animator.SetBool(M_VARIABLE_IS_FINISH, true);
    }
}
