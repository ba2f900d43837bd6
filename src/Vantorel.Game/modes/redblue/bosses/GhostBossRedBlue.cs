using Vantorel.Game.Bosses;
using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.RedBlue.Bosses;

/// <summary>
/// What the ghosts of the two-ball mode share. A ghost haunts the red ball in an arena closed by walls, floor and ceiling:
/// it fades in beyond one wall, drifts across and fades out at the other, and the blue ball passes through it. A kind
/// decides where each pass begins, what follows the last one, and what lays the ghost open.
/// </summary>
public abstract class GhostBossRedBlue : ObjectBoss
{
    protected const string ANIM_SHY = "shy";
    const string ANIM_APPEAR = "appreance";
    const string ANIM_DIE = "die";
    protected const float RAY_LENGTH = 20;
    const float HIDDEN_TIME = 2;
    protected const float FADE_TIME = 2;
    const float FADE_OUT_TIME = 0.5f;
    const float WALL_CHECK_DELAY = 2.5f;
    protected const float BEYOND_WALL = 2;
    const float LASER_INTERVAL = 0.2f;

    public enum BodyState
    {
        Idle = 0,
        Moving = 1,
        Stun = 2,
        Invisible = 3,
    }

    [Authored]
    float m_moveSpeed = 3;

    [Authored]
    protected float m_stunTime = 3;

    [Authored]
    protected SoundClip? m_audioLaugh,
        m_auidoShy,
        m_audioShot;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    List<ObjectLaser> m_lasers = [];

    [Authored]
    Entity m_stunProcessBar = null!;

    /// <summary>The stun bar's fill, which empties from the right.</summary>
    [Authored]
    SpriteRenderer m_stunProcess = null!;

    /// <summary>Hurts the red ball; the blue one passes through it.</summary>
    [Authored]
    Collider m_body = null!;

    protected int m_firstSkillCounter;
    protected Vector2 m_ceiling,
        m_floor,
        m_leftWall,
        m_rightWall;
    protected Routine? m_appearRoutine;
    bool m_start;
    bool m_canCheckWall;
    Vector2 m_stunProcessSize;
    Tween? m_fadeTween,
        m_stunTweener;
    Routine? m_laserRoutine;

    public BodyState State { get; protected set; } = BodyState.Idle;

    protected override string[] ClipsPlayed => [ANIM_APPEAR, ANIM_IDLE, ANIM_SHY, ANIM_HIT, ANIM_DIE];

    protected override string AnimAfterEntrance => ANIM_IDLE;

    protected float Middle => (m_ceiling.Y + m_floor.Y) / 2;

    protected bool IsOut => State is BodyState.Idle or BodyState.Moving;

    /// <summary>Whether the pass that has reached a wall ends there in sight, rather than fading out.</summary>
    protected virtual bool StaysAtWall => false;

    // Only the far wall ends a pass, not the near one that it has just come through.
    bool IsInArena => Position.X > m_leftWall.X && Position.X < m_rightWall.X;

    ContactFilter Walls => ContactFilter.Solid(m_wallLayer);

    protected static PlayerViewRedBlue? Ball(PlayerType type) =>
        Scene.FindAll<PlayerViewRedBlue>().Find(ball => ball.playerType == type);

    /// <summary>A touch that costs the red ball a point while the ghost is out and about.</summary>
    [Handler]
    public void HitPlayer(Collider other)
    {
        if (!isDead && other.HasTag(GameTag.PLAYER) && IsOut)
            GameController.UpdateHealth(-1, checkMaxHealth: true);
    }

    protected override void Init()
    {
        base.Init();
        m_stunProcessSize = m_stunProcess.Size;
        m_ceiling = WallPoint(Vector2.UnitY);
        m_floor = WallPoint(-Vector2.UnitY);
        m_rightWall = WallPoint(Vector2.UnitX);
        m_leftWall = WallPoint(-Vector2.UnitX);
        m_stunProcessBar.SetActive(false);
        GameController.ActivateSwapRedBlue(true);
        if (Ball(PlayerType.Blue) is { } blue)
        {
            blue.movement.m_collider.Ignore(m_body, true);
            blue.movement.m_collider.Ignore(visibleCollider, true);
        }
    }

    protected override IEnumerator<Wait> IEnter()
    {
        SoundManager.PlaySound(m_audioLaugh);
        spine.Play(ANIM_APPEAR, loop: true);
        Show(GROW_TIME);
        yield return Wait.Seconds(FADE_TIME);
        yield return Wait.Seconds(spine.Play(animIdle).Duration);
    }

    protected override void StartBoss()
    {
        m_start = true;
        FirstSkill();
    }

    protected override void PhysicsStep()
    {
        if (isDead || !m_start || State != BodyState.Moving)
        {
            m_rigidbody.Velocity = Vector2.Zero;
            return;
        }
        float reach = m_collider.Radius * MathF.Abs(Entity.Scale.X) + LookAhead;
        if (m_canCheckWall && IsInArena && Query.Ray(m_rigidbody.Position, new(Direction, 0), reach, Walls) is not null)
        {
            m_canCheckWall = false;
            if (StaysAtWall)
                FirstSkillComplete();
            else
                Fade(0, FADE_OUT_TIME, FirstSkillComplete);
        }
        if (State == BodyState.Moving)
            m_rigidbody.Velocity = new(m_moveSpeed * Direction, 0);
    }

