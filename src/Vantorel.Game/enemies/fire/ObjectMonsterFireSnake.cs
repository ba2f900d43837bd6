/*
 * Drives a snake by its head's body: IJump throws the head into each hop, PhysicsStep turns it
 * round at the ends of its beat, and SnakeTail draws the segments after it. BodyOnHit decides
 * whether a touch kills the snake or hurts the ball. StopJump and StartJump are the two halves of
 * a freeze and thaw, and Dead ends every routine for good.
 */
using Vantorel.Game.Enemies.Parts;
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Enemies.Fire;

/// <summary>A snake of fire that hops to and fro. It cannot be stomped: only an overpowering ball or a hazard kills it.</summary>
public sealed class ObjectMonsterFireSnake : ObjectMonster, IFreezable
{
    const float LANDING_MARGIN = 0.4f;
    const float REMAINS_TIME = 2;
    const string ANIM_JUMP = "jump";

    /// <summary>Seconds for which it is harmless after hurting the ball.</summary>
    [Authored]
    float m_dealDamageDuration = 1;

    /// <summary>Seconds between hops; 0 for none.</summary>
    [Authored]
    float m_jumpDuration = 3;

    [Authored]
    float m_jumpForce = 16;

    [Authored]
    float m_horizontalMoveSpeed = 3;

    /// <summary>The width of its beat, centred on where it starts.</summary>
    [Authored]
    float m_borderLenght = 5;

    [Authored]
    bool m_startLeft;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    Body m_headRigidbody = null!;

    [Authored]
    BoxCollider m_headCollider = null!;

    [Authored]
    SnakeTail m_trail = null!;

    /// <summary>It reports to its parent, so it cannot be the head's child and is moved along instead.</summary>
    [Authored]
    MonsterWeakPoint m_weakPoint = null!;

    [Authored]
    SoundClip? m_audioJump;

    readonly IcePrison m_ice = new();
    Routine? m_hops;
    bool m_canDealDamage = true;
    int m_direction;
    float m_homeX;

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_JUMP, ANIM_DEAD];

    /// <summary>
    /// An overpowering ball kills the snake; any other is hurt, unless the pause after the last
    /// blow still runs. An ice ball is passed over before either case, even if it is overpowering.
    /// </summary>
    [Handler]
    public void BodyOnHit(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || other.Get<PlayerIce>() is not null)
            return;
        if (ball.IsOverpowering)
            OnKilled();
        else if (m_canDealDamage)
            Run(ScheduleDealDamage());
    }

    /// <summary>
    /// Deals all the health that is left, so a single call is enough however much it has.
    /// </summary>
    [Handler]
    public void OnKilled() => Hurt(currentHp);

    /// <summary>Fire cannot be gilded: the potion puts it out.</summary>
    public override bool Transform()
    {
        OnKilled();
        return false;
    }

    /// <summary>
    /// Halts the head where it is, even in mid-hop.
    /// </summary>
    public override void HoldBehaviour() => m_headRigidbody.Simulated = false;

    public override void StartBehaviour() => m_headRigidbody.Simulated = true;

    public (Vector2 Offset, float Scale) FrozenPose => (Vector2.Zero, 0.9f);

    public bool CanSetIceBlock() => !m_ice.IsHolding;

    public void SetIceBlock(Entity iceBlock)
    {
        m_ice.Close(this, iceBlock, m_headRigidbody.Entity, RemoveIceBlock);
        StopJump();
    }

    public void RemoveIceBlock() => m_ice.Thaw(Entity, StartJump);

    public void StartJump()
    {
        // The tail must spread even when m_jumpDuration is 0, where no hops are started and the
        // snake stays put.
        m_trail.Spread();
        if (!MathX.Approximately(m_jumpDuration, 0))
            Restart(ref m_hops, IJump());
    }

    public void StopJump()
    {
        // Stops the hops alone. StopRoutines would also cut off ScheduleDealDamage in its wait and
        // leave m_canDealDamage false, so the snake would never hurt again.
        m_hops?.Stop();
        m_trail.Gather();
        m_headRigidbody.Velocity = Vector2.Zero;
    }

    protected override void Started()
    {
        ignoreHit = true;
        m_homeX = Position.X;
        Head(m_startLeft ? -1 : 1);
        // The balls in the scene at this moment pass through the solid head, so a touch has its
        // effect through BodyOnHit instead of a collision.
        foreach (PlayerView ball in Scene.FindAll<PlayerView>())
            ball.movement.m_collider.Ignore(m_headCollider);
        StartJump();
    }

    protected override void PhysicsStep()
    {
        m_weakPoint.Position = m_headRigidbody.Position;
        // The offset is signed by the direction of travel, so only the end ahead counts. With a
        // beat of 5 round x = 10 it turns at 12.5 going right and at 7.5 going left. Once turned
        // at 12.6 the value is -2.6, so it does not turn straight back.
        bool isPastBorder = (m_headRigidbody.Position.X - m_homeX) * m_direction >= m_borderLenght / 2;
        if (!isDead && isPastBorder && IsLanding())
            Head(-m_direction);
    }

    protected override void Dead()
    {
        FireDeadKeys();
        m_soundDead.Play(m_audioHit);
        StopRoutines();
        // As a trigger the head no longer rests on the ground, so the remains drop through it
        // until they are destroyed.
        m_headCollider.IsTrigger = true;
        spine.Play(ANIM_DEAD);
        PayCoins();
        SpawnAtCenter(m_effectDead);
        Entity.Destroy(REMAINS_TIME);
    }

    /// <summary>
    /// True only on the way down, with floor close below: a head 1 high looks 0.5 + 0.4 = 0.9 down
    /// from its centre.
    /// </summary>
    bool IsLanding()
    {
        float reach = m_headCollider.Bounds.Height / 2 + LANDING_MARGIN;
        return m_headRigidbody.Velocity.Y < 0 && GroundProbe.HasFloor(m_headRigidbody.Position, reach, m_groundLayer);
    }

    void Head(int direction)
    {
        m_direction = direction;
        spine.Entity.Face(direction);
    }

    IEnumerator<Wait> IJump()
    {
        yield return Wait.Seconds(m_jumpDuration);
        while (!isDead)
        {
            // Velocity is set, not added, so every hop is alike whatever speed is left over. The
            // direction is read at take-off, so a turn made while landing shows in the next hop.
            m_headRigidbody.Velocity = new(m_horizontalMoveSpeed * m_direction, m_jumpForce);
            spine.PlayThen(ANIM_JUMP, ANIM_IDLE);
            CryOut(m_audioJump);
            yield return Wait.Seconds(m_jumpDuration);
        }
    }

    IEnumerator<Wait> ScheduleDealDamage()
    {
        m_canDealDamage = false;
        Blows.HurtBall();
        yield return Wait.Seconds(m_dealDamageDuration);
        m_canDealDamage = true;
    }
}
