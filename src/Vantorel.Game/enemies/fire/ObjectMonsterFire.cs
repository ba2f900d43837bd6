/*
 * Gives a FireSpitter its resting clip, its facing and the values of each shot. Shooting is
 * scheduled once, in Started, and Launch passes direction 0 whichever way Build has turned the
 * figure.
 */
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Fire;

/// <summary>The fire plant: rooted to its spot, it spits along the ground.</summary>
public sealed class ObjectMonsterFire : FireSpitter, IBuildable
{
    [Authored]
    bool m_facesRight;

    protected override string RestingClip => ANIM_IDLE;

    public void Build() => spine.Entity.Face(m_facesRight ? 1 : -1);

    public bool IsDead() => isDead;

    public int GetDamage() => m_damage;

    public float GetBulletSpeed() => m_bulletSpeed;

    protected override void Started() => ScheduleShoot();

    protected override void Launch(ObjectMonsterFireBullet bullet) =>
        bullet.Init(m_damage, m_bulletSpeed, direction: 0, bulletType: null, soundDefault: true);
}
