/*
 * Input events choose a side, ApplyMove turns it into m_baseVelocX, and PhysicsStep writes the sum
 * of that and m_extendVelocityX to the body before it probes for ground and wall. The probes store
 * their answers in the animator, and m_isGround, m_isWall and the like read them back, so steering
 * works with what the previous step found. Jump, Dash and OnBounce start routines that reshape
 * those two speeds or set m_ignoreVelocity to take the body out of steering. m_moveInput keeps the
 * side held even while a move is refused, and the wall leap and the dash apply it when they end.
 */
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Modes.StickFight;

/// <summary>Which way the fighter runs, or wants to.</summary>
public enum MoveDirection
{
    /// <summary>
    /// The values serve as signs in the speed, facing and probe sums, so they must stay 0, 1 and
    /// -1.
    /// </summary>
    None = 0,
    Right = 1,
    Left = -1,
}

/// <summary>
/// The stick-fight hero. He runs, jumps with a moment's grace off a ledge or a wall and once more in the air, slides down
/// and leaps off walls, dashes, and fights. His state lives in his animator's parameters: he writes them, its ways decide
/// what plays, and his view tells him of the states that it enters and leaves.
/// </summary>
public sealed partial class STPlayerController : Component
{
    static readonly Vector2 M_FACE_BOX = new(0.1f, 0.6f);
    /// <summary>
    /// X is multiplied by the side probed: from a body at X 4 the cast to the left begins at 3.65.
    /// </summary>
    static readonly Vector2 M_FACE_BOX_OFFSET = new(0.35f, 0.5f);
    const float WALL_PROBE_REACH = 0.1f;
    /// <summary>
    /// The grace jumps need a fall faster than this, so a hero still rising from a jump is not
    /// given another as if he stood.
    /// </summary>
    const float FALLING_SPEED = -0.1f;
    /// <summary>
    /// Seconds for which a supported jump cannot follow another; the feet may still overlap the
    /// ground just after take-off.
    /// </summary>
    const float GROUND_JUMP_LOCK = 0.167f;
    const int M_MAX_AIR_JUMP = 1;
    const int M_MAX_AIR_DASH = 1;

    public const string M_VARIABLE_FIGHT = "Fight";
    public const string M_VARIABLE_IS_FIGHT = "IsFight";
    public const string M_VARIABLE_FIGHT_INDEX = "FightIndex";
    public const string M_VARIABLE_IS_GROUND = "IsGround";
    public const string M_VARIABLE_SPEED_X = "SpeedX";
    public const string M_VARIABLE_SPEED_Y = "SpeedY";
    public const string M_VARIABLE_HURT = "Hurt";
    public const string M_VARIABLE_IS_HURT = "IsHurt";
    public const string M_VARIABLE_HURT_INDEX = "HurtIndex";
    public const string M_VARIABLE_IS_DEAD = "IsDead";
    public const string M_VARIABLE_JUMP = "Jump";
    public const string M_VARIABLE_JUMP_INDEX = "JumpIndex";
    public const string M_VARIABLE_IS_DASH = "IsDash";
    public const string M_VARIABLE_FLIP = "Flip";
    public const string M_VARIABLE_IS_WALL = "IsWall";
    public const string M_VARIABLE_IS_FINISH = "IsFinish";
    public const string M_VARIABLE_IS_BLINK = "IsBlink";

    [Authored]
    int m_damage = 10;

    [Authored]
    float m_moveSpeed = 10;

    [Authored]
    float m_jumpSpeed = 10;

    [Authored]
    float m_lastTimeJumpFromGround = 0.05f;

    [Authored]
    float m_lastTimeJumpFromWall = 0.05f;

    /// <summary>Walls can be held and climbed.</summary>
    [Authored]
    bool m_activeWall;

    /// <summary>How much a wall slows a slide as it begins; 1 does not.</summary>
    [Authored]
    float m_wallStick = 1;

