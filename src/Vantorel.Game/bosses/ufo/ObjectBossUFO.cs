using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;
using Vantorel.Game.Level;

namespace Vantorel.Game.Bosses.Ufo;

/// <summary>
/// A saucer that hovers over its arena in a fixed round: it follows the ball and drops single shots, fires a fan, then
/// sinks to the middle and calls down a flight of bombs. Only then can the ball hurt it, by flying into it; the stomped
/// bombs are the way up.
/// </summary>
public sealed partial class ObjectBossUFO : ObjectBoss
{
    const string ANIM_ATTACK = "attack";
    const string ANIM_ATTACK2 = "attack2";
    const string ANIM_ATTACK2_LOOP = "attack2_loop";
    const string ANIM_APPEARANCE = "xuathien";
    const string EVENT_SHOT = "attack";

    const int FAN_BULLETS = 5;
    const float SHOT_REACH = 10;
    const float ARRIVAL = 0.3f;
    const float SINK_PACE = 5;
    const float RETURN_PACE = 3;

    public enum State
    {
        State_1,
        State_2,
        State_3,
        State_4,
    }

    /// <summary>The middle of the arena, in the world, where the bombs are called down.</summary>
    [Authored]
    Vector2 centerMap;

    /// <summary>Raised when the dying clip is over.</summary>
    [Authored, RaisesKey(Optional = true)]
    string m_keyExecute = "";

    /// <summary>How wide the fan is, in degrees.</summary>
    [Authored]
    float m_maxShotAngle = 90;

    [Authored]
    int m_maxShotFirstState = 2;

    [Authored]
    float m_firstStateDuration = 3;

    [Authored]
    float m_bulletSpeed = 6;

    [Authored]
    float m_ballForce = 3000;

    /// <summary>How slowly it follows: the larger, the lazier.</summary>
    [Authored]
    float m_smoothTime = 10;

    [Authored]
    Entity m_shotPoint = null!;

    /// <summary>The saucer itself; its entity is switched off on the way back from a hit.</summary>
    [Authored]
    Collider m_collider = null!;

    [Authored]
    Collider m_bottomCollider = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    SoundClip? m_audioShot;

    State m_state;
    bool m_start;
    int m_firstStateShotCounter;
    bool m_triangleShot;
    bool m_canHit;
    Vector2 m_velocity;
    float m_distanceToCenterMap;

    public State state => m_state;

    /// <summary>Whether a touch would hurt it now.</summary>
    public bool canHit => m_canHit && m_state == State.State_3;

    Vector2 HoverPoint => centerMap + new Vector2(0, m_distanceToCenterMap);

