/*
 * Aims a barrel once, then attacks on a timer that renews itself. Started runs IAim, which poses
 * the aim bone, stores the direction that each later shot reuses, and starts IShoot only without a
 * key and with a positive interval. IShoot plays the attack clip, whose event calls Fire and whose
 * end starts the next IShoot.
 */
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Cannons;

/// <summary>A cannon that aims once at a point, and then shoots cannonballs that can be stomped.</summary>
public sealed class ObjectCanonMario : Component
{
    const string ANIM_AIM = "aim";
    const string ANIM_ATTACK = "attack";
    const string EVENT_SHOT = "attack";
    const string BONE_BARREL = "base_2";
    const string BONE_AIM = "aim";
    const int AIM_TRACK = 1;
    const float RELOAD_TIME = 0.5f;
    const float SOUND_REACH = 10;

    /// <summary>A cannon with a key holds its fire.</summary>
    [Authored]
    string m_key = "";

    [Authored]
    float m_bulletSpeed = 10;

    /// <summary>Seconds from the end of one attack to the start of the next; 0 for no attacks.</summary>
    [Authored]
    float m_shotDuration = 5;

    [Authored]
    float m_firstDelayAttackTime;

    [Authored, Clips(ANIM_AIM), ClipEvents($"{ANIM_ATTACK}/{EVENT_SHOT}"), Bones(BONE_BARREL, BONE_AIM)]
    Rig m_spine = null!;

    [Authored]
    Collider m_collider = null!;

    [Authored]
    Template m_bullet = null!;

    [Authored]
    Entity m_target = null!;

    [Authored]
    SoundClip? m_audioShoot,
        m_audioReload;

    readonly SoundSlot m_soundShoot = new(),
        m_soundReload = new();

    Vector2 m_direction;

    Vector2 BarrelRoot => m_spine.Bone(BONE_BARREL).Position;

    public void Fire()
    {
        m_soundShoot.PlayAt(m_audioShoot, SOUND_REACH, Position);
        Entity shot = m_bullet.Instantiate(Entity.Parent, BarrelRoot, m_direction.Angle());

        // It starts inside the barrel.
        shot.Require<Collider>().Ignore(m_collider);
        shot.Require<ObjectCanonBulletJumpable>().Init(m_direction, m_bulletSpeed);
    }

    protected override void Started() => Run(IAim());

    IEnumerator<Wait> IAim()
    {
        yield return Wait.Frame;
        m_spine.Play(ANIM_AIM, track: AIM_TRACK);
        m_spine.Bone(BONE_AIM).Position = m_target.Position;
        // The barrel is measured a frame after the aim bone moves, since the new pose can shift
        // it.
        yield return Wait.Frame;
        m_direction = (m_target.Position - BarrelRoot).Normalized();
        // The first delay adds to the usual interval: with 5 and 0, the first attack still comes 5
        // seconds after aiming.
        if (m_key.Length == 0 && m_shotDuration > 0)
            Run(IShoot(m_shotDuration + m_firstDelayAttackTime));
    }

    IEnumerator<Wait> IShoot(float delay)
    {
        // The reload sound fills the end of the delay: 5 seconds are split into 4.5 of silence and
        // 0.5 of reloading.
        yield return Wait.Seconds(delay - RELOAD_TIME);
        m_soundReload.PlayAt(m_audioReload, SOUND_REACH, Position);
        yield return Wait.Seconds(RELOAD_TIME);
        m_spine.Play(ANIM_ATTACK).OnEvent(EVENT_SHOT, Fire).OnComplete(() => Run(IShoot(m_shotDuration)));
    }
}