    /// <summary>The push off a wall with no side held.</summary>
    [Authored]
    float m_wallBreakStrength = 10;

    /// <summary>The push off a wall with a side held, and how fast it gives way.</summary>
    [Authored]
    float m_wallBackStrength = 20;

    [Authored]
    float m_wallBackSpeed = 2;

    [Authored]
    bool m_activeDash;

    [Authored]
    float m_dashSpeed = 20;

    [Authored]
    float m_dashTimeDuration = 0.5f;

    /// <summary>How long after a dash a dash on the ground has to wait.</summary>
    [Authored]
    float m_dashTimeIdle = 1;

    [
        Authored,
        AnimatorNames(
            M_VARIABLE_FIGHT,
            M_VARIABLE_IS_FIGHT,
            M_VARIABLE_FIGHT_INDEX,
            M_VARIABLE_IS_GROUND,
            M_VARIABLE_SPEED_X,
            M_VARIABLE_SPEED_Y,
            M_VARIABLE_HURT,
            M_VARIABLE_IS_HURT,
            M_VARIABLE_HURT_INDEX,
            M_VARIABLE_IS_DEAD,
            M_VARIABLE_JUMP,
            M_VARIABLE_JUMP_INDEX,
            M_VARIABLE_IS_DASH,
            M_VARIABLE_FLIP,
            M_VARIABLE_IS_WALL,
            M_VARIABLE_IS_FINISH,
            M_VARIABLE_IS_BLINK
        )
    ]
    Animator m_animator = null!;

    [Authored]
    LayerMask m_groundLayer = LayerMask.None;

    [Authored]
    LayerMask m_wallLayer = LayerMask.None;

    [Authored]
    Body m_physicBody = null!;

    /// <summary>The feet, which find the ground.</summary>
    [Authored]
    Collider m_botBox = null!;

    Vector2 m_baseScale;
    MoveDirection m_moveDirection;
    MoveDirection m_moveInput;
    float m_baseVelocX;
    /// <summary>
    /// Sideways speed on top of the run: the push of a wall leap, or what OnAddVelocityX sets.
    /// </summary>
    float m_extendVelocityX;
    float m_velocityXMultiplier = 1;
    int m_airJumpCounter;
    int m_airDashCounter;
    bool m_groundJumped;
    bool m_isRunning;
    bool m_canDash = true;
    /// <summary>
    /// While set, PhysicsStep leaves the body's velocity alone. Knockback and springs both use it.
    /// </summary>
    bool m_ignoreVelocity;
    bool m_stop;
    /// <summary>
    /// Refreshed on each step with ground underfoot, so it ends up as the last moment of contact.
    /// </summary>
    float m_firstTimeLeaveGround;
    float m_firstTimeLeaveWall;
    float m_firstTimeWall;
    MoveDirection m_lastWallDirection;
    Routine? m_timerClimb;
    Routine? m_timerBounce;
    Collider? m_groundHit;

    /// <summary>Out of hit points.</summary>
    public bool isDead => STGameModel.hp <= 0;

    /// <summary>Whether the controls show their dash button.</summary>
    public bool ActiveDash => m_activeDash;

    /// <summary>Dead or finished: he takes no commands.</summary>
    public bool IsStopped => m_stop;

    public Body Body => m_physicBody;

    bool m_isGround => m_animator.GetBool(M_VARIABLE_IS_GROUND);
    bool m_isWall => m_animator.GetBool(M_VARIABLE_IS_WALL);
    bool m_hurting => m_animator.GetBool(M_VARIABLE_IS_HURT);
    bool m_dashing => m_animator.GetBool(M_VARIABLE_IS_DASH);
    bool m_fighting => m_animator.GetBool(M_VARIABLE_IS_FIGHT);
    int m_faceDirection => Entity.LocalScale.X >= 0 ? 1 : -1;
    bool HasInput => m_moveInput != MoveDirection.None;

