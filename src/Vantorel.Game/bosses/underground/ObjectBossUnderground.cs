/*
 * Runs the boss as a loop of delays, clip callbacks and physics steps. StartBoss schedules the
 * first throw; after the second, AfterThrow starts a Custom move to m_groundPos, where PhysicsStep
 * calls SecondSkill. The run that follows ends in a Custom move to m_startPos, and BackAtTheStart
 * schedules the throws again. Move only records the state, and PhysicsStep turns it into velocity
 * while m_start and m_moving hold. A head hit breaks into the loop and rejoins it with the move to
 * the perch.
 */
using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;
using Vantorel.Game.Level;

namespace Vantorel.Game.Bosses.Underground;

/// <summary>
/// A mole of the deep mines that fights from a perch above its pit: two aimed throws from there, a scramble down to the
/// floor, a charged burst that sets three shots circling it, a run from wall to wall and a dash back up. Its head can be
/// struck at any time; its body hurts. Its art faces left, the way a positive direction walks.
/// </summary>
public sealed partial class ObjectBossUnderground : ObjectBoss
{
    const string ANIM_DAZED = "idle2";
    const string ANIM_THROW = "attack1";
    const string ANIM_BURST = "attack2";
    const string ANIM_RUN = "run";
    const string EVENT_THROW = "attack";

    const float FLOOR_PROBE = 100;
    const float ARRIVAL = 0.3f;
    const float RETURN_PACE = 2;

    public enum MoveState
    {
        Horizontal,
        Custom,
    }

    [Authored]
    float m_moveSpeed = 5;

    [Authored]
    float m_bulletSpeed = 6;

    [Authored]
    float m_firstSkillDuration = 2;

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Entity m_head = null!;

    [Authored]
    Entity m_body = null!;

    [Authored]
    Entity m_shotPoint = null!;

    [Authored]
    SoundClip? m_audioShot;

    Vector2 m_baseScale;
    /// <summary>
    /// Is 1 or -1, opposite in sign to the X it walks along: 1 runs towards negative X, so
    /// velocities and wall probes use -m_direction.
    /// </summary>
    int m_direction;
    bool m_start;
    bool m_moving;
    /// <summary>
    /// Holds from a head hit to the end of the dazed clip, and shuts out head and body contacts
    /// meanwhile.
    /// </summary>
    bool m_hitting;
    Vector2 m_startPos;
    Vector2 m_groundPos;
    MoveState m_moveState;
    Vector2 m_customMoveDestination;
    Vector2 m_customMoveDirection;
    int m_firstSkillCounter;

    public MoveState moveState => m_moveState;

    public bool isMoving => m_moving;

