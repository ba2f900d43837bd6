using Vantorel.Game.Bosses;
using Vantorel.Game.Level.Mechanisms.Hazards;

namespace Vantorel.Game.Modes.RedBlue.Bosses;

/// <summary>
/// The ghost that teaches the swap. It haunts the red ball only: three times it fades in beyond a wall and drifts across,
/// and after the third it stops at the wall, shy and open to a blow. The first time that happens with the red ball under
/// control, it waits, showing the switch button, until the player swaps; then the other ball has the length of the stun.
/// </summary>
public sealed class ObjectBossGhostRedBlue : ObjectBoss
{
    const string ANIM_APPEAR = "appreance";
    const string ANIM_SHY = "shy";
    const string ANIM_DIE = "die";
    const float RAY_LENGTH = 20;
    const float HIDDEN_TIME = 2;
    const float FADE_TIME = 2;
    const float FADE_OUT_TIME = 0.5f;
    const float WALL_CHECK_DELAY = 2.5f;
    const float BEYOND_WALL = 2;
    const float LOOK_AHEAD = 1;
    const float LASER_INTERVAL = 0.2f;
    const int PASSES = 3;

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
    float m_stunTime = 3;

    [Authored]
    SoundClip? m_audioLaugh,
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

    bool m_start;
    int m_firstSkillCounter;
    bool m_canCheckWall;
    bool m_completedTutSwitchRB;
    bool m_showingTutSwitchRB;
    Vector2 m_ceiling,
        m_floor,
        m_leftWall,
        m_rightWall;
    Vector2 m_stunProcessSize;
    Tween? m_fadeTween,
        m_stunTweener;
    Routine? m_appearRoutine,
        m_laserRoutine;

    public BodyState State { get; private set; } = BodyState.Idle;

    protected override string[] ClipsPlayed => [ANIM_APPEAR, ANIM_IDLE, ANIM_SHY, ANIM_HIT, ANIM_DIE];

    protected override string AnimAfterEntrance => ANIM_IDLE;

    float Middle => (m_ceiling.Y + m_floor.Y) / 2;

    // Only the far wall ends a pass, not the near one that it has just come through.
    bool IsInArena => Position.X > m_leftWall.X && Position.X < m_rightWall.X;

    static PlayerViewRedBlue? Ball(PlayerType type) =>
        Scene.FindAll<PlayerViewRedBlue>().Find(ball => ball.playerType == type);

    /// <summary>A touch that costs the red ball a point while the ghost is out and about.</summary>
    [Handler]
    public void HitPlayer(Collider other)
    {
        if (!isDead && other.HasTag(GameTag.PLAYER) && State is BodyState.Idle or BodyState.Moving)
            GameController.UpdateHealth(-1, checkMaxHealth: true);
    }

    /// <summary>A blow, which only lands while the ghost is shy.</summary>
    [Handler]
    public void OnHit() => TakeBlow();

