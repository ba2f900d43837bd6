namespace Vantorel.Game.Modes.StickFight;

/// <summary>
/// A boss's shot that the hero can strike. His first blow sends it back the way it came, half as fast again, and then
/// it can hurt monsters and the boss; later blows slow it for a moment. It hurts what it meets with the record it was
/// fired with, and where it meets ground or a wall it raises a wave along the surface.
/// </summary>
public sealed class STEnemyBulletAttackable : STObjectInteractive
{
    const float TINY = 1e-5f;
    const float SEND_BACK_SPEED = 1.5f;
    const float REMOVE_TIME = 0.2f;

    [Authored]
    Template? m_fxExplosion;

    [Authored]
    bool m_autoDestroy;

    [Authored]
    float m_timeDestroy = 10;

    /// <summary>Until it is sent back it flies through monsters.</summary>
    [Authored]
    bool m_fromMonster;

    [Authored]
    bool m_noNeedInit;

    [Authored]
    float m_slowSpeedRatio = 0.5f;

    [Authored]
    float m_slowTime = 1;

    [Authored]
    int m_waveSpreadOutRange = 10;

    [Authored]
    bool m_canInvertMovement;

    [Authored]
    Template? m_wave;

    [Authored]
    Entity? m_bulletUI;

    [Authored]
    SoundClip? m_audioExplode;

    Vector2 m_direction;
    float m_speed;
    float m_baseSpeed;
    bool m_start;
    bool m_inverted;
    DamageDealerInfo? m_damageDealerInfor;
    Routine? m_slowdownRoutine;
    CircleCollider? m_collider;

    public void Init(Vector2 direction, float speed, DamageDealerInfo damageDealerInfo)
    {
        m_direction = direction.Length() > TINY ? Vector2.Normalize(direction) : default;
        m_baseSpeed = m_speed = speed;
        m_damageDealerInfor = damageDealerInfo;
        m_start = true;
        if (m_autoDestroy)
            Entity.Destroy(m_timeDestroy);
    }

    // Blows cost it nothing: it has no hit points, only a way and a speed.
    public override void OnHit(DamageDealerInfo attackerInfor)
    {
        base.OnHit(attackerInfor);
        if (!m_inverted && m_canInvertMovement)
            SendBack();
        else
            SlowDown();
    }

    // Only what it needs to fly: no hit points, no bar.
    protected override void Created()
    {
        myRigidbody = Get<Body>();
        m_collider = Get<CircleCollider>();
    }

    protected override void Frame()
    {
        if (m_start && m_speed != 0)
            Position += m_direction * m_speed * Time.Delta;
    }

    protected override void TriggerEntered(Collider other) => Meet(other, null);

    protected override void CollisionEntered(Collision hit) => Meet(hit.Other, hit);

    void Meet(Collider other, Collision? hit)
    {
        if (!m_start && !m_noNeedInit)
            return;
        if (other.HasTag(GameTag.MONSTER) && m_fromMonster && !m_inverted)
            return;
        m_start = false;
        if (m_damageDealerInfor is { } record)
        {
            if (other.Entity.GetInParent<STPlayerController>() is not null)
                STGameController.HitPlayer(record);
            else
                other.Entity.TrySend("OnHit", record);
        }
        m_fxExplosion?.Instantiate(Entity.Parent, Position);
        SoundManager.PlaySound(m_audioExplode);
        m_bulletUI?.SetActive(false);
        Entity.Destroy(REMOVE_TIME);
        if (hit is { } contact && m_wave is not null && (other.HasTag(GameTag.GROUND) || other.HasTag(GameTag.WALL)))
            RaiseWave(contact);
    }

    void RaiseWave(Collision contact)
    {
        float angle = MathX.DeltaAngle(90, contact.Normal.Angle());
        Entity wave = m_wave!.Instantiate(Entity.Parent, contact.Point, angle);
        wave.Require<STObjectBulletWave>().Init(m_waveSpreadOutRange);
    }

    void SendBack()
    {
        m_start = false;
        m_inverted = true;
        Init(-m_direction, m_speed * SEND_BACK_SPEED, m_damageDealerInfor!);
        // Out of touch for a frame, so that what it is leaving does not stop it at once.
        if (m_collider is { } collider)
        {
            collider.IsEnabled = false;
            Run(IEnableNextFrame(collider));
        }
    }

    void SlowDown()
    {
        m_slowdownRoutine?.Stop();
        m_speed = m_baseSpeed * m_slowSpeedRatio;
        m_slowdownRoutine = After(m_slowTime, () => m_speed = m_baseSpeed);
    }

    static IEnumerator<Wait> IEnableNextFrame(Collider collider)
    {
        yield return Wait.Frame;
        collider.IsEnabled = true;
    }
}
