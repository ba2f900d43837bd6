using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>A spinning bomb that blasts on the first thing that is not a monster. Its thrower launches its body.</summary>
public sealed class ObjectBulletBomb : Projectile
{
    [Authored]
    MonsterBomb m_bomb = null!;

    /// <summary>Degrees a physics step.</summary>
    [Authored]
    float m_rotateSpeed = 10;

    [Authored]
    Entity m_spineHolder = null!;

    int m_direction;

    /// <param name="direction">1 spins it anticlockwise, -1 clockwise.</param>
    public void Init(int direction) => (m_direction, m_start) = (direction, true);

    protected override void PhysicsStep()
    {
        if (m_start)
            m_spineHolder.LocalRotation += m_rotateSpeed * m_direction;
    }

    protected override bool PassesThrough(Collider other) =>
        other.HasTag(GameTag.MONSTER) || other.Get<MonsterWeakPoint>() is not null;

    protected override void Struck(Collider other)
    {
        m_bomb.Detonate(Entity.Parent);
        ExplosionEffect();
    }
}