    protected override void OnHurt() => TakeBlow();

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
        Listen(GameController.changePlayerEvent, OnChangePlayer);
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
        float reach = m_collider.Radius * MathF.Abs(Entity.Scale.X) + LOOK_AHEAD;
        if (m_canCheckWall && IsInArena && Query.Ray(m_rigidbody.Position, new(Direction, 0), reach, Walls) is not null)
        {
            m_canCheckWall = false;
            if (m_firstSkillCounter == PASSES - 1)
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

    ContactFilter Walls => ContactFilter.Solid(m_wallLayer);

    Vector2 WallPoint(Vector2 direction) => Query.Ray(Position, direction, RAY_LENGTH, Walls)?.Point ?? Vector2.Zero;

    void FirstSkill()
    {
        m_rigidbody.Velocity = Vector2.Zero;
        SoundManager.PlaySound(m_audioLaugh);
        State = BodyState.Invisible;
        spine.Play(ANIM_IDLE, loop: true);
        Fade(0, FADE_TIME, ScheduleAppear);
    }

    void ScheduleAppear() => Restart(ref m_appearRoutine, IAppear());

    IEnumerator<Wait> IAppear()
    {
        State = BodyState.Invisible;
        yield return Wait.Seconds(HIDDEN_TIME);
        Vector2 place = AppearPlace();
        Entity.Position = place;
        m_rigidbody.Position = place;
        Direction = place.X > m_rightWall.X ? -1 : 1;
        m_stunProcessBar.LocalScale = m_stunProcessBar.LocalScale with
        {
            X = MathF.Abs(m_stunProcessBar.LocalScale.X) * Direction,
        };
        Fade(1, FADE_TIME, () => State = BodyState.Moving);
        SoundManager.PlaySound(m_audioLaugh);
        yield return Wait.Seconds(WALL_CHECK_DELAY);
        m_canCheckWall = true;
    }

    Vector2 AppearPlace()
    {
        Vector2 red = Ball(PlayerType.Red)?.Position ?? Position;
        float mid = Middle;
        if (m_firstSkillCounter < PASSES - 1)
        {
            float x = m_firstSkillCounter == 0 ? m_rightWall.X + BEYOND_WALL : m_leftWall.X - BEYOND_WALL;
            return new(x, red.Y >= mid ? (mid + m_ceiling.Y) / 2 : (mid + m_floor.Y) / 2);
        }
        // The last pass comes from the side that leaves it stopping where the red ball is not.
        float midX = (m_ceiling.X + m_floor.X) / 2;
        bool right = red.X >= midX,
            upper = red.Y >= mid;
        float fromX = right == upper ? m_leftWall.X - BEYOND_WALL : m_rightWall.X + BEYOND_WALL;
        return new(fromX, (mid + m_ceiling.Y) / 2 - 1);
    }

    void FirstSkillComplete()
    {
        State = BodyState.Idle;
        m_rigidbody.Velocity = Vector2.Zero;
        if (++m_firstSkillCounter < PASSES)
        {
            ScheduleAppear();
            return;
        }
        m_firstSkillCounter = 0;
        Run(IStun());
    }

    IEnumerator<Wait> IStun()
    {
        State = BodyState.Stun;
        m_rigidbody.Velocity = Vector2.Zero;
        spine.Play(ANIM_SHY, loop: true);
        ActivateLaser(false);
        m_stunProcessBar.SetActive(true);
        m_stunTweener?.Kill();
        m_stunProcess.Size = m_stunProcessSize;

        if (MainModel.currentPlayer == PlayerType.Blue)
            m_completedTutSwitchRB = true;
        else if (!m_completedTutSwitchRB)
        {
            m_showingTutSwitchRB = true;
            GameController.ShowTutSwitchRB();
        }
        yield return Wait.Until(() => m_completedTutSwitchRB);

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
                ActivateLaser(true);
                if (!isDead)
                    FirstSkill();
            });
    }

    void OnChangePlayer(PlayerType targetPlayer, Entity? playerObject)
    {
        if (m_showingTutSwitchRB && !m_completedTutSwitchRB && State == BodyState.Stun)
            m_completedTutSwitchRB = true;
        m_showingTutSwitchRB = false;
    }

    void TakeBlow()
    {
        if (isDead || State != BodyState.Stun)
            return;
        m_stunTweener?.Kill();
        m_fadeTween?.Kill();
        m_stunProcessBar.SetActive(false);
        m_appearRoutine?.Stop();
        SoundManager.PlaySound(m_audioShot);
        // Out of the shy state at once, so that a second touch in the same moment is no second blow.
        State = BodyState.Idle;
        Hurt(1);
        if (isDead)
            return;
        spine
            .Play(ANIM_HIT)
            .OnComplete(() =>
            {
                if (!isDead)
                    FirstSkill();
            });
    }

    void ActivateLaser(bool state) => Restart(ref m_laserRoutine, ILasers(state));

    IEnumerator<Wait> ILasers(bool state)
    {
        foreach (ObjectLaser laser in m_lasers)
        {
            laser.Active(state);
            yield return Wait.Seconds(LASER_INTERVAL);
        }
    }

    void Fade(float alpha, float seconds, Action then)
    {
        m_fadeTween?.Kill();
        m_fadeTween = spine.TweenAlpha(alpha, seconds).Then(then);
    }
}
