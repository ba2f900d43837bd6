namespace Vantorel.Game.Enemies.Walkers;

/// <summary>
/// What the monsters that walk and can be stomped share: the pace, the answers to their parts, and the gold statue, which
/// is the same kind standing still.
/// </summary>
public abstract class GroundWalker : ObjectMonster
{
    [Authored]
    protected float m_moveSpeed = 5;

    [Authored]
    protected Body m_rigidbody = null!;

    [Authored]
    protected Collider m_collider = null!;

    /// <summary>The trigger that meets the ball.</summary>
    [Authored]
    protected Collider m_body = null!;

    [Authored]
    protected SoundClip? m_audioDead;

    [Authored]
    protected bool m_isGold;

    [Authored]
    LayerMask m_groundLayer;

    [Authored]
    Template? m_goldForm;

    [Authored]
    SoundClip? m_audioDeadCoin;

    /// <summary>A statue's surface.</summary>
    [Authored]
    PhysicsMaterial? m_friction1;

    /// <summary>1 is right and -1 left.</summary>
    public int Direction { get; private set; } = 1;

    /// <summary>Whether a hazard, a bullet or an overpowering ball killed it, rather than a stomp.</summary>
    protected bool WasKilledOutright { get; private set; }

    protected virtual bool IsWalking => !MathX.Approximately(m_moveSpeed, 0);

    /// <summary>How far beyond its collider it feels for walls and floor.</summary>
    protected virtual float ProbeMargin => 0.2f;

    /// <summary>How far above it the statue appears.</summary>
    protected abstract float GoldLift { get; }

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_HIT, ANIM_DEAD];

    public bool IsGold => m_isGold;

    /// <summary>A part's news of a blow: the ball's collider, or a wall's when the walker is crushed.</summary>
    [Handler]
    public void OnHit(Collider other)
    {
        if (!isDead && TakesHitFrom(other))
            HitBy(other.AsBall());
    }

    /// <summary>A ball's blow, judged by the walker itself.</summary>
    [Handler]
    public void OnHit(PlayerView ball)
    {
        if (!isDead)
            HitBy(ball);
    }

    [Handler]
    public void OnKilled()
    {
        if (isDead)
            return;
        WasKilledOutright = true;
        Hurt(currentHp);
    }

    [Handler]
    public void OnAttack() => UpdateDirection(-Direction);

    public override bool Transform()
    {
        if (TurnToGold(m_goldForm, GoldLift) is not { } statue)
            return false;
        ReplacedBy(statue);
        return true;
    }

    protected override void Started()
    {
        m_rigidbody.SleepsFarAway = true;
        if (m_isGold)
            Freeze();
        else
            spine.Play(ANIM_IDLE, loop: true);
    }

    protected override void PhysicsStep()
    {
        if (m_rigidbody.IsAsleep)
            return;
        base.PhysicsStep();
        if (isDead || !IsWalking || !m_rigidbody.Simulated)
            return;
        if (MustTurn())
            UpdateDirection(-Direction);
        m_rigidbody.Velocity = m_rigidbody.Velocity with { X = m_moveSpeed * Direction };
    }

    /// <summary>Whether a collider's blow counts. A statue breaks only under a ball.</summary>
    protected virtual bool TakesHitFrom(Collider other) => !m_isGold || other.HasTag(GameTag.PLAYER);

    protected virtual bool MustTurn() =>
        GroundProbe.IsBlocked(m_collider.Bounds, Direction, ProbeMargin, m_groundLayer);

    protected virtual void UpdateDirection(int value) => Direction = value;

    protected virtual void KnockAway(Vector2 ball) => m_rigidbody.KnockAwayFrom(ball);

    protected virtual void ReplacedBy(Entity statue) { }

    /// <summary>An overpowering ball throws it away dead; any other blow, or one from no ball, costs it a point.</summary>
    void HitBy(PlayerView? ball)
    {
        if (ball is not { IsOverpowering: true })
        {
            Hurt(1);
            return;
        }
        KnockAway(ball.Position);
        OnKilled();
    }

    protected void PlayDyingSound() => m_soundDead.Play(m_isGold ? m_audioDeadCoin : m_audioDead);

    /// <summary>The pay-out of the kinds that hold their keys back until now, and drop no items when stomped alive.</summary>
    protected void SettleUp()
    {
        if (WasKilledOutright || m_isGold)
            DropItems();
        FireDeadKeys();
        PayOut();
    }

    void Freeze()
    {
        spine.ClearAll();
        m_moveSpeed = 0;
        m_rigidbody.Material = m_friction1;
    }
}
