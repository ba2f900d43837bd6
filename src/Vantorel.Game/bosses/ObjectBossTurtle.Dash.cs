/*
 * Carries the turtle from ThirdSkill through its dash and stun to NextSkill. Spin starts the
 * effects and, after a pause, sets m_moving, which lets PhysicsStep drive the body; each wall
 * found there goes to HitWall, which turns it round or ends the dash in a stun. StunEnded then
 * wakes it. BodyOnHit and HeadOnHit split the ball's touches between them by isStunned.
 */
using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses;

// The shell dash, the stun that ends it, and what a touch means meanwhile.
public sealed partial class ObjectBossTurtle
{
    const string ANIM_WITHDRAW = "attack_3_1";
    const string ANIM_SPIN = "attack_3_2_loop";
    const string ANIM_CRASH = "attack_3_3_stun";
    const string ANIM_DAZED = "attack_3_4_stun_loop";
    const string ANIM_WAKE = "attack_3_5_stun_end_idle";
    const string ANIM_WINCE = "hit_stune_mix";

    const int WALLS_A_DASH = 2;
    const float WALL_MARGIN = 0.3f;

    [Authored]
    float m_moveSpeed = 5;

    [Authored]
    float m_stunTime = 5;

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    float m_skill3PrepareTime = 0.5f;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>Bears the ball during the stun. At any other time it could pin the ball to a wall.</summary>
    [Authored]
    Entity m_solidShell = null!;

    [Authored]
    AfterImages m_skeletonGhost = null!;

    [Authored]
    Particles m_dust = null!;

    [Authored]
    Template? m_effectHitWall;

    [Authored]
    SoundClip? m_audioSkill3Loop;

    [Authored]
    SoundClip? m_audioHitWall;

    readonly SoundSlot m_soundSkill3Loop = new();
    bool m_moving;
    int m_wallHitCounter;

    protected override void PhysicsStep()
    {
        if (!m_moving)
            return;
        Rect box = m_collider.Bounds;
        if (GroundProbe.Wall(box.Center, Direction, box.Width / 2 + WALL_MARGIN, m_wallLayer) is null)
            m_rigidbody.Velocity = new(Direction * m_moveSpeed, 0);
        else
            HitWall(box.Center + new Vector2(Direction * box.Width / 2, 0));
    }

    /// <summary>
    /// The shell goes off before the wake clip, since it may bear the ball only during the stun.
    /// The next skill waits for that clip to end.
    /// </summary>
    protected override void StunEnded()
    {
        m_solidShell.SetActive(false);
        spine.Play(ANIM_WAKE).OnComplete(NextSkill);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundSkill3Loop.Stop();
    }

    [Handler]
    void BodyOnHit(Collider other)
    {
        if (isStunned || isDead || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.BounceFrom(Position, m_ballForce);
        Blows.HurtBall();
    }

    [Handler]
    void HeadOnHit(Collider other)
    {
        if (!isStunned || isDead || other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.BounceFrom(Position, m_ballForce);
        EndStun();
        SoundManager.PlaySound(m_audioHit);
        Hurt(1);
        if (isDead)
            return;
        // Track 1 lays the wince over the main track, so the clip there, and the OnComplete that
        // leads to the next skill, are left alone.
        spine.Play(ANIM_WINCE, track: 1);
        spine.QueueClear(1);
    }

    void ThirdSkill() => spine.Play(ANIM_WITHDRAW).OnComplete(Spin);

    void Spin()
    {
        spine.Play(ANIM_SPIN, loop: true);
        m_skeletonGhost.Emitting = true;
        m_dust.Play();
        m_soundSkill3Loop.Play(m_audioSkill3Loop, loop: true);
        m_wallHitCounter = 0;
        // Until this delay is over PhysicsStep returns early, so it spins without being driven.
        After(m_skill3PrepareTime, () => m_moving = true);
    }

    void HitWall(Vector2 at)
    {
        Direction = -Direction;
        GameController.ShakeCamera();
        SoundManager.PlaySound(m_audioHitWall);
        m_effectHitWall?.Instantiate(Entity.Parent, at);
        // The first wall makes the count 1 and the dash goes on the other way; the second makes it
        // 2 and falls through to the stun, with the turtle already facing away from that wall.
        if (++m_wallHitCounter < WALLS_A_DASH)
            return;

        StopDash();
        Stun(m_stunTime);
        m_solidShell.SetActive(true);
        spine.PlayThen(ANIM_CRASH, ANIM_DAZED);
    }

    /// <summary>
    /// Undoes what Spin switched on. Dead needs it too, for death must also end the looping sound
    /// and the drive in PhysicsStep.
    /// </summary>
    void StopDash()
    {
        m_moving = false;
        m_skeletonGhost.Emitting = false;
        m_dust.Stop();
        m_soundSkill3Loop.Stop();
    }
}
