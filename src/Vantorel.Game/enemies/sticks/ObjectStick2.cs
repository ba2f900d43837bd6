using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Enemies.Sticks;

/// <summary>The gunner. He fires a burst at a ball within range, finishes it whatever happens, and pauses.</summary>
public sealed class ObjectStick2 : StickMan
{
    const float KNOCK_FORCE = 2000;

    [Authored]
    int m_healthReduce = 20;

    [Authored]
    float m_bulletSpeed = 5;

    /// <summary>The pause after a burst.</summary>
    [Authored]
    float m_timeShoot = 2;

    /// <summary>Shots in a burst.</summary>
    [Authored]
    int m_multipleBullet = 1;

    [Authored]
    string m_bulletName = "";

    [Authored]
    Entity m_shootPoint = null!;

    /// <summary>Switched off; each shot is a copy.</summary>
    [Authored]
    ObjectMonsterFireBullet m_bullet = null!;

    [Authored]
    SoundClip? m_audioPistol,
        m_audioAk47;

    int m_bulletCount;
    bool m_canAttack = true;
    bool m_inRange;

    protected override string PatrolClip => "walk";
    protected override string AttackClip => "fight_1_mix";
    protected override string DeathClip => "die";

    /// <param name="auto">Whether this is the next shot of a burst, which needs no ball in range.</param>
    public void Attack(int direction, bool auto)
    {
        if (isDead)
            return;
        Face(direction);
        m_inRange |= !auto;
        if (m_state == State.Attack || !m_canAttack)
            return;
        if (m_bulletCount <= 0)
            m_bulletCount = m_multipleBullet;
        BeginAttack().OnComplete(OnShotFinished);
        Shoot();
    }

    public void LoseSight()
    {
        m_inRange = false;
        Idle();
    }

    public override void OnHit(Collider ball)
    {
        base.OnHit(ball);
        Hit(-SideOf(ball.Position));
    }

    /// <summary>Knocks him off his feet, to the right (1) or the left (-1).</summary>
    [Handler]
    public void Hit(int direction)
    {
        if (isDead)
            return;
        m_state = State.Hit;
        spine.Play(ANIM_HIT).OnComplete(Idle);
        m_rigidbody.Constraints = Constraints.FreezeRotation;
        m_rigidbody.AddForce(new Vector2(direction, 1) * KNOCK_FORCE);
    }

    void Shoot()
    {
        SoundClip? bang = m_multipleBullet < 2 ? m_audioPistol : m_audioAk47;
        SoundManager.PlaySound3D(bang, ATTACK_SOUND_REACH, loop: false, m_shootPoint.Position);
        m_bullet
            .Load(Entity.Parent)
            .Init(m_healthReduce, m_bulletSpeed, direction: 0, m_bulletName, soundDefault: false);
        if (--m_bulletCount <= 0)
            Restart(ref m_nextAttack, ScheduleShoot());
    }

    void OnShotFinished()
    {
        LowerArms();
        if (m_bulletCount <= 0)
            return;
        m_state = State.Idle;
        Attack(m_direction, auto: true);
    }

    IEnumerator<Wait> ScheduleShoot()
    {
        m_canAttack = false;
        yield return Wait.Seconds(m_timeShoot);
        m_canAttack = true;
        Rest();
        if (m_inRange)
            Attack(m_direction, auto: false);
    }
}
