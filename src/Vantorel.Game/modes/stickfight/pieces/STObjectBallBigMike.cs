/*
 * Pushes a body sideways with a constant force on each physics step while m_canMove holds, and
 * sends a crushing blow to monsters that its reach meets. Move(false) ends the push but does not
 * brake the body.
 */
namespace Vantorel.Game.Modes.StickFight;

/// <summary>A great ball that rolls one way through the hero, and crushes the monsters in its path.</summary>
public sealed class STObjectBallBigMike : Component
{
    const int CRUSH = 1000;

    [Authored]
    float m_force = 20;

    [Authored]
    bool m_moveLeft;

    [Authored]
    Entity m_ball = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    CircleCollider m_collider = null!;

    DamageDealerInfo m_damageDealerInfor = null!;
    int m_direction;
    bool m_canMove;

    public void Move(bool canMove) => m_canMove = canMove;

    /// <summary>Its reach has met something.</summary>
    [Handler]
    public void OnHitMonster(Collider other)
    {
        if (other.Get<STObjectMonster>() is not null)
            other.Entity.TrySend("OnHit", m_damageDealerInfor);
    }

    protected override void Created()
    {
        m_damageDealerInfor = new() { damage = CRUSH, attackerTransform = Entity };
        m_direction = m_moveLeft ? -1 : 1;
    }

    protected override void Started()
    {
        // Each of the hero's colliders is ignored, since a single one left out would still block
        // the ball.
        if (Scene.Find<STPlayerController>() is { } hero)
            foreach (Collider part in hero.Entity.GetAll<Collider>())
                m_collider.Ignore(part);
        m_canMove = true;
    }

    protected override void PhysicsStep()
    {
        if (m_canMove)
            m_rigidbody.AddForce(new(m_direction * m_force, 0));
    }

    /// <summary>
    /// The picture turns against the sign of the speed: at 3 it loses 3 a frame, at -3 it gains 3.
    /// </summary>
    protected override void Frame() => m_ball.LocalRotation -= m_rigidbody.Velocity.X;
}
