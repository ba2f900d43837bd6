using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Cannons;

/// <summary>A cannon that shoots plain bullets along its barrel. Its kinds say when.</summary>
public abstract class StraightCannon : Component, IBuildable
{
    protected const string ANIM_IDLE = "idle";

    const string ANIM_ATTACK = "attack";
    const string EVENT_SHOT = "attack";
    const float SOUND_REACH = 10;

    /// <summary>The barrel, which turns about its entity.</summary>
    [Authored, Clips(ANIM_IDLE), ClipEvents($"{ANIM_ATTACK}/{EVENT_SHOT}")]
    protected Rig m_gun = null!;

    /// <summary>Where the barrel points: 0 is right and 90 up.</summary>
    [Authored]
    float m_angle = 180;

    [Authored]
    float m_bulletSpeed = 1;

    [Authored]
    Template m_bullet = null!;

    /// <summary>The muzzle.</summary>
    [Authored]
    Entity m_head = null!;

    [Authored]
    SoundClip? m_audioShoot;

    readonly SoundSlot m_soundShoot = new();

    public virtual void Build()
    {
        m_gun.Entity.LocalRotation = m_angle;
        if (MathX.Direction(m_angle).X < 0)
            m_gun.Entity.LocalScale = new(1, -1);
    }

    public void Attack()
    {
        m_soundShoot.PlayAt(m_audioShoot, SOUND_REACH, Position);
        Vector2 direction = m_head.Position - m_gun.Position;
        ObjectEnemyBullet.Fire(m_bullet, Entity.Parent, m_head.Position, direction, m_bulletSpeed);
    }

    /// <summary>Winds up and shoots.</summary>
    protected RigEntry PlayAttack() => m_gun.Play(ANIM_ATTACK).OnEvent(EVENT_SHOT, Attack);

    protected void Rest() => m_gun.Play(ANIM_IDLE, loop: true);
}
