/*
 * Turns input events into motion of the ball's physics body. The handlers that Created registers
 * store a direction in m_inputMove or launch a jump, and PhysicsStep turns the stored direction
 * into torque and horizontal speed. A step drives first and senses afterwards, so Move works with
 * the isGrounded and isWalled left by earlier checks. Level pieces share the body and the active
 * flags: KinematicBody clears the move and jump flags and DynamicBody sets them again, while Stop
 * suspends the step until Resume.
 */
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Gameplay.Ball;

/// <summary>The ball's physics: it rolls and jumps on the controls' word, and lets level pieces take hold of it.</summary>
public partial class PlayerMovement : Component
{
    public const float NORMAL_GRAVITY = 3;

    const float M_MOVEMENT_SMOOTHING = 3;
    const float M_TORQUE_SMOOTHING = 6;
    const float GROUND_PUSH = 2;
    const float AIR_PUSH = 1.5f;
    const float AIR_SPEED_RATIO = 1.5f;
    /// <summary>
    /// A limit of this much or less in m_maxVelocityY switches the limit off.
    /// </summary>
    const float LOWEST_SPEED_CAP = 10;
    const float SLOPE_ANGULAR_DRAG = 1;
    const int REARM_FRAMES = 5;
    const float WEIGHTLESS_REARM_TIME = 0.5f;
    const float BIG_ROLL_VIBRATION = 0.2f;

    [Authored]
    float m_torqueSpeed = 20;

    [Authored]
    float m_moveSpeed = 8;

    [Authored]
    float m_jumpSpeed = 30;

    [Authored]
    float m_maxVelocityY = 20;

    [Authored]
    WiredEvent m_jumpEvent = new();

    [Authored]
    public Body playerRigidbody = null!;

    [Authored]
    public CircleCollider m_collider = null!;

    [Authored]
    PlayerView m_playerView = null!;

    float m_baseMoveSpeed;
    float m_baseJumpSpeed;
    float m_baseMass;
    float m_drag;
    float m_angularDrag;

    int m_inputMove;
    float m_currentTorque;
    /// <summary>
    /// The rate of change that SmoothDamp carries from one step to the next, not the speed of the
    /// ball.
    /// </summary>
    float m_velocity;

    /// <summary>
    /// Gates both Steer and Move, whereas m_activeTorque gates the torque alone and leaves the
    /// horizontal push working.
    /// </summary>
    bool m_activeMove = true;
    bool m_activeJump = true;
    bool m_activeTorque = true;
    Routine? m_jumpTimer;

    /// <summary>Whether the hub has stopped the ball: it is dead, at home, or its screen is leaving.</summary>
    public bool isDead { get; private set; }

    public float moveSpeed => m_moveSpeed;

    // Factors on the ground speed, for a ball that drives a wagon.
    public float m_moveLeftBuff { get; private set; } = 1;
    public float m_moveRightBuff { get; private set; } = 1;

    public bool CanMove => m_activeMove;
    public bool m_activeMoveInput => m_inputMove != 0;

    /// <summary>The last direction of travel, -1 or 1; 0 until the ball has moved.</summary>
    public int faceDirection { get; set; }

    /// <summary>Whether the controls and the camera belong to this ball.</summary>
    protected virtual bool IsControlled => true;

    Body Body => playerRigidbody;

    public void ActiveMove(bool active) => m_activeMove = active;

    public void ActiveJump(bool active) => m_activeJump = active;

    public void ActiveTorque(bool active) => m_activeTorque = active;

    public void BuffMoveLeft(float ratio) => m_moveLeftBuff = ratio;

    public void BuffMoveRight(float ratio) => m_moveRightBuff = ratio;

    public void ResetMove() => m_moveLeftBuff = m_moveRightBuff = 1;