    protected override string[] ClipsPlayed =>
        [ANIM_ATTACK, ANIM_ATTACK2, ANIM_ATTACK2_LOOP, ANIM_APPEARANCE, ANIM_HIT, ANIM_DEAD];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Its round waits on these: without them it would hover for ever.
        RigRule.Events(check, spine.Skeleton, $"{ANIM_ATTACK}/{EVENT_SHOT}", $"{ANIM_ATTACK2}/{EVENT_SHOT}");
        CheckBombs(check);
    }

    protected override void Init()
    {
        base.Init();
        m_firstStateShotCounter = 0;
        m_distanceToCenterMap = MathF.Abs(Position.Y - centerMap.Y);
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        OpenPortal();
        yield return Wait.Seconds(CAMERA_TIME);
        Show(0);
        yield return Wait.Seconds(spine.Play(ANIM_APPEARANCE).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        DoFirstState();
    }

    protected override void PhysicsStep()
    {
        if (!m_start || isDead || m_state == State.State_2)
            return;
        switch (m_state)
        {
            case State.State_1:
                Glide(new(player?.Position.X ?? Position.X, Position.Y), 1);
                break;
            case State.State_3 when Arrived(centerMap):
                if (!m_summoning)
                    SummonBomb();
                break;
            case State.State_3:
                Glide(centerMap, SINK_PACE);
                break;
            case State.State_4 when Arrived(HoverPoint):
                SetColliders(true);
                DoFirstState();
                break;
            case State.State_4:
                Glide(HoverPoint, RETURN_PACE);
                break;
        }
    }

    protected override void Dead()
    {
        StopRoutines();
        m_soundSummon.Stop();
        DestroyAllBomb();
        SetColliders(false);
        PlayDeath(ended: () => GameController.DoTrigger(m_keyExecute, true, null));
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundSummon.Stop();
    }

    void DoFirstState()
    {
        if (isDead)
            return;
        m_state = State.State_1;
        spine.Play(ANIM_IDLE, loop: true);
        After(m_firstStateDuration, Attack);
    }

    void Attack() =>
        spine
            .Play(ANIM_ATTACK)
            .OnEvent(EVENT_SHOT, ShootDown)
            .OnComplete(() =>
            {
                if (isDead)
                    return;
                if (m_firstStateShotCounter < m_maxShotFirstState)
                {
                    DoFirstState();
                    return;
                }
                m_firstStateShotCounter = 0;
                DoSecondState();
            });

    void ShootDown()
    {
        if (isDead)
            return;
        m_firstStateShotCounter++;
        Shoot(m_shotPoint.Position, -Vector2.UnitY);
    }

    void DoSecondState()
    {
        m_state = State.State_2;
        m_velocity = Vector2.Zero;
        m_triangleShot = false;
        spine
            .Play(ANIM_ATTACK2)
            .OnEvent(EVENT_SHOT, ShootTriangle)
            .OnComplete(() =>
            {
                if (!isDead)
                    m_state = State.State_3;
            });
    }

    void ShootTriangle()
    {
        if (m_triangleShot || isDead)
            return;
        m_triangleShot = true;
        float step = m_maxShotAngle / FAN_BULLETS;
        for (int k = -(FAN_BULLETS / 2); k <= FAN_BULLETS / 2; k++)
            Shoot(m_shotPoint.Position, MathX.Direction(-90 + step * k));
    }

    void DoFourthState(bool playIdleAnim)
    {
        if (isDead)
            return;
        m_summoning = false;
        m_state = State.State_4;
        if (playIdleAnim)
            spine.Play(ANIM_IDLE, loop: true);
        DestroyAllBomb();
    }

    void Shoot(Vector2 from, Vector2 direction)
    {
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, from, direction, m_bulletSpeed);
        SoundManager.PlaySound3D(m_audioShot, SHOT_REACH, loop: false, Position);
    }

    /// <summary>The body: a touch costs the ball a point, unless the saucer is down among its bombs.</summary>
    [Handler]
    void BodyOnHit(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(m_collider.Bounds.Center, m_ballForce);
        if (!canHit)
        {
            Blows.HurtBall();
            return;
        }
        m_canHit = false;
        Hurt(1);
        if (isDead)
            return;
        SetColliders(false);
        StopRoutines();
        // The call of the summons ends with the summons.
        m_soundSummon.Stop();
        SoundManager.PlaySound(m_audioHit);
        DoFourthState(playIdleAnim: false);
        spine.PlayThen(ANIM_HIT, ANIM_IDLE);
    }

    /// <summary>The underside, which only ever hurts.</summary>
    [Handler]
    void BottomOnHit(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(m_bottomCollider.Bounds.Center, m_ballForce);
        Blows.HurtBall();
    }

    void Glide(Vector2 target, float pace)
    {
        Vector2 next = MathX.SmoothDamp(Position, target, ref m_velocity, m_smoothTime * pace * Time.Delta, Time.Delta);
        m_rigidbody.MoveTo(next);
    }

    bool Arrived(Vector2 target) => Vector2.Distance(Position, target) < ARRIVAL;

    void SetColliders(bool active)
    {
        m_collider.Entity.SetActive(active);
        m_bottomCollider.Entity.SetActive(active);
    }
}
