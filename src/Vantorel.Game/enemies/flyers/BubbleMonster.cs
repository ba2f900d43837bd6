namespace Vantorel.Game.Enemies.Flyers;

/// <summary>A space monster afloat in a bubble. It watches a circle round itself, and a touch from any side hurts it.</summary>
public abstract class BubbleMonster : ObjectMonster, IBuildable
{
    [Authored]
    protected float m_observerRange = 5;

    /// <summary>Kinematic until it falls.</summary>
    [Authored]
    protected Body m_rigidbody = null!;

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    CircleCollider m_observerCollider = null!;

    [Authored]
    Entity m_bubble = null!;

    [Authored]
    Template? m_bubbleExplode;

    [Authored]
    SoundClip? m_audioPop;

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_HIT, ANIM_DEAD];

    public void Build() => m_observerCollider.Radius = m_observerRange;

    [Handler]
    public void OnHit(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        if (ball.IsOverpowering)
        {
            Fall();
            m_rigidbody.KnockAwayFrom(ball.Position);
            OnKilled();
            return;
        }
        ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        Hurt(1);
    }

    [Handler]
    public void OnKilled() => Hurt(currentHp);

    /// <summary>It has no statue: the potion kills it.</summary>
    public override bool Transform()
    {
        OnKilled();
        return false;
    }

    protected void BurstBubble()
    {
        m_bubble.SetActive(false);
        SpawnAtCenter(m_bubbleExplode);
        CryOut(m_audioPop);
    }

    protected void Fall() => m_rigidbody.Type = BodyType.Dynamic;
}
