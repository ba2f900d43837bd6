namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A bomb on legs. Blows do not wear it down: the first one lights its fuse, and when the fuse has burnt it goes off by
/// its own hand, its blast hurting the fighter and striking all else in reach.
/// </summary>
public sealed class STMonsterGroundBoom : STObjectMonster
{
    const string ANIM_DANGER = "danger";

    [Authored]
    float m_explosionTime = 5;

    [Authored]
    int m_bodyDamage = 10;

    [Authored]
    int m_bombDamage = 40;

    [Authored]
    STObjectDealDamage m_bodyDamageDealer = null!;

    /// <summary>Its bulk, which never meets the fighter.</summary>
    [Authored]
    Collider m_collider = null!;

    /// <summary>Stings on contact while it is in play.</summary>
    [Authored]
    Entity m_body = null!;

    [Authored]
    SoundClip? m_audioTiktok;

    [Authored]
    SoundClip? m_audioExplode;

    /// <summary>Asleep until the blast.</summary>
    [Authored]
    STObjectBomb bomb = null!;

    Entity? m_soundTiktok;
    Entity? m_soundExplode;
    DamageDealerInfo m_damageDealerInfor = null!;
    bool m_hitted;
    Routine? m_fuse;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Clips(check, spine.Skeleton, ANIM_DANGER);
    }

    // Only its own blow costs it anything; any other lights the fuse and leaves the sender's record as it was.
    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        if (isDead)
            return;
        base.OnHit(
            attackerInfor.attackerTransform == Entity
                ? attackerInfor
                : new() { attackerTransform = attackerInfor.attackerTransform }
        );
        if (m_hitted || isDead)
            return;
        m_hitted = true;
        m_fuse = Run(IActive());
    }

    public override void StartBehaviour()
    {
        base.StartBehaviour();
        m_body.SetActive(true);
    }

    public override void PauseBehaviour()
    {
        base.PauseBehaviour();
        m_body.SetActive(false);
    }

    [Handler]
    public void OnBounce(Vector2 velocity) => myRigidbody?.Velocity = velocity;

    protected override void Created()
    {
        base.Created();
        m_damageDealerInfor = new() { damage = (int)maxHP, attackerTransform = Entity };
        m_bodyDamageDealer.UpdateDamage(m_bodyDamage);
    }

    protected override void Started()
    {
        if (player is null)
            return;
        foreach (Collider collider in player.Entity.GetAll<Collider>())
            m_collider.Ignore(collider);
    }

    protected override void Destroyed()
    {
        m_fuse?.Stop();
        m_soundTiktok?.Destroy();
        m_soundExplode?.Destroy();
    }

    // It keeps what it was playing after a flinch: a lit bomb stays lit.
    protected override void OnResumeAfterHit() { }

    protected override void OnDeadFinish()
    {
        base.OnDeadFinish();
        bomb.Entity.SetActive(true);
        bomb.Entity.SetParent(Entity.Parent, keepWorld: true);
        bomb.Init(m_bombDamage, 1);
        m_soundExplode?.Destroy();
        Entity.Destroy();
    }

    IEnumerator<Wait> IActive()
    {
        m_soundTiktok ??= SoundManager.PlaySound(m_audioTiktok, loop: true);
        spine.Play(ANIM_DANGER, loop: true);
        yield return Wait.Seconds(m_explosionTime);
        m_soundTiktok?.Destroy();
        m_soundTiktok = null;
        m_soundExplode = SoundManager.PlaySound(m_audioExplode);
        OnHit(m_damageDealerInfor);
    }
}
