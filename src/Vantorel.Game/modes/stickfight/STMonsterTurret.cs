namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A monster that stands its ground and shoots while the hero is inside its attack circle: one attack every
/// <see cref="m_shotDuration"/> seconds of his stay, whose clip's events fire the shots. Kinds say what a shot is.
/// </summary>
public abstract class STMonsterTurret : STObjectMonster
{
    [Authored]
    protected int m_bodyDamage = 10;

    [Authored]
    protected int m_bulletDamage = 10;

    [Authored]
    protected float m_bulletSpeed = 10;

    [Authored]
    protected float m_shotDuration = 3;

    [Authored]
    protected float m_attackRange = 10;

    [Authored]
    protected Vector2 m_attackAreaOffset;

    [Authored]
    protected CircleCollider m_attackRangeCollider = null!;

    [Authored]
    protected Template m_bullet = null!;

    [Authored]
    protected STObjectDealDamage m_bodyDamageDealer = null!;

    [Authored]
    protected SoundClip? m_audioAttack;

    [Authored]
    protected SoundClip? m_audioDead;

    /// <summary>Heard as it winds up, so that a fighter who looks away still knows a shot is coming.</summary>
    [Authored]
    protected SoundClip? m_audioWindUp;

    protected float m_shotTimer;
    protected bool m_canAttack;

    // Whether the hero is inside the circle now: an attack that ends after he left does not arm the next one.
    bool m_playerInside;

    protected abstract string AttackClip { get; }

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, AttackClip);
    }

    public override void Attack()
    {
        base.Attack();
        m_canAttack = false;
        SoundManager.PlaySound3D(m_audioWindUp, m_attackRange, loop: false, Position);
        spine.Play(AttackClip).OnEvent(_ => Shoot()).OnComplete(AttackComplete);
    }

    public override void AttackComplete()
    {
        base.AttackComplete();
        spine.Play("idle", loop: true);
        m_canAttack = m_playerInside;
    }

    public override void PlayerInRange(Collider other) => m_canAttack = m_playerInside = true;

    public override void PlayerOutRange(Collider other) => m_canAttack = m_playerInside = false;

    protected override void Created()
    {
        base.Created();
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
        m_attackRangeCollider.Radius = m_attackRange;
        m_attackRangeCollider.Offset = m_attackAreaOffset;
    }

    protected override void Frame()
    {
        if (isDead || !m_canAttack || !startBehaviour)
            return;
        Aim();
        m_shotTimer += Time.Delta;
        if (m_shotTimer < m_shotDuration)
            return;
        m_shotTimer = 0;
        Attack();
    }

    protected virtual void Aim() { }

    protected abstract void Shoot();

    /// <summary>Makes a bullet at a point (shots leave from its centre, not its feet), turned as its picture (drawn flying left) should be, and sends it off.</summary>
    protected void Fire(Vector2 from, Vector2 direction)
    {
        Entity shot = m_bullet.Instantiate(Entity.Parent, from, AngleFromLeft(direction));
        shot.Get<STObjectDealDamage>()?.UpdateDamage(m_bulletDamage);
        shot.Require<STEnemyBullet>().Init(direction, m_bulletSpeed);
        SoundManager.PlaySound(m_audioAttack);
    }

    protected static float AngleFromLeft(Vector2 direction) => MathX.DeltaAngle(180, direction.Angle());

    // A turret falling to pieces stings no one who runs on through it.
    protected override void Dead()
    {
        base.Dead();
        m_bodyDamageDealer.Entity.SetActive(false);
    }

    protected override void OnDeadFinish()
    {
        base.OnDeadFinish();
        SoundManager.PlaySound(m_audioDead);
        Entity.Destroy();
    }
}