    protected override void Created()
    {
        // Casts that begin inside a collider pass over it from now on, in every mode, for the rest of the run.
        Query.HitsStartingCollider = false;
        Listen(InputController.leftAction, () => Move(MoveDirection.Left));
        Listen(InputController.rightAction, () => Move(MoveDirection.Right));
        Listen(InputController.releaseMove, MoveStop);
        Listen(InputController.fightAction, Attack);
        Listen(InputController.jumpAction, Jump);
        Listen(InputController.dashAction, Dash);
        Listen(STGameController.hitPlayerEvent, OnHitPlayer);
        Listen(STGameController.updatePlayerImmunityEvent, OnImmunity);
        Listen(GameController.loadSavePointEvent, _ => Revive());
        Listen(GameController.teleportEvent, _ => m_physicBody.Constraints = Constraints.FreezeAll);
        Listen(GameController.maskTeleClosedEvent, OnTeleported);
        Listen(GameController.finishEvent, (_, _) => Finish());
        Listen(
            GameController.activeInputEvent,
            active =>
            {
                if (!active)
                    MoveStop();
            }
        );
        m_baseScale = Entity.LocalScale;
        m_damageDealerInfor = new() { damage = m_damage, attackerTransform = Entity };
        STGameController.UpdatePlayerHp(STGameConstant.PLAYER_MAX_HEALTH);
    }

    protected override void Destroyed() => ReleaseFreeze();

    protected override void PhysicsStep()
    {
        float vy = m_physicBody.Velocity.Y;
        if (!m_ignoreVelocity && !m_stop)
            vy = SteerVelocity();

        Collider? ground = m_botBox.Overlap(ContactFilter.Solid(m_groundLayer));
        m_groundHit = ground ?? m_groundHit;
        m_animator.SetBool(M_VARIABLE_IS_GROUND, ground is not null);

        // Read before the next line overwrites the parameter; the old value tells a first touch
        // from a continued hold.
        bool wasOnWall = m_isWall;
        m_animator.SetBool(M_VARIABLE_IS_WALL, ProbeWall(vy, wasOnWall));

        if (m_isGround || m_isWall)
        {
            if (m_isGround)
                m_firstTimeLeaveGround = Time.Now;
            if (m_isWall)
            {
                m_firstTimeLeaveWall = Time.Now;
                // Starts the clock by which the wall's hold wears off in SteerVelocity.
                if (!wasOnWall)
                    m_firstTimeWall = Time.Now;
                if (HasInput)
                    m_lastWallDirection = m_moveInput;
                m_animator.SetBool(M_VARIABLE_IS_DASH, false);
            }
            m_airJumpCounter = M_MAX_AIR_JUMP;
            m_airDashCounter = M_MAX_AIR_DASH;
        }

        if (wasOnWall && HasInput)
            ApplyMove(facing: true);
        if (m_isGround)
            GameController.UpdateTargetYCamera(m_physicBody.Position.Y);
    }

    // On a wall he stops running into it, and slides, slowed at first by how much it holds him.
    float SteerVelocity()
    {
        // The multiplier scales both speeds: running left at 10 against a push of 4 gives -6, and
        // -1.2 at the fight ratio of 0.2.
        float vx = m_isWall ? 0 : (m_baseVelocX + m_extendVelocityX) * m_velocityXMultiplier;
        float vy = m_physicBody.Velocity.Y;
        if (!m_isGround && vy < 0 && m_isWall)
        {
            // The hold loses 1 per second, and the division repeats each step. With m_wallStick 3,
            // after 0.5 s the divisor is 2.5 and -5 becomes -2; from 2 s on it is 1 and he slides
            // unslowed.
            float divisor = MathF.Max(m_wallStick - (Time.Now - m_firstTimeWall), 1);
            vy = MathF.Min(vy / divisor, 0);
        }
        m_physicBody.Velocity = new(vx, vy);
        m_animator.SetNumber(M_VARIABLE_SPEED_Y, vy);
        return vy;
    }

