/*
 * Drives the child with routines on top of a physics step. Init has to run first: it finds the
 * box, sets m_start and begins IJump, and until then steps and maces are ignored. PhysicsStep
 * refreshes m_grounded, which the hop, IFreeze and IDead wait on, and turns the child at walls. A
 * mace replaces the routine in m_jumpTimer with IFreeze, which later starts IJump again, or, when
 * the hit kills, leads to IDead.
 */
using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses.Vikings;

/// <summary>
/// A Viking child, let out when its mother falls. It hops to and fro without end and costs the ball a pip on touch. A mace
/// stops it for a moment, and kills it in the end.
/// </summary>
public sealed class ObjectBossVikingChild : ObjectBase
{
    const float FREEZE_TIME = 0.25f;
    const float WALL_DROP = 0.5f;
    const float WALL_MARGIN = 0.3f;

    [Authored]
    bool m_isRight;

    [Authored]
    float m_moveSpeed = 3;

    [Authored]
    float m_jumpPower = 3;

    [Authored]
    LayerMask m_layerGround;

    [Authored]
    SoundClip? m_audioJump;

    [Authored]
    SoundClip? m_audioLanding;

    [Authored]
    float m_baseScale = 1;

    Body m_rigidbody = null!;
    BoxCollider m_box = null!;
    bool m_start;
    bool m_grounded;
    int m_direction;
    Routine? m_jumpTimer;

    /// <summary>
    /// Stays true during a freeze, as only death ends it.
    /// </summary>
    public bool IsHopping => m_start && !isDead;

    protected override string[] ClipsPlayed => [.. Hopping.Clips, ANIM_DEAD];

    /// <summary>Lets it loose: it passes through the ball, and hurts it only through its damage area.</summary>
    public void Init()
    {
        m_box = Entity.Require<BoxCollider>();
        foreach (PlayerMovement ball in Scene.FindAll<PlayerMovement>())
            ball.m_collider.Ignore(m_box);
        UpdateDirection();
        m_start = true;
        m_jumpTimer = Run(IJump());
    }

    protected override void Created()
    {
        base.Created();
        m_rigidbody = Entity.Require<Body>();
    }

    protected override void PhysicsStep()
    {
        if (!m_start)
            return;
        // Comes before the isDead test because IDead waits on m_grounded: a child killed in
        // mid-air would otherwise never be seen to land.
        CheckGround();
        if (isDead)
            return;
        Rect box = m_box.Bounds;
        Vector2 probe = box.Center - new Vector2(0, WALL_DROP);
        // The reach runs from the middle of the box, so a box 1 wide gives 0.5 + 0.3 = 0.8.
        if (GroundProbe.Wall(probe, m_direction, box.Width / 2 + WALL_MARGIN, m_layerGround) is null)
            return;
        m_isRight = !m_isRight;
        UpdateDirection();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsMace() || !m_start)
            return;
        m_rigidbody.Velocity = Vector2.Zero;
        Hurt(1);
        // Stops whichever routine is held, IJump or an earlier IFreeze, whose wait then starts
        // afresh. IDead isn't kept in this field, so a fatal hit still plays out.
        m_jumpTimer?.Stop();
        if (!isDead)
            m_jumpTimer = Run(IFreeze());
    }

    protected override void Dead()
    {
        // Has to come first, or it would stop IDead as well.
        StopRoutines();
        Run(IDead());
    }

    [Handler]
    void OnTrigger(Collider other)
    {
        if (!isDead && other.HasTag(GameTag.PLAYER))
            Blows.HurtBall();
    }

    void UpdateDirection()
    {
        m_direction = m_isRight ? 1 : -1;
        // Keeps the speed and the rise or fall, so a turn in mid-air mirrors the hop: an X of -3
        // becomes 3 when it turns right.
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = MathF.Abs(m_rigidbody.Velocity.X) * m_direction };
        Entity.LocalScale = new(m_direction * m_baseScale, m_baseScale);
    }

    void CheckGround() => m_grounded = Hopping.IsGrounded(m_box, m_layerGround);

    IEnumerator<Wait> IJump()
    {
        // Nothing clears m_start again, so the loop lasts until its routine is stopped.
        while (m_start)
            yield return Wait.For(
                Hopping.IHop(
                    this,
                    m_rigidbody,
                    () => new(m_moveSpeed * m_direction, m_jumpPower),
                    () => m_grounded,
                    m_audioJump,
                    m_audioLanding
                )
            );
    }

    IEnumerator<Wait> IFreeze()
    {
        m_rigidbody.Simulated = false;
        yield return Wait.Seconds(FREEZE_TIME);
        m_rigidbody.Simulated = true;
        // Clears the speed so that it drops from where it froze, and hops again only once it has
        // landed.
        m_rigidbody.Velocity = Vector2.Zero;
        yield return Wait.Until(() => m_grounded);
        m_jumpTimer = Run(IJump());
    }

    IEnumerator<Wait> IDead()
    {
        m_rigidbody.Velocity = Vector2.Zero;
        yield return Wait.Until(() => m_grounded);
        m_rigidbody.Simulated = false;
        spine
            .Play(ANIM_DEAD)
            .OnComplete(() =>
            {
                FireDeadKeys();
                Vanish();
            });
    }
}
