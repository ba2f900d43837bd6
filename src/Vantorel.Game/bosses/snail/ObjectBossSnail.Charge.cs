using Vantorel.Game.Enemies;
using Vantorel.Game.Level;

namespace Vantorel.Game.Bosses.Snail;

// The charger: it crawls, winds up and charges until a wall stuns it. Dazed, it can be hurt once, from above.
public sealed partial class ObjectBossSnail
{
    const string ANIM_READY = "ready_to_run";
    const string ANIM_RUN = "run";
    const string ANIM_IMPACT = "impact";
    const string ANIM_STUN = "stun";

    const float RUN_DELAY = 1.5f;
    const int STUN_LOOPS = 3;

    /// <summary>How a struck snail throws the ball: clear of the wall, the way that it will set off.</summary>
    static readonly Vector2 Rebound = new(8, 13);

    static readonly string[] ChargerClips = [ANIM_READY, ANIM_RUN, ANIM_IMPACT, ANIM_STUN];

    [Authored]
    float m_runSpeedRatio = 2.5f;

    /// <summary>How far beyond its shell a charger feels a wall coming.</summary>
    [Authored]
    float m_rayOffset = 2;

    /// <summary>What a charger rams and stuns itself on. From any other wall it turns, and a charge ends in a crawl.</summary>
    [Authored]
    LayerMask m_stunLayer = LayerMask.All;

    /// <summary>Raised when a charger falls, for the story that follows.</summary>
    [Authored, RaisesKey(Optional = true)]
    string m_keyCutscene = "";

    [Authored]
    Particles? m_dustEff;

    /// <summary>On only while the snail is dazed.</summary>
    [Authored]
    Entity? m_headCollider;

    [Authored]
    Template? m_effectHitWall;

    [Authored]
    SoundClip? m_audioHitWall;

    [Authored]
    SoundClip? m_audioRun;

    [Authored]
    SoundClip? m_audioStun;

    [Authored]
    SoundClip? m_audioHitBall;

    readonly SoundSlot m_sound = new();
    readonly SoundSlot m_soundHitWall = new();
    Routine? m_moveRoutine;
    Routine? m_runRoutine;
    int m_stunCounter;
    bool m_canHit;

    [Handler]
    void HeadGetHit() => HitWhileStunned();

    /// <summary>The body's trigger: a ball that comes down on a dazed snail, or flies into it, hurts it.</summary>
    [Handler]
    void BodyOnHit(Collider other)
    {
        if (other.AsBall() is { } ball && !ball.movement.isGrounded)
            HitWhileStunned();
    }

    IEnumerator<Wait> IMove()
    {
        yield return Wait.Frame;
        m_dustEff?.Stop();
        m_headCollider?.SetActive(false);
        m_stunCounter = 0;
        m_stop = false;
        m_moveSpeed = m_baseSpeed;
        m_state = State.Move;
        m_monsterDamgeable.Entity.SetActive(true);
        spine.Play(ANIM_WALK, loop: true);
        Direction = m_direction;
        Restart(ref m_runRoutine, IDelayRun());
    }

    IEnumerator<Wait> IDelayRun()
    {
        yield return Wait.Seconds(RUN_DELAY);
        m_sound.Play(m_audioRun, loop: true);
        m_dustEff?.Play();
        m_state = State.None;
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = 0 };
        spine
            .Play(ANIM_READY)
            .OnComplete(() =>
            {
                m_moveSpeed = m_baseSpeed * m_runSpeedRatio;
                spine.Play(ANIM_RUN, loop: true);
                m_state = State.Move;
            });
    }

    void Stun(Vector2 wall)
    {
        if (m_state is State.Dead or State.Stun)
            return;
        // It still faces the wall that it ran into, until it sets off again.
        m_direction = -m_direction;
        m_canHit = true;
        m_soundHitWall.Play(m_audioHitWall);
        m_sound.Play(m_audioStun, loop: true);
        m_headCollider?.SetActive(true);
        StopCharge();
        GameController.ShakeCamera();
        m_effectHitWall?.Instantiate(Entity.Parent, wall);
        m_monsterDamgeable.Entity.SetActive(false);
        m_state = State.Stun;
        m_stop = true;
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = 0 };
        spine.Play(ANIM_IMPACT).OnComplete(Daze);
    }

    void Daze() =>
        spine
            .Play(ANIM_STUN, loop: true)
            .OnComplete(() =>
            {
                if (++m_stunCounter >= STUN_LOOPS && m_state == State.Stun)
                {
                    m_sound.Stop();
                    Restart(ref m_moveRoutine, IMove());
                }
            });

    void HitWhileStunned()
    {
        if (isDead || m_state != State.Stun || !m_canHit)
            return;
        m_stunCounter = 0;
        m_canHit = false;
        m_moveRoutine?.Stop();
        m_runRoutine?.Stop();
        m_sound.Play(m_audioHitBall);
        player?.playerRigidbody.Velocity = Rebound * new Vector2(m_direction, 1);
        Hurt(1);
        if (!isDead)
            spine.Play(ANIM_HIT).OnComplete(() => Restart(ref m_moveRoutine, IMove()));
    }

    /// <summary>A wall that it will not ram: it turns, and pulls up from a charge to crawl the other way.</summary>
    void TurnFromBound()
    {
        bool isCharging = m_moveSpeed > m_baseSpeed;
        Turn();
        if (!isCharging)
            return;
        StopCharge();
        m_sound.Stop();
        m_moveSpeed = m_baseSpeed;
        Restart(ref m_moveRoutine, IMove());
    }

    void StopCharge()
    {
        m_moveRoutine?.Stop();
        m_runRoutine?.Stop();
        m_dustEff?.Stop();
    }

    /// <summary>A charger's end is the story's to tell: it pays no coins and is gone at once.</summary>
    void Collapse()
    {
        m_sound.Stop();
        CryOut(m_audioDead);
        GameController.DoTrigger(m_keyCutscene, true, null);
        OnDeadFinish(spawnCoin: false);
        Vanish();
    }
}