    protected override void Dead()
    {
        StopRoutines();
        m_fadeTween?.Kill();
        m_stunTweener?.Kill();
        m_stunProcessBar.SetActive(false);
        spine.Alpha = 1;
        SoundManager.PlaySound(m_auidoShy);
        if (Ball(PlayerType.Red) is { } red)
            GameController.ChangePlayer(PlayerType.Red, red.Entity);
        PlayDeath(ANIM_DIE);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_stunTweener?.Kill();
    }

    /// <summary>How far beyond its round body it feels for the far wall.</summary>
    protected virtual float LookAhead => 0.5f;

    /// <summary>Where the next pass begins.</summary>
    protected abstract Vector2 AppearPlace();

    /// <summary>How many passes make a cycle.</summary>
    protected abstract int Passes { get; }

    /// <summary>What follows the last pass of a cycle.</summary>
    protected abstract void AfterPasses();

    /// <summary>The start of every cycle: it laughs and fades away, to come back for a pass.</summary>
    protected virtual void FirstSkill()
    {
        m_rigidbody.Velocity = Vector2.Zero;
        SoundManager.PlaySound(m_audioLaugh);
        State = BodyState.Invisible;
        spine.Play(ANIM_IDLE, loop: true);
        Fade(0, FADE_TIME, ScheduleAppear);
    }

    /// <summary>A pass has ended at a wall: the next one is scheduled, or the cycle goes on.</summary>
    void FirstSkillComplete()
    {
        State = BodyState.Idle;
        if (++m_firstSkillCounter < Passes)
        {
            ScheduleAppear();
            return;
        }
        m_firstSkillCounter = 0;
        AfterPasses();
    }

    protected void ScheduleAppear() => Restart(ref m_appearRoutine, IAppear());

    /// <summary>Puts it at a place, facing away from the nearer wall.</summary>
    protected void PlaceAt(Vector2 place)
    {
        Entity.Position = place;
        m_rigidbody.Position = place;
        m_rigidbody.Velocity = Vector2.Zero;
        Direction = place.X > m_rightWall.X ? -1 : 1;
        // The bar reads the same way whichever way the ghost faces.
        m_stunProcessBar.LocalScale = m_stunProcessBar.LocalScale with
        {
            X = MathF.Abs(m_stunProcessBar.LocalScale.X) * Direction,
        };
    }

    /// <summary>Shows the stun bar full, and empties it over the stun's length, unless the stun is cut short.</summary>
    protected void RunStunBar(Action ended)
    {
        m_stunProcessBar.SetActive(true);
        m_stunTweener?.Kill();
        m_stunProcess.Size = m_stunProcessSize;
        m_stunTweener = Tween
            .Value(
                this,
                m_stunProcessSize.X,
                0,
                m_stunTime,
                width => m_stunProcess.Size = m_stunProcessSize with { X = width }
            )
            .Eased(Ease.Linear)
            .Then(() =>
            {
                m_stunProcessBar.SetActive(false);
                ended();
            });
    }

    /// <summary>Shows the stun bar full, without its countdown yet.</summary>
    protected void FillStunBar()
    {
        m_stunTweener?.Kill();
        m_stunProcessBar.SetActive(true);
        m_stunProcess.Size = m_stunProcessSize;
    }

    /// <summary>The start of a blow: the stun and the fade stop, and "hit" plays; then one hit point goes.</summary>
    /// <returns>Whether it lives on.</returns>
    protected bool TakeHit()
    {
        m_stunTweener?.Kill();
        m_fadeTween?.Kill();
        m_stunProcessBar.SetActive(false);
        m_appearRoutine?.Stop();
        SoundManager.PlaySound(m_audioShot);
        State = BodyState.Idle;
        Hurt(1);
        if (isDead)
            return false;
        spine
            .Play(ANIM_HIT)
            .OnComplete(() =>
            {
                if (!isDead)
                    FirstSkill();
            });
        return true;
    }

    /// <summary>Ends the stun as its countdown would: the lasers come back, and the next cycle begins.</summary>
    protected void Recover()
    {
        ActivateLaser(true);
        if (!isDead)
            FirstSkill();
    }

    protected void ActivateLaser(bool state) => Restart(ref m_laserRoutine, ILasers(state));

    protected void StopLasers() => m_laserRoutine?.Stop();

    protected void Fade(float alpha, float seconds, Action then)
    {
        m_fadeTween?.Kill();
        m_fadeTween = spine.TweenAlpha(alpha, seconds).Then(then);
    }

    Vector2 WallPoint(Vector2 direction) => Query.Ray(Position, direction, RAY_LENGTH, Walls)?.Point ?? Vector2.Zero;

    IEnumerator<Wait> IAppear()
    {
        State = BodyState.Invisible;
        yield return Wait.Seconds(HIDDEN_TIME);
        PlaceAt(AppearPlace());
        Fade(1, FADE_TIME, () => State = BodyState.Moving);
        SoundManager.PlaySound(m_audioLaugh);
        yield return Wait.Seconds(WALL_CHECK_DELAY);
        m_canCheckWall = true;
    }

    IEnumerator<Wait> ILasers(bool state)
    {
        foreach (ObjectLaser laser in m_lasers)
        {
            laser.Active(state);
            yield return Wait.Seconds(LASER_INTERVAL);
        }
    }
}