    bool ProbeWall(float vy, bool wasOnWall)
    {
        // m_isGround is already this step's answer, so ground wins over wall. A rising hero does
        // not cling, which lets a leap get clear.
        if (!m_activeWall || vy > 0 || m_isGround || m_fighting || m_hurting || m_dashing)
            return false;
        int side;
        // A held side decides; with none held he can stay on a wall but not catch a new one.
        if (HasInput)
            side = (int)m_moveInput;
        else if (wasOnWall)
            side = m_lastWallDirection == MoveDirection.Right ? 1 : -1;
        else
            return false;
        Vector2 from = m_physicBody.Position + new Vector2(M_FACE_BOX_OFFSET.X * side, M_FACE_BOX_OFFSET.Y);
        Hit? wall = Query.Box(from, M_FACE_BOX, 0, new(side, 0), WALL_PROBE_REACH, ContactFilter.Solid(m_wallLayer));
        return wall is { } found && m_physicBody.IsTouching(found.Collider);
    }

    void Move(MoveDirection side)
    {
        // Recorded ahead of the checks, so that a dash or a wall leap can take it up when it ends.
        m_moveInput = side;
        if (m_stop || m_dashing || m_ignoreVelocity || side == m_moveDirection)
            return;
        bool wasStanding = m_moveDirection == MoveDirection.None;
        m_moveDirection = side;
        // A standing hero turns at once; one in full run changes speed now but waits for OnFlip to
        // turn.
        ApplyMove(facing: wasStanding || !m_isRunning);
        m_animator.SetTrigger(M_VARIABLE_FLIP);
    }

    void MoveStop()
    {
        m_moveInput = MoveDirection.None;
        if (m_stop || m_dashing || m_moveDirection == MoveDirection.None)
            return;
        m_moveDirection = MoveDirection.None;
        m_animator.SetNumber(M_VARIABLE_SPEED_X, 0);
        m_baseVelocX = 0;
    }

    void ApplyMove(bool facing)
    {
        if (m_dashing || m_hurting)
            return;
        m_baseVelocX = m_moveSpeed * (int)m_moveDirection;
        // SpeedX is 0 or 1: whether he runs, not how fast.
        m_animator.SetNumber(M_VARIABLE_SPEED_X, Math.Abs((int)m_moveDirection));
        if (facing)
            UpdateFacing();
    }

    void UpdateFacing()
    {
        // On a wall OnSlideStart sets the facing, and the held side would turn him back into it.
        if (m_isWall || m_moveDirection == MoveDirection.None)
            return;
        Entity.LocalScale = m_baseScale with { X = m_baseScale.X * (int)m_moveDirection };
    }

    [Handler]
    void OnRunStart() => m_isRunning = true;

    [Handler]
    void OnRunEnd() => m_isRunning = false;

    [Handler]
    void OnFlip()
    {
        if (!m_dashing && !m_hurting && m_moveDirection != MoveDirection.None)
            UpdateFacing();
    }

    // The sliding hero looks away from the wall, where he will leap.
    [Handler]
    void OnSlideStart() =>
        Entity.LocalScale = m_baseScale with
        {
            X = -m_baseScale.X * (m_lastWallDirection == MoveDirection.Right ? 1 : -1),
        };

    /// <summary>
    /// Replaces the extra speed: 3 followed by 2 leaves 2. A wall leap writes the same field.
    /// </summary>
    [Handler]
    void OnAddVelocityX(float speed) => m_extendVelocityX = speed;

