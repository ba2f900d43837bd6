using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A projectile that flies in a line at one speed, whatever forces act on it.</summary>
public abstract class StraightBullet : Projectile
{
    const float LIFE_TIME = 10;

    [Authored]
    bool m_autoDestroy;

    Vector2 m_velocity;

    protected void Launch(Vector2 direction, float speed)
    {
        m_velocity = direction.Normalized() * speed;
        m_start = true;
        if (m_autoDestroy)
            Entity.Destroy(LIFE_TIME);
    }

    protected override void Frame()
    {
        if (m_start && m_velocity != Vector2.Zero)
            Position += m_velocity * Time.Delta;
    }

    /// <summary>Kills a monster by its weak point; anything else may take the hit, as a boss does.</summary>
    protected static void Wound(Collider other)
    {
        if (other.Get<MonsterWeakPoint>() is { } weakPoint)
            weakPoint.OnHit();
        else
            (other.Body?.Entity ?? other.Entity).TrySend(MonsterMessage.HURT);
    }
}
