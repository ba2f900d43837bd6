namespace Vantorel.Game.Enemies.Flyers;

/// <summary>The bat: it hurts from the side and below, and dies of a stomp. Its statue drops to the ground.</summary>
public sealed class ObjectMonsterFly2 : ObjectMonster
{
    const float LINGER_TIME = 0.5f;

    /// <summary>At 0 it is harmless, and any touch kills it.</summary>
    [Authored]
    int m_healthReduce = 20;

    [Authored]
    float m_deadForce = 5000;

    /// <summary>The bounce that a stomp gives.</summary>
    [Authored]
    float m_ballForce = 2600;

    [Authored]
    bool m_isGold;

    [Authored]
    Template? m_goldForm;

    [Authored]
    PathFlight m_flight = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    Entity m_top = null!,
        m_body = null!;

    [Authored]
    SoundClip? m_audioHurt,
        m_audioDeadCoin;

    protected override string[] ClipsPlayed => [ANIM_DEAD];

    [Handler]
    public void OnTopTriggerEnter2D(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || !ball.IsAbove(m_top))
            return;
        if (!ball.BigMike)
            ball.movement.AddSpringForce(new(0, m_ballForce));
        OnHit(ball.IsOverpowering ? currentHp : 1);
    }

    [Handler]
    public void OnBodyTriggerEnter2D(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball || ball.IsAbove(m_top))
            return;
        if (!ball.IsOverpowering && m_healthReduce > 0 && !m_isGold)
        {
            Blows.HurtBall();
            return;
        }
        if (!m_isGold)
        {
            m_rigidbody.Type = BodyType.Dynamic;
            m_rigidbody.KnockAwayFrom(ball.Position, m_deadForce);
        }
        OnKilled();
    }

    public void OnHit(int damage) => Hurt(damage);

    [Handler]
    public void OnKilled() => OnHit(currentHp);

    public override bool Transform() => TurnToGold(m_goldForm, lift: 0) is not null;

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