    void Jump()
    {
        Vector2 velocity = m_physicBody.Velocity;
        // A spring's flight sets m_ignoreVelocity, so it has to end first or the check below would
        // refuse the jump.
        EndBounce();
        if (m_stop || m_ignoreVelocity)
            return;

        bool falling = velocity.Y < FALLING_SPEED;
        // With the default 0.05 s, a press 0.04 s after the ledge counts as a ground jump and one
        // at 0.08 s spends the air jump.
        bool groundGrace = falling && Time.IsWithin(m_firstTimeLeaveGround, m_lastTimeJumpFromGround);
        bool wallGrace = falling && Time.IsWithin(m_firstTimeLeaveWall, m_lastTimeJumpFromWall);
        // Overlapping feet are not enough on the ground: the body has to be touching what they
        // found.
        bool support = m_isGround ? m_groundHit is null || m_physicBody.IsTouching(m_groundHit) : m_isWall;
        bool supported = support || groundGrace || wallGrace;
        // A supported press during the lock is dropped; it does not fall through to the air jump.
        if (supported ? m_groundJumped : m_airJumpCounter <= 0)
            return;

        if (groundGrace)
            m_firstTimeLeaveGround = 0;
        if (wallGrace)
            m_firstTimeLeaveWall = 0;
        m_animator.SetBool(M_VARIABLE_IS_HURT, false);
        if (supported)
        {
            m_groundJumped = true;
            After(GROUND_JUMP_LOCK, () => m_groundJumped = false);
        }
        else
        {
            m_airJumpCounter--;
        }
        int index = supported ? 0 : 1;
        m_animator.SetNumber(M_VARIABLE_JUMP_INDEX, index);
        m_animator.SetTrigger(M_VARIABLE_JUMP);

        // A jump in wall grace is no longer on the wall, so it gets the upward speed without the
        // push.
        if (m_isWall && !m_isGround)
        {
            m_timerClimb?.Stop();
            m_timerClimb = Run(IClimb());
        }
        else if (m_timerClimb is not null)
        {
            // Stopping the routine skips its own ending, so the push has to be cleared here.
            m_timerClimb.Stop();
            m_timerClimb = null;
            m_extendVelocityX = 0;
        }
        // Y is set, not added to, so the jump is as strong out of a fast fall as from rest.
        m_physicBody.Velocity = velocity with { Y = m_jumpSpeed };
        Entity.TrySend("OnJumpView", index);
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        UpdateFacing();
    }

    // The leap off a wall: a push away from it that gives way as he rises, so that a held side brings him back to it.
    IEnumerator<Wait> IClimb()
    {
        // Despite its name this is the wall's side, 1 for a wall on the right; the push uses its
        // negative. At the default 20, holding right at speed 10, he leaves the wall at -20 + 10 =
        // -10.
        int away = m_lastWallDirection == MoveDirection.Right ? 1 : -1;
        MoveDirection input = m_moveInput;
        bool held = input != MoveDirection.None;
        m_extendVelocityX = -away * (held ? m_wallBackStrength : m_wallBreakStrength);
        float rate = held ? m_wallBackSpeed : 1;
        bool left = false;
        bool rising = false;
        while (!m_isGround && !m_fighting && !m_dashing && !m_hurting && m_moveInput == input)
        {
            // The push is fast: what it drives him into, such as the lip at a chimney's top, must not fling him higher.
            if (m_physicBody.Velocity.Y > m_jumpSpeed)
                m_physicBody.Velocity = m_physicBody.Velocity with { Y = m_jumpSpeed };
            float vy = m_physicBody.Velocity.Y;
            // The routine can start while he is still on the wall and sliding down, so regaining
            // the wall or ceasing to rise ends it only after he has left or risen.
            left |= !m_isWall;
            rising |= vy > 0;
            if ((left && m_isWall) || (rising && vy <= 0))
                break;
            // Speed times step adds up to height gained: with a side held at rate 2, a push of -20
            // has shrunk to -14 after a rise of 3.
            m_extendVelocityX += vy * away * Time.Step * rate;
            yield return Wait.PhysicsStep;
        }
        m_extendVelocityX = 0;
        m_timerClimb = null;
        if (HasInput)
        {
            m_moveDirection = m_moveInput;
            ApplyMove(facing: true);
        }
    }

