namespace Vantorel.Game.Enemies.Wildlife;

/// <summary>
/// A thief with one of the level's stars. Once it has seen the ball it runs from it and spits back at it; a stomp makes it
/// give the star up. Its child tagged "star" is what makes the level count that star.
/// </summary>
public sealed partial class ObjectMonsterWeasle : ObjectMonster, IBuildable
{
    const string ANIM_WAIT = "dung_camsao";
    const string ANIM_START = "chay_camsao";
    const string ANIM_RUN = "chay_camsao_truoc";
    const string ANIM_CORNERED = "run";
    const string ANIM_SHOOT = "thoi dan";
    const string ANIM_STRUCK = "vang";
    const string ANIM_NO_STAR = "no_star";
    const int STAR_TRACK = 1;

    [Authored]
    float m_detectionRange = 10;

    [Authored]
    float m_ballForce = 3000;

    [Authored]
    float m_fadeDuration = 2;

    [Authored]
    CircleCollider m_detectionCollider = null!;

    [Authored]
    Body m_rigidbody2D = null!;

    [Authored]
    SoundClip? m_audioDead;

    /// <summary>Reeling from the blow that killed it.</summary>
    bool m_hurting;

    protected override string[] ClipsPlayed =>
        [ANIM_WAIT, ANIM_START, ANIM_RUN, ANIM_CORNERED, ANIM_SHOOT, ANIM_STRUCK, ANIM_NO_STAR];

    public void Build() => m_detectionCollider.Radius = m_detectionRange;

    /// <summary>The ball has met its body, which never hurts.</summary>
    [Handler]
    public void OnTouched(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        if (ball.IsOverpowering)
        {
            OnHit(other);
        }
        else if (ball.movement.isFalling)
        {
            ball.movement.playerRigidbody.BounceFrom(Position, m_ballForce);
            OnHit(other);
        }
        else
        {
            ball.movement.playerRigidbody.PushFrom(Position, m_ballForce);
        }
    }

    [Handler]
    public void OnHit(Collider other)
    {
        if (isDead || other.AsBall() is not { } ball)
            return;
        if (ball.IsOverpowering)
            m_rigidbody2D.KnockAwayFrom(ball.Position);
        OnKilled();
    }

    [Handler]
    public void OnKilled() => Hurt(1);

    protected override void Started()
    {
        ignoreHit = true;
        m_direction = BallSide;
        spine.Entity.Face(m_direction);
        spine.Play(ANIM_WAIT, loop: true);
    }

    protected override void Dead()
    {
        FireDeadKeys();
        m_soundDead.Play(m_audioDead);
        (m_hurting, m_shooting, m_directionChangeDelay) = (true, false, 0);
        spine.Play(ANIM_STRUCK).OnComplete(() => m_hurting = false);
        spine.Play(ANIM_NO_STAR, loop: true, STAR_TRACK);
        GameController.UpdatePoint(1, Position, m_direction);
        SpawnAtCenter(m_effectDead);
        spine.TweenAlpha(0, m_fadeDuration).Eased(Ease.Linear).Then(() => Entity.Destroy());
    }
}
