/*
 * Flies a path through PathFlight and takes touches from two triggers, one on top and one round
 * the body. Both handlers ask whether the ball is above m_top, so that a given touch counts either
 * as a stomp or as a body hit. Every kill goes through Hurt to Dead, which stops the flight and,
 * after the death clip and a short wait, calls Leave.
 */
namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The bat: it hurts from the side and below, and dies of a stomp. Its statue drops to the ground.</summary>
public class ObjectMonsterFly2 : ObjectMonster
{
    const float LINGER_TIME = 0.5f;

    /// <summary>At 0 it is harmless, and any touch kills it.</summary>
    [Authored]
    protected int m_healthReduce = 20;

    [Authored]
    float m_deadForce = 5000;

    /// <summary>The bounce that a stomp gives.</summary>
    [Authored]
    protected float m_ballForce = 2600;

    [Authored]
    protected bool m_isGold;

    [Authored]
    Template? m_goldForm;

    [Authored]
    PathFlight m_flight = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    protected Entity m_top = null!;

    [Authored]
    Entity m_body = null!;

    [Authored]
    SoundClip? m_audioHurt,
        m_audioDeadCoin;

    protected override string[] ClipsPlayed => [ANIM_DEAD];

    [Handler]
    public virtual void OnTopTriggerEnter2D(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || !ball.IsAbove(m_top))
            return;
        if (!ball.BigMike)
            ball.movement.AddSpringForce(new(0, m_ballForce));
        // An ordinary stomp takes 1 health; an overpowering ball takes all that is left.
        OnHit(ball.IsOverpowering ? currentHp : 1);
    }

    [Handler]
    public virtual void OnBodyTriggerEnter2D(Collider other)
    {
        // A ball above the top is left to the other handler, or a stomp that also brushes the body
        // would hurt the ball.
        if (isDead || other.AsBall() is not { } ball || ball.IsAbove(m_top))
            return;
        // With m_healthReduce at 20 an ordinary ball is hurt and the bat keeps its health. An
        // overpowering ball, a value of 0 or a gold bat leads on to the kill instead.
        if (!ball.IsOverpowering && m_healthReduce > 0 && !m_isGold)
        {
            Blows.HurtBall();
            return;
        }
        if (!m_isGold)
            KnockDead(ball.Position);
        OnKilled();
    }

    public void OnHit(int damage) => Hurt(damage);

    [Handler]
    public void OnKilled() => OnHit(currentHp);

    public override bool Transform() => TurnToGold(m_goldForm, lift: 0) is not null;

    /// <summary>Throws it off up and away from a point, to fall.</summary>
    protected void KnockDead(Vector2 from)
    {
        // The body must be dynamic first, as forces do not move a kinematic one.
        m_rigidbody.Type = BodyType.Dynamic;
        m_rigidbody.KnockAwayFrom(from, m_deadForce);
    }

    protected override void Created()
    {
        base.Created();
        ignoreHit = true;
    }

    protected override void Dead()
    {
        CryOut(m_isGold ? m_audioDeadCoin : m_audioHurt);
        PayCoins();
        m_flight.Stop();
        // Both triggers go off at once, so the dying bat neither hurts nor is stomped while its
        // clip plays.
        m_top.SetActive(false);
        m_body.SetActive(false);
        spine.Play(ANIM_DEAD).OnComplete(() => After(LINGER_TIME, Leave));
    }

    void Leave()
    {
        DropItems();
        FireDeadKeys();
        PayOut();
    }
}