    /// <summary>
    /// Ratios apply to the base speed and do not multiply up: with a base of 8, a ratio of 2 gives
    /// 16, and 0.2 after it gives 1.6, not 3.2.
    /// </summary>
    public void UpdateMoveSpeed(float ratio) => m_moveSpeed = m_baseMoveSpeed * ratio;

    public void ResetMoveSpeed() => UpdateMoveSpeed(1);

    public void UpdateJumpSpeed(float ratio) => m_jumpSpeed = m_baseJumpSpeed * ratio;

    public void ResetJumpSpeed() => UpdateJumpSpeed(1);

    public void VibrateCameraY() => GameController.VibrateCameraY();

    protected override void Created()
    {
        // Must be taken before a carrier adopts the ball, because SetParent and OnReleaseMove
        // compare against it to tell whether the ball is riding.
        firstParent = Entity.Parent;
        (m_baseMoveSpeed, m_baseJumpSpeed, m_baseMass) = (m_moveSpeed, m_jumpSpeed, Body.Mass);

        Listen(InputController.leftAction, OnMoveLeft);
        Listen(InputController.rightAction, OnMoveRight);
        Listen(InputController.releaseMove, OnReleaseMove);
        Listen(InputController.jumpAction, OnJump);
        Listen(GameController.activeInputEvent, OnActiveInput);
        Listen(GameController.stopPlayerEvent, Stop);
        Listen(GameController.resumePlayerEvent, Resume);
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.completeLuckyChestEvent, DynamicBody);
        Listen(GameController.onEnterSlopeEvent, () => m_isOnSlope = true);
        Listen(GameController.onExitSlopeEvent, () => m_isOnSlope = false);
    }

    protected override void Enabled()
    {
        m_activeJump = true;
        (m_drag, m_angularDrag) = (Body.Drag, Body.AngularDrag);
    }

    protected override void PhysicsStep()
    {
        if (isDead)
            return;
        // Must come before CheckGrounded, which lets a ball land on a one-way platform only while
        // it is falling. An unchanged height does not count as falling.
        m_isFalling = Body.Position.Y < m_lastPosY;
        // A ball that is not under control keeps no drive of its own, whatever freed it.
        if (m_activeMove && IsControlled)
            Move();
        CheckGrounded();
        CheckWalled();
        m_lastPosY = Body.Position.Y;

        // Limits upward speed only. With the default values, a jump that sets 30 is cut to 20
        // here.
        if (m_maxVelocityY > LOWEST_SPEED_CAP && Body.Velocity.Y > m_maxVelocityY)
            Body.Velocity = Body.Velocity with { Y = m_maxVelocityY };

        // A slide keeps its lack of drag until the ball stops going down, so that it flies off the slope's end.
        if (isSlopping)
            (Body.Drag, Body.AngularDrag) = (0, SLOPE_ANGULAR_DRAG);
        else if (!m_isFalling)
            (Body.Drag, Body.AngularDrag) = (m_drag, m_angularDrag);
    }

    void Move()
    {
        // A small planet moves the ball itself.
        if (m_inputMove == 0 || m_tinyPlanetData is not null)
            return;
        if (isGrounded && m_activeTorque)
            Roll();
        if (!IsInLuma)
        {
            // The smoothing time is three physics steps, whatever the step length.
            float smoothTime = M_MOVEMENT_SMOOTHING * Time.Step;
            float speed = MathX.SmoothDamp(Body.Velocity.X, TargetSpeed(), ref m_velocity, smoothTime, Time.Step);
            Body.Velocity = Body.Velocity with { X = speed };
        }
        if (m_playerView.BigMike && MathF.Abs(Body.Velocity.X) >= 1)
            GameController.VibrateCamera(BIG_ROLL_VIBRATION);
        faceDirection = Body.Velocity.X > 0 ? 1 : -1;
    }

    void Roll()
    {
        // The push is doubled when the ball stands on a box and the wall test also hits.
        float effort = m_curentBoxObject is not null && isWalled ? 2 : 1;
        // Torque builds up gradually and starts again from 0 after the move key is released.
        m_currentTorque = MathX.Lerp(m_currentTorque, m_torqueSpeed, M_TORQUE_SMOOTHING * Time.Step);
        Body.AddTorque(-effort * m_currentTorque * m_inputMove);
    }

    // Measured along the input, so that only speed in that direction is limited.
    float TargetSpeed()
    {
        // With input -1 and velocity 5 this is -5, so on open ground the target is min(-5 + 2, 8)
        // = -3 along the input, a velocity of 3: the ball brakes before it turns round. The buff
        // multiplies after the cap, so it can exceed m_moveSpeed.
        float speed = Body.Velocity.X * m_inputMove;
        if (!isGrounded)
            return MathF.Min(speed + AIR_PUSH, AIR_SPEED_RATIO * m_moveSpeed) * m_inputMove;
        float buff = m_inputMove > 0 ? m_moveRightBuff : m_moveLeftBuff;
        return isWalled ? 0 : MathF.Min(speed + GROUND_PUSH, m_moveSpeed) * buff * m_inputMove;
    }

    void OnMoveLeft() => Steer(-1);

    void OnMoveRight() => Steer(1);

    void Steer(int direction)
    {
        if (!m_activeMove || !IsControlled)
            return;
        m_inputMove = direction;
        // A rider's rotation is locked while it is idle, so steering has to free it; releasing the
        // key locks it again.
        UnlockRotate();
    }

    void OnReleaseMove()
    {
        m_currentTorque = 0;
        m_inputMove = 0;
        if (isGrounded)
            m_velocity = 0;
        if (Entity.Parent != firstParent)
            LockRotate();
    }

    void OnJump()
    {
        if (!IsControlled)
            return;
        // Input can arrive between physics steps, so the ground is felt afresh rather than taken
        // from the last step.
        CheckGrounded();
        if (!(isGrounded || m_weightLess) || !m_activeJump || isDead)
            return;

        m_activeJump = false;
        if (m_tinyPlanetData is { } planet)
            Body.AddImpulse((Position - planet.planetPosition).Normalized() * planet.ballJumpIntensity);
        else
            Body.Velocity = Body.Velocity with { Y = m_jumpSpeed };
        Restart(ref m_jumpTimer, IActiveJump());
        m_jumpEvent.Invoke();
        if (m_playerView.BigMike)
            VibrateCameraY();
    }

    IEnumerator<Wait> IActiveJump()
    {
        // Right after take-off the ground cast can still reach the floor, and this wait prevents a
        // second jump. At 60 frames a second it is 5/60, about 0.08 seconds.
        yield return Wait.Seconds(m_weightLess ? WEIGHTLESS_REARM_TIME : REARM_FRAMES * Time.Delta);
        // A ball that was seized meanwhile stays unable to jump until DynamicBody gives it back.
        if (Body.Type == BodyType.Dynamic)
            m_activeJump = true;
    }

    void OnActiveInput(bool active)
    {
        if (active)
            return;
        m_inputMove = 0;
        // Vertical speed is kept, so a ball in the air still finishes its arc.
        Body.Velocity = Body.Velocity with { X = 0 };
    }

    /// <summary>
    /// Waits for a landing, so that the ball is not stopped in mid-air.
    /// </summary>
    void OnBossAppear() =>
        After(
            Wait.Until(() => isGrounded),
            () =>
            {
                m_inputMove = 0;
                m_velocity = 0;
                Body.Velocity = Vector2.Zero;
            }
        );

    void Stop(bool isFinish)
    {
        isDead = true;
        Body.Simulated = false;
        Halt();
    }

    void Resume()
    {
        isDead = false;
        Body.Mass = m_baseMass;
        Body.Simulated = true;
        UnlockRotate();
    }

    void Halt() => (Body.Velocity, Body.AngularVelocity) = (Vector2.Zero, 0);
}
