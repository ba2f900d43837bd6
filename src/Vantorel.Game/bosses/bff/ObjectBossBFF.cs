using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses;

/// <summary>
/// A ball of a boss that rolls from wall to wall. Back on its feet after each bump, it blows a kiss: a heart that charms the
/// ball towards it. After two kisses it rolls at the ball and bursts into a ring of energy, which leaves it dazed, and only
/// a dazed one can be hurt. Its clone keeps the moves and changes their order.
/// </summary>
public class ObjectBossBFF : ObjectBoss
{
    protected const string ANIM_ROLL = "cutscreen_idle_angry2";
    protected const string ANIM_KISS = "cutscreen_kiss";
    protected const string ANIM_SHOUT = "cutscreen_shout";
    protected const string ANIM_STUN = "cutscreen_stun";
    protected const string EVENT_READY = "ready";
    protected const string EVENT_ATTACK = "attack";

    const int KISSES = 2;
    const float UPRIGHT = 10;
    const float SMOOTHING_STEPS = 3;
    const float HEART_REACH = 0.5f;
    const float RING_RADIUS = 9;
    const float RING_TIME = 0.6f;
    const float GATHER_ZOOM = 1.3f;
    const float GATHER_ZOOM_TIME = 1;
    const float BURST_ZOOM_TIME = 0.5f;
    const float STAND_TIME = 0.12f;

    [Authored]
    float m_moveSpeed = 5;

    /// <summary>How far beyond the body the wall ray reaches.</summary>
    [Authored]
    float m_wallCheckDistance = 0.2f;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    float m_stunTime = 3;

    [Authored]
    float m_bulletSpeed = 3;

    [Authored]
    float m_ballForce = 3000;

    /// <summary>How far below the middle of the body its lips are, where the hearts leave from.</summary>
    [Authored]
    float m_lipsDrop = 0.35f;

    [Authored]
    CircleCollider m_collider = null!;

    /// <summary>The ring of the burst, a trigger that is off but while it grows.</summary>
    [Authored]
    CircleCollider m_skill2 = null!;

    /// <summary>Off until the boss rolls at the ball: the ball's entry sets off the burst.</summary>
    [Authored]
    Entity m_detectPlayerArea = null!;

    /// <summary>On while it rolls, off while it is dazed.</summary>
    [Authored]
    Entity m_body = null!;

    [Authored]
    Template m_heartBullet = null!;

    [Authored]
    Entity m_energyPrepare = null!;

    /// <summary>The picture of the ring, drawn for a radius of one.</summary>
    [Authored]
    Entity m_energyExplosion = null!;

    [Authored]
    SoundClip? m_audioHitWall;

    [Authored]
    SoundClip? m_audioKiss;

    [Authored]
    SoundClip? m_audioEnergyIn;

    [Authored]
    SoundClip? m_audioSkill2;

    readonly SoundSlot m_soundHitWall = new();
    readonly SoundSlot m_soundKiss = new();
    readonly SoundSlot m_soundEnergyIn = new();
    readonly SoundSlot m_soundSkill2 = new();

    int m_direction = 1;
    protected int m_attackCounter;
    bool m_start;
    protected State m_state;
    float m_velocity;
    bool m_avoidingWall;
    Tween? m_spreadTween;

    public enum State
    {
        None,
        Move,
        Dead,

        /// <summary>Only for the moment of a hit, between the daze and what follows it.</summary>
        Hit,
        Stun,
        Attack,
    }

    public State state => m_state;

    protected override string[] ClipsPlayed => [ANIM_ROLL, ANIM_KISS, ANIM_SHOUT, ANIM_STUN, ANIM_HIT];

    protected override string AnimAfterEntrance => ANIM_ROLL;

