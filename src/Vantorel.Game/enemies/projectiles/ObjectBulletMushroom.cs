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

    /// <param name="parent">The boss.</param>
    public void Init(Entity shotPoint, Entity parent)
    {
        Position = shotPoint.Position;
        float range = shotPoint.LocalPosition.Y > HIGH_SHOT_POINT ? m_maxRange : m_minXRange;
        float side = Position.X > parent.Position.X ? 1 : -1;
        Vector2 landing = new(Position.X + side * range, (shotPoint.Parent ?? parent).Position.Y - LANDING_DEPTH);
        Entity.TweenJump(landing, ARC_HEIGHT, m_flyTime).Eased(Ease.Linear);
        m_start = true;
    }

    protected override void Struck(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            Blows.HurtBall();
        ExplosionEffect();
    }
}