    protected override string[] ClipsPlayed => [ANIM_DAZED, ANIM_THROW, ANIM_BURST, ANIM_RUN, ANIM_DEAD];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Events(check, spine.Skeleton, $"{ANIM_THROW}/{EVENT_THROW}");
        // Its scramble down heads for the floor below its perch; with none there, it would head for the world's origin.
        if (check.IsLevel && !check.HasGroundAlong(Entity, -Vector2.UnitY, reach: FLOOR_PROBE))
            check.Error($"this boss has no floor within {FLOOR_PROBE} below its perch to scramble down to");
    }

    protected override void Init()
    {
        m_baseScale = Entity.LocalScale;
        m_direction = Entity.LocalScale.X > 0 ? 1 : -1;
        base.Init();
        // Both ends of the scramble are measured once, from where the boss stands now; PhysicsStep
        // later tells them apart by value.
        m_startPos = Position;
        m_groundPos = Query.Ray(Position, -Vector2.UnitY, FLOOR_PROBE, ContactFilter.Solid(m_wallLayer)) is { } floor
            ? floor.Point
            : Vector2.Zero;
    }

    protected override IEnumerator<Wait> IEnter()
    {
        yield return Wait.Seconds(CAMERA_TIME);
        OpenPortal();
        yield return Wait.Seconds(CAMERA_TIME);
        Show(0);
        yield return Wait.Seconds(spine.Play(ANIM_IDLE).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        ScheduleFirstSkill();
    }

    // Its own walls are what it runs between, so they never squeeze it.
    protected override void PhysicsStep()
    {
        if (isDead || !m_start || !m_moving)
            return;
        if (m_moveState == MoveState.Horizontal)
        {
            Run();
            return;
        }
        // Arrival is any distance below 0.3, since a step can't be relied on to end exactly on the
        // point.
        if (Vector2.Distance(Position, m_customMoveDestination) >= ARRIVAL)
        {
            // Only the trip to the perch is doubled: with a speed of 5 it goes at 10, and the way
            // down at 5.
            float pace = IsAt(m_customMoveDestination, m_startPos) ? RETURN_PACE : 1;
            m_rigidbody.Velocity = m_customMoveDirection * m_moveSpeed * pace;
            return;
        }
        m_rigidbody.Velocity = Vector2.Zero;
        // Cleared before the follow-up, so that the next step doesn't count the same arrival
        // twice.
        m_moving = false;
        if (IsAt(m_customMoveDestination, m_groundPos))
            SecondSkill();
        else if (IsAt(m_customMoveDestination, m_startPos))
            BackAtTheStart();
    }

    protected override void Dead()
    {
        StopRoutines();
        m_moving = false;
        m_rigidbody.Velocity = Vector2.Zero;
        DestroyAllBullet();
        PlayDeath();
    }

    void ScheduleFirstSkill() => After(m_firstSkillDuration, FirstSkill);

    void FirstSkill()
    {
        m_moving = false;
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_THROW).OnEvent(EVENT_THROW, ThrowAtBall).OnComplete(AfterThrow);
    }

    void ThrowAtBall()
    {
        if (isDead)
            return;
        Vector2 from = m_shotPoint.Position;
        // Aims at where the ball is when the clip's event fires, not when the clip starts; with no
        // player the direction is zero.
        Shoot(from, (player?.Position ?? from) - from);
    }

    void AfterThrow()
    {
        if (isDead)
            return;
        // Compares the old value: the first throw sees 0 and leaves 1, so another is scheduled;
        // the second sees 1, resets the count and heads down.
        if (m_firstSkillCounter++ != 1)
        {
            spine.Play(ANIM_IDLE, loop: true);
            ScheduleFirstSkill();
            return;
        }
        m_firstSkillCounter = 0;
        Move(MoveState.Custom, m_groundPos);
    }

    /// <summary>
    /// Horizontal ignores the destination. Custom fixes its heading here, from the current
    /// position, and PhysicsStep doesn't steer again on the way, so a new target or a displaced
    /// boss needs another call.
    /// </summary>
    void Move(MoveState moveState, Vector2 destination)
    {
        m_moveState = moveState;
        m_moving = true;
        spine.Play(ANIM_RUN, loop: true);
        if (moveState != MoveState.Custom)
            return;
        m_customMoveDestination = destination;
        m_customMoveDirection = (destination - Position).Normalized();
    }

    /// <summary>
    /// Reached both after a full run and after a head hit. Only the head hit has switched the two
    /// boxes off, so after a run switching them on changes nothing.
    /// </summary>
    void BackAtTheStart()
    {
        m_body.SetActive(true);
        m_head.SetActive(true);
        UpdateDirection(1);
        spine.Play(ANIM_IDLE, loop: true);
        ScheduleFirstSkill();
    }

    void Shoot(Vector2 from, Vector2 direction)
    {
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, from, direction, m_bulletSpeed, this);
        SoundManager.PlaySound(m_audioShot);
    }

    void UpdateDirection(int value)
    {
        // The width comes from m_baseScale without its sign, so repeated turns can't add up: a
        // base X of -0.8 with value 1 gives 0.8.
        m_direction = value;
        Entity.LocalScale = new(MathF.Abs(m_baseScale.X) * m_direction, m_baseScale.Y);
        m_objectRotate.LocalScale = new(Entity.LocalScale.X > 0 ? 1 : -1, 1);
    }

    /// <summary>Its head: a touch there is a hit, and sends it back up to its perch.</summary>
    [Handler]
    void HeadOnHit(Collider other)
    {
        if (isDead || m_hitting || other.AsBall() is not { } ball)
            return;
        m_hitting = true;
        ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        StopRoutines();
        SoundManager.PlaySound(m_audioHit);
        Hurt(1);
        // Both boxes stay off beyond the dazed clip, until BackAtTheStart, which covers the whole
        // way back to the perch.
        m_head.SetActive(false);
        m_body.SetActive(false);
        DestroyAllBullet();
        m_moving = false;
        m_rigidbody.Velocity = Vector2.Zero;
        // Hurt may have killed it, and the dazed clip must not then follow the death or send it
        // back to its perch.
        if (isDead)
            return;
        spine
            .Play(ANIM_DAZED)
            .OnComplete(() =>
            {
                Move(MoveState.Custom, m_startPos);
                // Faces the perch: at X 2 with the perch at 5 this gives -1, which looks right.
                UpdateDirection(Position.X < m_startPos.X ? -1 : 1);
                m_secondSkillCounter = 0;
                m_hitting = false;
            });
    }

    [Handler]
    void BodyOnHit(Collider other)
    {
        if (isDead || m_hitting || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        Blows.HurtBall();
    }

    /// <summary>
    /// Works on squared length, so 1e-10 allows a gap of under 0.00001. That suits stored
    /// destinations; the moving Position is tested against ARRIVAL instead.
    /// </summary>
    static bool IsAt(Vector2 point, Vector2 target) => Vector2.DistanceSquared(point, target) < 1e-10f;
}