    Entity Picture => spine.Entity;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Events(
            check,
            spine.Skeleton,
            $"{ANIM_KISS}/{EVENT_ATTACK}",
            $"{ANIM_SHOUT}/{EVENT_READY}",
            $"{ANIM_SHOUT}/{EVENT_ATTACK}"
        );
    }

    /// <summary>It stands in plain sight from the start, and rolls only once its entrance is over.</summary>
    protected override void Init()
    {
        m_skill2.Entity.SetActive(false);
        m_detectPlayerArea.SetActive(false);
        m_rigidbody.Simulated = false;
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(2 * CAMERA_TIME);
        SoundManager.PlaySound(m_audioAppear);
        yield return Wait.Seconds(spine.Play(animIdle).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        Move();
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!m_start || isDead || m_state != State.Move)
            return;
        float speed = m_rigidbody.Velocity.X;
        float target;
        if (m_avoidingWall)
        {
            target = speed + Time.Step * 2 * m_moveSpeed * m_direction;
            if (IsUpright())
            {
                Attack();
                return;
            }
        }
        else
        {
            if (CheckWall())
                return;
            target = speed + Time.Step * m_moveSpeed * m_direction;
        }
        target = m_direction > 0 ? MathF.Min(target, m_moveSpeed) : MathF.Max(target, -m_moveSpeed);
        speed = MathX.SmoothDamp(speed, target, ref m_velocity, SMOOTHING_STEPS * Time.Step, Time.Step);
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = speed };
    }

    // The body slides; its picture turns by the ground that it covers, as a ball's would.
    protected override void LateFrame()
    {
        base.LateFrame();
        if (m_state is State.Move && Time.Delta > 0)
            Picture.LocalRotation -= float.RadiansToDegrees(m_rigidbody.Velocity.X * Time.Delta / m_collider.Radius);
    }

    protected override void Dead()
    {
        m_state = State.Dead;
        StopRoutines();
        m_soundEnergyIn.Stop();
        CryOut(m_audioDead);
        OnDeadFinish(spawnCoin: true);
        Vanish();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundHitWall.Stop();
        m_soundKiss.Stop();
        m_soundEnergyIn.Stop();
        m_soundSkill2.Stop();
    }

    protected override void StunEnded()
    {
        if (m_state == State.Stun)
            Move();
    }

    /// <summary>After the second kiss.</summary>
    protected virtual void AfterKisses() => MoveToPlayer();

    /// <summary>When the ring has spread.</summary>
    protected virtual void AfterBurst() => Daze();

    /// <summary>When a hit has not killed it: it rolls off the other way, out from under a ball that bounces off it.</summary>
    protected virtual void AfterHit()
    {
        m_direction = -SideOfBall();
        Move();
    }

    protected virtual void Daze()
    {
        m_state = State.Stun;
        Stand();
        spine.Play(ANIM_STUN, loop: true);
        m_body.SetActive(false);
        Stun(m_stunTime);
    }

    protected void Move()
    {
        m_state = State.Move;
        m_body.SetActive(true);
        spine.Play(ANIM_ROLL, loop: true);
    }

    /// <summary>The ball has come into its detection area, or the clone has been hit.</summary>
    protected void PlayerDetected()
    {
        m_state = State.Attack;
        m_detectPlayerArea.SetActive(false);
        m_attackCounter = 0;
        Stand();
        spine.Play(ANIM_SHOUT).OnEvent(EVENT_READY, GatherEnergy).OnEvent(EVENT_ATTACK, Burst);
    }

    [Handler]
    void PlayerDetected(Collider other)
    {
        if (!isDead && other.AsBall() is not null && m_detectPlayerArea.IsActive)
            PlayerDetected();
    }

    /// <summary>The ball has met the body or the ring: it is thrown back, and either it or a dazed boss is hurt.</summary>
    [Handler]
    void OnTouch(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(m_collider.Bounds.Center, m_ballForce);
        if (m_state != State.Stun)
        {
            Blows.HurtBall();
            return;
        }
        m_state = State.Hit;
        EndStun();
        spine.Play(ANIM_HIT, track: 1);
        spine.QueueClear(1);
        Hurt(1);
        if (!isDead)
            AfterHit();
    }

    bool IsUpright()
    {
        float angle = Picture.LocalRotation % 360;
        return (angle < 0 ? angle + 360 : angle) < UPRIGHT;
    }

    bool CheckWall()
    {
        float reach = m_collider.Radius + m_wallCheckDistance;
        if (GroundProbe.Wall(m_collider.Bounds.Center, m_direction, reach, m_groundLayer) is null)
            return false;
        m_soundHitWall.Play(m_audioHitWall);
        GameController.ShakeCamera();
        m_rigidbody.Velocity = Vector2.Zero;
        m_velocity = 0;
        m_avoidingWall = true;
        m_direction = -m_direction;
        return true;
    }

    void Attack()
    {
        m_avoidingWall = false;
        m_state = State.Attack;
        Stand();
        if (m_attackCounter < KISSES)
            WindKiss();
    }

    // Brakes, and sets the picture straight from the few degrees that it may still lean.
    void Stand()
    {
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = 0 };
        m_velocity = 0;
        Picture.TweenLocalRotation(0, STAND_TIME);
    }

    void WindKiss()
    {
        m_attackCounter++;
        spine.Play(ANIM_KISS).OnEvent(EVENT_ATTACK, ShootHeart).OnComplete(KissEnded);
    }

    void ShootHeart()
    {
        m_soundKiss.Play(m_audioKiss);
        Vector2 lips = m_collider.Bounds.Center + new Vector2(m_direction * HEART_REACH, -m_lipsDrop);
        Entity heart = m_heartBullet.Instantiate(Entity.Parent, lips, rotation: 0);
        heart.Get<ObjectBulletHypnosis>()!.Init(new(m_direction, 0), m_bulletSpeed, Entity);
    }

    void KissEnded()
    {
        if (isDead || m_state != State.Attack)
            return;
        if (m_attackCounter == KISSES)
            AfterKisses();
        else
            Move();
    }

    void MoveToPlayer()
    {
        m_direction = SideOfBall();
        Move();
        m_detectPlayerArea.SetActive(true);
    }

    int SideOfBall() => player is not null && Position.X > player.Position.X ? -1 : 1;

    void GatherEnergy()
    {
        m_energyPrepare.SetActive(true);
        GameController.ZoomCamera(GATHER_ZOOM, GATHER_ZOOM_TIME);
        m_soundEnergyIn.Play(m_audioEnergyIn, loop: true);
    }

    void Burst()
    {
        m_soundEnergyIn.Stop();
        m_soundSkill2.Play(m_audioSkill2);
        GameController.ZoomCamera(1, BURST_ZOOM_TIME);
        GameController.ShakeCamera();
        m_energyPrepare.SetActive(false);
        m_energyExplosion.SetActive(true);
        m_skill2.Radius = 0;
        m_skill2.Entity.SetActive(true);
        m_spreadTween?.Kill();
        m_spreadTween = Tween
            .Value(this, 0, RING_RADIUS, RING_TIME, Spread)
            .Eased(Ease.Linear)
            .Then(() =>
            {
                m_energyExplosion.SetActive(false);
                m_skill2.Entity.SetActive(false);
                if (!isDead)
                    AfterBurst();
            });
    }

    void Spread(float radius)
    {
        m_skill2.Radius = radius;
        m_energyExplosion.LocalScale = new(radius);
    }
}
