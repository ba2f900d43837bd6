/*
 * Casts a ray to each side every physics step and pushes the body towards a side where the ball is
 * found. First contact goes straight to HurtIfBall; lasting contact runs a wait, held in m_timer,
 * that hurts again each time it ends, until the ball leaves or the monster dies.
 */
namespace Vantorel.Game.Enemies.Prickly;

/// <summary>The pusher: it rolls at a ball that is level with it, however far, and keeps hurting it while they touch.</summary>
public sealed class ObjectMonsterFollow : ObjectBase
{
    [Authored]
    int m_force = 80;

    /// <summary>Seconds of contact for each further point of health.</summary>
    [Authored]
    float m_timeWaitToHit = 1;

    [Authored]
    int m_coin = 10;

    [Authored]
    LayerMask m_playerLayer;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    SoundClip? m_audioHurt;

    Routine? m_timer;
    bool m_isReeling;

    public override bool CanBeKilled => false;

    protected override string[] ClipsPlayed => [ANIM_HIT, ANIM_DEAD];

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (isDead || m_isReeling)
            return;
        // If both rays find something, the two equal forces cancel.
        PushIfBallIsTo(-Vector2.UnitX);
        PushIfBallIsTo(Vector2.UnitX);
    }

    protected override void CollisionEntered(Collision hit) => HurtIfBall(hit.Other);

    protected override void CollisionStayed(Collision hit)
    {
        // A missing or finished wait lets the next one start, so they never overlap: at 1 second
        // each, 2.5 seconds of contact bring two further hurts.
        if (!isDead && m_timer is not { IsDone: false } && hit.Other.AsBall() is not null)
            m_timer = Run(ReduceHealth());
    }

    protected override void CollisionExited(Collision hit)
    {
        // Drops a part-run wait, so a new touch starts counting from zero.
        if (hit.Other.AsBall() is not null)
            m_timer?.Stop();
    }

    protected override void DOSlowSpeed() => m_isReeling = true;

    protected override void DoResumeSpeed() => m_isReeling = false;

    protected override void Dead()
    {
        CryOut(m_audioHurt);
        PayCoins(m_coin);
        // A wait already begun would otherwise still hurt the ball after death.
        m_timer?.Stop();
        m_rigidbody.Simulated = false;
        spine.Play(ANIM_DEAD).OnComplete(Vanish);
    }

    void PushIfBallIsTo(Vector2 side)
    {
        if (Query.Ray(m_collider.Bounds.Center, side, float.PositiveInfinity, m_playerLayer) is not null)
            m_rigidbody.AddForce(side * m_force);
    }

    IEnumerator<Wait> ReduceHealth()
    {
        yield return Wait.Seconds(m_timeWaitToHit);
        Blows.HurtBall();
    }
}
