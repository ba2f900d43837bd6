using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Fire;

/// <summary>A monster that spits fire bullets to a rhythm and hurts at a touch. No blow of the ball's harms it.</summary>
public abstract class FireSpitter : ObjectBase
{
    const string ANIM_ATTACK = "attack";
    const string EVENT_SHOT = "attackready";

    [Authored]
    protected int m_damage = 20;

    [Authored]
    protected float m_bulletSpeed = 5;

    /// <summary>Seconds of rest before each attack.</summary>
    [Authored]
    protected float m_timeShoot = 2;

    /// <summary>Kept switched off, and copied for each shot.</summary>
    [Authored]
    ObjectMonsterFireBullet m_bullet = null!;

    /// <summary>The trigger that hurts.</summary>
    [Authored]
    Collider m_body = null!;

    [Authored]
    SoundClip? m_audioHurt;

    public override bool CanBeKilled => false;

    protected abstract string RestingClip { get; }

    protected override string[] ClipsPlayed => [RestingClip, ANIM_HIT, ANIM_DEAD];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Events(check, spine.Skeleton, $"{ANIM_ATTACK}/{EVENT_SHOT}");
    }

    /// <summary>Sets a fresh bullet off.</summary>
    protected abstract void Launch(ObjectMonsterFireBullet bullet);

    protected void ScheduleShoot()
    {
        lockHurt = false;
        spine.Play(RestingClip, loop: true);
        After(m_timeShoot, Attack);
    }

    protected override void TriggerEntered(Collider other) => HurtIfBall(other);

    protected override void Dead()
    {
        StopRoutines();
        CryOut(m_audioHurt);
        PayCoins();
        m_body.IsEnabled = false;
        spine.Play(ANIM_DEAD).OnComplete(Vanish);
    }

    void Attack()
    {
        lockHurt = true;
        spine.Play(ANIM_ATTACK).OnEvent(EVENT_SHOT, Shoot).OnComplete(ScheduleShoot);
    }

    void Shoot() => Launch(m_bullet.Load(Entity.Parent));
}
