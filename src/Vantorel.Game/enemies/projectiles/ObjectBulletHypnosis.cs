namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A heart that gathers speed, hurts the ball and draws it towards the shooter.</summary>
public sealed class ObjectBulletHypnosis : Projectile
{
    const float SPEED_GAIN_PER_FRAME = 0.1f;

    /// <summary>Seconds of hypnosis; 0 for none.</summary>
    [Authored]
    float m_impactTime = 2;

    Vector2 m_direction;
    float m_speed;
    Entity? m_shooter;

    public void Init(Vector2 direction, float speed, Entity shooter)
    {
        (m_direction, m_speed, m_shooter) = (direction.Normalized(), speed, shooter);
        Entity.LocalRotation = 0;
        m_start = true;
    }

    protected override void Frame()
    {
        // Frames go on during a pause, and must not wind it up.
        if (!m_start || Time.Delta <= 0)
            return;
        m_speed += SPEED_GAIN_PER_FRAME;
        Position += m_direction * m_speed * Time.Delta;
    }

    protected override void Struck(Collider other)
    {
        if (other.AsBall() is { } ball)
        {
            Blows.HurtBall();
            if (m_impactTime > 0 && PlayerMovement.CanCharm(m_shooter))
                ball.movement.Hyposis(m_shooter, m_impactTime);
        }
        ExplosionEffect();
    }
}
