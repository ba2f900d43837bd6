/*
 * Takes one ball at a time as its driver, and multiplies its speed to the left in the left seat
 * and to the right in the right one. The trigger handlers record contacts through Seat, and
 * UpdateDriver hands the result to the ball, again at each physics step because the factor changes
 * with the tilt. The controls' signals serve only to brake.
 */
using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level.Mechanisms.Vehicles;

/// <summary>A free-rolling wagon. The ball runs faster in the seat at either end, and so pushes the wagon along.</summary>
public sealed class ObjectCarGround : Component
{
    const float MAX_TILT = 45;
    const float BONUS_PER_DEGREE = 1.2f / 90;
    const float WHEEL_TURN = 2;

    /// <summary>The factor on a seated ball's speed, on the level.</summary>
    [Authored]
    float m_speed = 2;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    Entity m_wheelLeft = null!;

    [Authored]
    Entity m_wheelRight = null!;

    PlayerMovement? m_player;
    bool m_activeLeft;
    bool m_activeRight;
    bool m_moving;

    /// <summary>
    /// At m_speed 2 and a tilt of 30 degrees either way, the factor is 2 * (1 + 30 * 1.2 / 90) =
    /// 2.8.
    /// </summary>
    float RealSpeed => m_speed * (1 + MathF.Abs(MathX.DeltaAngle(0, Entity.Rotation)) * BONUS_PER_DEGREE);

    protected override void Created()
    {
        Listen(InputController.leftAction, () => OnMove(m_activeLeft, -1));
        Listen(InputController.rightAction, () => OnMove(m_activeRight, 1));
        Listen(InputController.releaseMove, () => m_moving = false);
    }

    protected override void Disabled()
    {
        // Clearing both seats makes UpdateDriver give the ball its factors of 1 and its torque
        // back, then let go of it.
        m_activeLeft = m_activeRight = false;
        UpdateDriver();
    }

    protected override void PhysicsStep()
    {
        float tilt = MathX.DeltaAngle(0, Entity.LocalRotation);
        // The spin is dropped along with the excess angle, or it would carry the wagon past the
        // limit again.
        if (MathF.Abs(tilt) > MAX_TILT)
            (Entity.LocalRotation, m_rigidbody.AngularVelocity) = (MAX_TILT * MathX.Sign(tilt), 0);
        m_wheelLeft.Rotation -= WHEEL_TURN * m_rigidbody.Velocity.X;
        m_wheelRight.Rotation = m_wheelLeft.Rotation;
        UpdateDriver();
    }

    void UpdateDriver()
    {
        if (m_player is null)
            return;
        bool seated = m_activeLeft || m_activeRight;
        m_player.BuffMoveLeft(m_activeLeft ? RealSpeed : 1);
        m_player.BuffMoveRight(m_activeRight ? RealSpeed : 1);
        m_player.ActiveTorque(!seated);
        if (!seated)
            m_player = null;
    }

    // A fresh push against the way that it rolls is the brake.
    void OnMove(bool inSeat, int direction)
    {
        if (!inSeat)
            return;
        // Rolling at 3, a push to the left gives 3 * -1 < 0 and stops it. Until the release,
        // m_moving keeps further signals from braking again.
        if (!m_moving && m_rigidbody.Velocity.X * direction < 0)
            m_rigidbody.Velocity = Vector2.Zero;
        m_moving = true;
    }

    void Seat(Collider other, ref bool seat, bool taken)
    {
        if (other.Get<PlayerMovement>() is not { } ball || (m_player ?? ball) != ball)
            return;
        (m_player, seat) = (ball, taken);
        UpdateDriver();
    }

    [Handler]
    void OnLeftEnter(Collider other) => Seat(other, ref m_activeLeft, true);

    [Handler]
    void OnLeftExit(Collider other) => Seat(other, ref m_activeLeft, false);

    [Handler]
    void OnRightEnter(Collider other) => Seat(other, ref m_activeRight, true);

    [Handler]
    void OnRightExit(Collider other) => Seat(other, ref m_activeRight, false);
}
