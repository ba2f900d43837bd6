/*
 * Probes for a wall just beyond each side every physics step, sets m_direction from what it finds,
 * and then sets the velocity outright. Between walls the direction carries over from step to step.
 * Reeling and death suspend the march; death also switches off the hurting trigger at once, but
 * leaves PayOut until the clip ends.
 */
namespace Vantorel.Game.Enemies.Prickly;

/// <summary>A spiny crawler that marches level from wall to wall. It cannot be stomped.</summary>
public sealed class ObjectMonsterMoveFlat : ObjectBase
{
    const int OVERKILL = 999;
    const float PROBE_DROP = 0.3f;
    const float PROBE_MARGIN = 0.1f;
    const float SLOWEST = 0.01f;

    [Authored]
    float m_speed = 5;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    BoxCollider m_collider = null!;

    /// <summary>The trigger that hurts and repels the ball.</summary>
    [Authored]
    Collider m_body = null!;

    [Authored]
    SoundClip? m_audioHurt;

    int m_direction = 1;
    bool m_isReeling;

    protected override string[] ClipsPlayed => [ANIM_HIT, ANIM_DEAD];

    /// <summary>
    /// The spines call this directly, and its name matches the text of MonsterMessage.KILLED, so
    /// the two must change together.
    /// </summary>
    [Handler]
    public void OnKilled() => Hurt(OVERKILL);

    protected override void Started() => m_rigidbody.SleepsFarAway = true;

    // Walls on both sides turn it left, and never crush it.
    protected override void PhysicsStep()
    {
        if (isDead || m_isReeling || m_speed < SLOWEST || m_rigidbody.IsAsleep)
            return;
        Rect bounds = m_collider.Bounds;
        Vector2 from = bounds.Center - new Vector2(0, PROBE_DROP);
        // Half the width reaches the collider's edge and the margin goes past it: a width of 2
        // gives 1.1.
        float reach = bounds.Width / 2 + PROBE_MARGIN;
        if (GroundProbe.Wall(from, 1, reach, m_wallLayer) is not null)
            m_direction = -1;
        else if (GroundProbe.Wall(from, -1, reach, m_wallLayer) is not null)
            m_direction = 1;
        spine.FlipX = m_direction < 0;
        // Y is set to zero each step, so no fall can build up.
        m_rigidbody.Velocity = new(m_speed * m_direction, 0);
    }

    protected override void CollisionEntered(Collision hit) => HurtIfBall(hit.Other);

    protected override void DOSlowSpeed() => m_isReeling = true;

    protected override void DoResumeSpeed() => m_isReeling = false;

    protected override void Dead()
    {
        CryOut(m_audioHurt);
        m_rigidbody.Simulated = false;
        m_body.Entity.SetActive(false);
        spine.Play(ANIM_DEAD).OnComplete(PayOut);
    }
}
