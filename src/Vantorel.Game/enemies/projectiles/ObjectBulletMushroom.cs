namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A spore that is lobbed away from a boss: far from a high shot point, near from a low one.</summary>
public sealed class ObjectBulletMushroom : Projectile
{
    const float HIGH_SHOT_POINT = 1;
    const float ARC_HEIGHT = 5;
    const float LANDING_DEPTH = 2;

    [Authored]
    float m_minXRange = 6;

    [Authored]
    float m_maxRange = 10;

    [Authored]
    float m_flyTime = 1.5f;

    /// <summary>How it goes on once its lob is over, as it was moving at the end of it.</summary>
    Vector2 m_drift;

    bool m_isDrifting;

    /// <param name="parent">The boss.</param>
    public void Init(Entity shotPoint, Entity parent)
    {
        Position = shotPoint.Position;
        float range = shotPoint.LocalPosition.Y > HIGH_SHOT_POINT ? m_maxRange : m_minXRange;
        float side = Position.X > parent.Position.X ? 1 : -1;
        Vector2 landing = new(Position.X + side * range, (shotPoint.Parent ?? parent).Position.Y - LANDING_DEPTH);
        // The arc falls at four times its height over the flight as it ends.
        m_drift = (landing - Position - new Vector2(0, 4 * ARC_HEIGHT)) / m_flyTime;
        Entity.TweenJump(landing, ARC_HEIGHT, m_flyTime).Eased(Ease.Linear).Then(() => m_isDrifting = true);
        m_start = true;
    }

    // A spore lobbed from high up would otherwise hang in the air where its lob ends, as a mine.
    protected override void Frame()
    {
        if (m_start && m_isDrifting)
            Position += m_drift * Time.Delta;
    }

    protected override void Struck(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Blows.HurtBall();
        ExplosionEffect();
    }
}
