/*
 * Moves the fish by two drivers: PhysicsStep shifts it sideways and turns it at walls, while the
 * IJumpRepeat routine warns, crouches and leaps. They share m_isJumping, which the routine holds
 * from the crouch until landing so that PhysicsStep stands aside. The ball arrives through a top
 * and a body trigger, and its height against m_top decides which of the two answers. Dead halts
 * both drivers and pays out when its clip ends.
 */
namespace Vantorel.Game.Enemies.Wildlife;

/// <summary>A fish that swims between walls, and to a rhythm gives warning and leaps straight up. It can be stomped.</summary>
public sealed class ObjectMonsterFish : ObjectMonster
{
    const string ANIM_CROUCH = "ready_attack";
    const string ANIM_TAKE_OFF = "jump_1";
    const string ANIM_RISE = "jump_2";
    const string ANIM_FALL = "jump_3";
    const string ANIM_LAND = "jump_4";

    [Authored]
    float m_wallCheckDistance = 1;

    [Authored]
    float m_moveSpeed;

    [Authored]
    float m_jumpHeight,
        m_jumpTime;

    /// <summary>Seconds between leaps, of which the warning takes the last <see cref="m_alertTime"/>.</summary>
    [Authored]
    float m_jumpDuration;

    [Authored]
    float m_alertTime;

    [Authored]
    float m_impactForce;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    Entity m_alert = null!,
        m_top = null!;

    [Authored]
    Collider m_body = null!;

    [Authored]
    SoundClip? m_audioJump,
        m_audioDead;

    [Authored]
    Template? m_effectSplash;

    Tween? m_jumpTween;
    int m_direction = -1;
    bool m_isJumping;

    protected override string[] ClipsPlayed =>
        [ANIM_IDLE, ANIM_CROUCH, ANIM_TAKE_OFF, ANIM_RISE, ANIM_FALL, ANIM_LAND, ANIM_HIT, ANIM_DEAD];

    [Handler]
    public void OnTopTrigger(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || !ball.IsAbove(m_top))
            return;
        // An overpowering ball is not bounced, and takes all the remaining hit points instead of
        // one.
        if (!ball.IsOverpowering)
            ball.movement.playerRigidbody.BounceFrom(Position, m_impactForce);
        Hurt(ball.IsOverpowering ? currentHp : 1);
    }

    [Handler]
    public void OnBodyTrigger(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || ball.IsAbove(m_top))
            return;
        if (ball.IsOverpowering)
        {
            Hurt(currentHp);
            return;
        }
        ball.movement.playerRigidbody.PushFrom(Position, m_impactForce);
        Blows.HurtBall();
    }

    protected override void Started()
    {
        spine.Play(m_lastAnim = ANIM_IDLE, loop: true);
        spine.Entity.Face(m_direction);
        Run(IJumpRepeat());
    }

    protected override void PhysicsStep()
    {
        if (isDead || m_isJumping || m_moveSpeed == 0 || !m_rigidbody.Simulated)
            return;
        Rect body = m_body.Bounds;
        // The ray starts at the centre, so half the width is added: a body 2 wide with a check
        // distance of 1 probes 2 units, 1 of them beyond its side.
        if (GroundProbe.Wall(body.Center, m_direction, body.Width / 2 + m_wallCheckDistance, m_wallLayer) is not null)
        {
            m_direction = -m_direction;
            spine.Entity.Face(m_direction);
        }
        Position += new Vector2(m_direction * m_moveSpeed * Time.Step, 0);
    }

    protected override void Dead()
    {
        StopRoutines();
        // The leap runs as a tween apart from the routine, so it is ended separately; the alert is
        // hidden too, as death may come during the warning.
        m_jumpTween?.Kill();
        m_alert.SetActive(false);
        m_body.Entity.SetActive(false);
        m_top.SetActive(false);
        m_soundDead.Play(m_audioDead);
        spine.Play(ANIM_DEAD).OnComplete(OnDeadFinish);
    }

    /// <summary>
    /// Placed under the fish's parent, so the splash does not travel with the leaping fish.
    /// </summary>
    void Splash() => m_effectSplash?.Instantiate(Entity.Parent, m_top.Position);

    void OnDeadFinish()
    {
        DropItems();
        PayOut();
    }

    // It goes by the clock and not by the ends of its clips, because a stomp replaces the clip with "hit".
    IEnumerator<Wait> IJumpRepeat()
    {
        while (true)
        {
            // With 5 seconds between leaps and 1 of alert, it waits 4, then warns for 1. The
            // crouch and the leap come on top of those 5. The alert time must not exceed the
            // whole.
            yield return Wait.Seconds(m_jumpDuration - m_alertTime);
            m_alert.SetActive(true);
            yield return Wait.Seconds(m_alertTime);
            m_alert.SetActive(false);
            m_isJumping = true;
            yield return Wait.Seconds(spine.Play(ANIM_CROUCH).Duration);

            CryOut(m_audioJump);
            Splash();
            spine.PlayThen(ANIM_TAKE_OFF, ANIM_RISE);
            // The target is its own position, so it lands where it took off; the fall clip starts
            // at half time.
            m_jumpTween = Entity.TweenJump(Position, m_jumpHeight, m_jumpTime).Eased(Ease.Linear);
            yield return Wait.Seconds(m_jumpTime / 2);
            spine.Play(ANIM_FALL);
            yield return Wait.Seconds(m_jumpTime / 2);
            m_isJumping = false;
            Splash();
            spine.PlayThen(ANIM_LAND, ANIM_IDLE);
        }
    }
}
