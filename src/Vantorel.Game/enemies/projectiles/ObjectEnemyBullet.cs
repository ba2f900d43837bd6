using Vantorel.Game.Bosses;
using Vantorel.Game.Enemies.Parts;

namespace Vantorel.Game.Enemies.Projectiles;

/// <summary>The plain shot of cannons, monsters and bosses. Its picture is drawn flying to the right.</summary>
public sealed class ObjectEnemyBullet : StraightBullet
{
    /// <summary>A monster's shot spares all monsters.</summary>
    [Authored]
    bool m_fromMonster;

    /// <summary>It is live without being fired, as one placed in a level is.</summary>
    [Authored]
    bool m_noNeedInit;

    ObjectBoss? m_boss;

    bool HasOutlivedBoss => m_boss is not null && (m_boss.IsGone || m_boss.isDead);

    /// <summary>Makes a bullet that points the way it flies, and starts it.</summary>
    public static ObjectEnemyBullet Fire(
        Template bullet,
        Entity? parent,
        Vector2 from,
        Vector2 direction,
        float speed,
        ObjectBoss? boss = null
    )
    {
        ObjectEnemyBullet shot = bullet.Instantiate(parent, from, direction.Angle()).Require<ObjectEnemyBullet>();
        shot.Init(direction, speed, boss);
        return shot;
    }

    /// <param name="boss">Its shooter, whose death makes it harmless.</param>
    public void Init(Vector2 direction, float speed, ObjectBoss? boss = null)
    {
        m_boss = boss;
        Launch(direction, speed);
    }

    protected override void Created() => m_start = m_noNeedInit;

    protected override bool PassesThrough(Collider other) =>
        m_fromMonster && (other.HasTag(GameTag.MONSTER) || other.Get<MonsterWeakPoint>() is not null);

    protected override void Struck(Collider other)
    {
        if (!HasOutlivedBoss)
        {
            if (other.HasTag(GameTag.PLAYER))
                Blows.HurtBall();
            else
                Wound(other);
        }
        ExplosionEffect();
    }
}
