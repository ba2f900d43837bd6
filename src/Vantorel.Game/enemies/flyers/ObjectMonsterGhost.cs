/*
 * Runs a ghost with three states: Idle waits for FollowPlayer, Following moves it towards the ball
 * in Frame, and Cry holds it still and open to harm. Every change goes through Become, which keeps
 * the sight collider and the clip in step with the state. Cry and Resume are called from outside;
 * Resume leads back to the chase after a delay. The same touch hurts the ball while it follows and
 * the ghost while it cries.
 */
namespace Vantorel.Game.Enemies.Flyers;

/// <summary>A ghost that chases the ball through walls. Light makes it cry, and only then does a touch hurt it.</summary>
public sealed class ObjectMonsterGhost : ObjectBase, IBuildable
{
    const string ANIM_IDLE_CRY = "idle_cry";
    const string BONE_ROOT = "bone";
    /// <summary>
    /// Nearer than this it stands still, which keeps it from overshooting the ball and flipping its
    /// face to and fro.
    /// </summary>
    const float NEAREST = 0.5f;
    const float DAMAGE_INTERVAL = 1;

    [Authored]
    float m_movementSpeed = 3;

    [Authored]
    float m_followRange = 3;

    [Authored]
    float m_unfollowRange = 6;

    [Authored]
    float m_resumeDelayTime = 1;

    [Authored]
    float m_deadMoveRange = 10;

    [Authored]
    float m_fadeOutTime = 3;

    [Authored]
    CircleCollider m_activeRangeCollider = null!;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    PointLight m_light = null!;

    [Authored]
    Template? m_explosion;

    [Authored]
    SoundClip? m_audioFollow,
        m_audioCry,
        m_audioDead;

    readonly SoundSlot m_soundFollow = new();
    PlayerView? m_player;
    Bone? m_rootBone;
    BodyState m_state;
    /// <summary>
    /// Points from the ball to the ghost at the last harmful touch. It stays zero until then, and a
    /// death without one fades on the spot.
    /// </summary>
    Vector2 m_collisionDir;
    Routine? m_resumeRoutine,
        m_damagePause;

    /// <summary>
    /// Idle must stay first: m_state is not set before the first Become, so it starts at the enum's
    /// zero value.
    /// </summary>
    enum BodyState
    {
        Idle,
        Cry,
        Following,
    }

    public bool IsCrying => m_state == BodyState.Cry;

    protected override string[] ClipsPlayed => [ANIM_IDLE, ANIM_IDLE_CRY];

    public void Build() => m_activeRangeCollider.Radius = m_followRange;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        RigRule.Bones(check, spine.Skeleton, BONE_ROOT);
        // Its sight comes back on only when it gives up, so a ball that is still in sight then is never chased again.
        if (m_followRange >= m_unfollowRange)
            check.Error(
                $"m_followRange ({m_followRange}) must be less than m_unfollowRange ({m_unfollowRange}), or it gives up every chase as it starts"
            );
    }

    [Handler]
    public void FollowPlayer(Collider other)
    {
        if (isDead || m_state != BodyState.Idle || other.AsBall() is not { } ball)
            return;
        m_player = ball;
        m_soundFollow.Play(m_audioFollow);
        Become(BodyState.Following);
    }

    [Handler]
    public void OnTouched(Collider other)
    {
        if (isDead || !IsCrying || !other.HasTag(GameTag.PLAYER))
            return;
        // Set before Hurt, because Dead reads it for the direction of the drift.
        m_collisionDir = (Position - other.Position).Normalized();
        Hurt(1);
    }

    [Handler]
    public void OnTouching(Collider other)
    {
        // The pattern holds when there is no pause yet or the last one is done, so lasting contact
        // hurts the ball once each DAMAGE_INTERVAL.
        if (m_state == BodyState.Following && other.HasTag(GameTag.PLAYER) && m_damagePause is not { IsDone: false })
            m_damagePause = Run(ScheduleDealDamage());
    }

    /// <param name="autoResume">It recovers after a while, even in the light.</param>
    public void Cry(bool autoResume)
    {
        if (isDead)
            return;
        // Light that falls on it again cancels a recovery under way, and the delay has to start
        // over.
        m_resumeRoutine?.Stop();
        m_soundFollow.Stop();
        // Asked before Become changes the state, so the cry sounds once at its start and not on
        // every repeated call.
        if (!IsCrying)
            CryOut(m_audioCry);
        Become(BodyState.Cry);
        if (autoResume)
            Resume();
    }

    public void Resume()
    {
        if (IsCrying)
            Restart(ref m_resumeRoutine, DelayResume());
    }

    protected override void Started()
    {
        ignoreHit = true;
        // Keeps a ball that FollowPlayer has already stored. Otherwise it takes the one under
        // control, so a ghost lit before its first chase still has someone to follow when it
        // recovers.
        m_player ??= PlayerIdentity.UnderControl?.View;
        m_rootBone = spine.Bone(BONE_ROOT);
    }

    protected override void Frame()
    {
        // Comes before the returns below, so the light stays on the bone in every state, even
        // while the ghost fades.
        if (m_rootBone is not null)
            m_light.Position = m_rootBone.Position;
        if (m_state != BodyState.Following || isDead || !m_player.Exists())
            return;

        Vector2 gap = m_player.Position - Position;
        // By default a chase starts at a range of 3 and ends at a gap of 6; the space between
        // keeps it from ending as soon as it begins.
        if (gap.Length() >= m_unfollowRange)
        {
            Become(BodyState.Idle);
        }
        else if (gap.Length() >= NEAREST)
        {
            spine.Entity.Face(gap.X);
            Position += gap.Normalized() * m_movementSpeed * Time.Delta;
        }
    }

    protected override void Dead()
    {
        SoundManager.PlaySound(m_audioDead);
        SpawnAtCenter(m_explosion);
        // Out of the simulation it gets no more touches while it drifts off. The drift, the fade
        // and the dimming light all last m_fadeOutTime, and the end of the fade destroys it.
        m_rigidbody.Simulated = false;
        Entity.TweenPosition(Position + m_collisionDir * m_deadMoveRange, m_fadeOutTime);
        spine.TweenAlpha(0, m_fadeOutTime).Then(() => Entity.Destroy());
        Tween.Value(this, m_light.Intensity, 0, m_fadeOutTime, intensity => m_light.Intensity = intensity);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundFollow.Stop();
    }

    static IEnumerator<Wait> ScheduleDealDamage()
    {
        Blows.HurtBall();
        yield return Wait.Seconds(DAMAGE_INTERVAL);
    }

    void Become(BodyState state)
    {
        m_state = state;
        // Sight is on only in Idle; switching it back on lets a ball that enters later start a new
        // chase.
        m_activeRangeCollider.IsEnabled = state == BodyState.Idle;
        spine.Play(IsCrying ? ANIM_IDLE_CRY : ANIM_IDLE, loop: true);
    }

    IEnumerator<Wait> DelayResume()
    {
        yield return Wait.Seconds(m_resumeDelayTime);
        // Checked after the wait, as the ghost may have died or the ball gone meanwhile. Without a
        // ball it goes on crying. The distance is not asked here: Frame gives up if the ball is
        // too far.
        if (m_player.Exists() && !isDead)
            Become(BodyState.Following);
    }
}