    void Dash()
    {
        // The wait after a dash binds him on the ground; in the air the count of air dashes takes
        // its place.
        bool inAir = !m_isGround;
        if (
            !m_activeDash
            || m_stop
            || (!inAir && !m_canDash)
            || m_ignoreVelocity
            || m_dashing
            || m_fighting
            || (inAir && m_airDashCounter <= 0)
        )
            return;
        if (inAir)
            m_airDashCounter--;
        m_animator.SetBool(M_VARIABLE_IS_HURT, false);
        m_animator.SetNumber(M_VARIABLE_SPEED_X, 0);
        m_animator.SetBool(M_VARIABLE_IS_DASH, true);
        Run(IDash());
    }

    // A dash runs level: he neither sinks nor falls until it ends.
    IEnumerator<Wait> IDash()
    {
        m_canDash = false;
        // SteerVelocity carries this out, and Move and MoveStop leave it alone while he dashes.
        // The defaults of 20 for 0.5 s cover about 10 units.
        m_baseVelocX = m_faceDirection * m_dashSpeed;
        m_physicBody.Velocity = m_physicBody.Velocity with { Y = MathF.Max(m_physicBody.Velocity.Y, 0) };
        float startY = m_physicBody.Position.Y;
        float startTime = Time.Now;
        while (Time.Now - startTime < m_dashTimeDuration && m_dashing)
        {
            m_physicBody.Velocity = m_physicBody.Velocity with { Y = MathF.Max(m_physicBody.Velocity.Y, 0) };
            if (m_physicBody.Position.Y < startY)
                m_physicBody.Position = m_physicBody.Position with { Y = startY };
            yield return Wait.PhysicsStep;
        }
        m_animator.SetBool(M_VARIABLE_IS_DASH, false);
        if (HasInput)
        {
            m_moveDirection = m_moveInput;
            ApplyMove(facing: true);
        }
        else
        {
            m_baseVelocX = 0;
            m_animator.SetNumber(M_VARIABLE_SPEED_X, 0);
        }
    }

    [Handler]
    void OnDashEnd() => After(m_dashTimeIdle, () => m_canDash = true);

    /// <summary>A spring's launch, which run control leaves alone until he steers, lands or acts.</summary>
    [Handler]
    void OnBounce(Vector2 velocity)
    {
        m_airJumpCounter = M_MAX_AIR_JUMP;
        m_animator.SetNumber(M_VARIABLE_JUMP_INDEX, 0);
        m_animator.SetTrigger(M_VARIABLE_JUMP);
        m_physicBody.Velocity = velocity;
        // An older flight would otherwise switch steering back on in the middle of this one.
        EndBounce();
        m_timerBounce = Run(IBounce());
    }

    IEnumerator<Wait> IBounce()
    {
        m_ignoreVelocity = true;
        // One step lets the ground probe run again; the ground he was launched from would
        // otherwise end the flight at once.
        yield return Wait.PhysicsStep;
        while (!HasInput && !m_stop && !m_hurting && !m_dashing && !m_fighting && !m_isGround)
            yield return Wait.Frame;
        m_ignoreVelocity = false;
        m_timerBounce = null;
    }

    void EndBounce()
    {
        // Without a spring's flight m_ignoreVelocity may belong to a knockback, so it is left as
        // it is.
        if (m_timerBounce is null)
            return;
        m_timerBounce.Stop();
        m_timerBounce = null;
        m_ignoreVelocity = false;
    }

    void OnTeleported(Vector2 destination)
    {
        // Moved while still frozen by teleportEvent, then released with rotation alone locked.
        Entity.Position = destination;
        m_physicBody.Constraints = Constraints.FreezeRotation;
    }
}
