using Vantorel.Game.Enemies;
using Vantorel.Game.Enemies.Projectiles;

namespace Vantorel.Game.Bosses.Mushroom;

/// <summary>
/// The big mushroom. It rolls at the ball until it meets a wall, then leaps on to where the ball stands and sits stunned
/// where it lands. From half health on, it lobs a volley of spores after each stun before it rolls again.
/// </summary>
public sealed class ObjectBossMushroomDaddy : ObjectBossMushroom
{
    const string ANIM_CURL = "skill_1_1";
    const string ANIM_ROLL = "skill_1_2";
    const string ANIM_CRASH = "skill_1_3";
    const string ANIM_CROUCH = "skill_2_1";
    const string ANIM_LEAP = "skill_2_2";
    const string ANIM_AIR = "skill_2_3";
    const string ANIM_LAND = "skill_2_4";
    const string ANIM_PUFF = "skill_2_5";
    const string ANIM_SLUMP = "skill_2_6";
    const string ANIM_SHOOT = "skill_3";
    const string EVENT_SHOOT = "shoot";

    const float JUMP_POWER = 10;

    /// <summary>It aims this high over the ball, and falls the rest of the way.</summary>
    const float AIM_LIFT = 2;

    const float LANDING_REACH = 0.5f;

    [Authored]
    Ease m_jumpEase = Ease.OutBack;

    [Authored]
    float m_jumpDuration = 1;

    [Authored]
    Template m_bulletPrefab = null!;

    /// <summary>One spore from each, in this order, with every volley.</summary>
    [Authored]
    Entity[] m_shotPoints = [];

    [Authored]
    Template? m_effectLanding;

    [Authored]
    SoundClip? m_audioJump;

    [Authored]
    SoundClip? m_audioLanding;

    [Authored]
    SoundClip? m_audioShoot;

    State m_state;

    /// <summary>Set while no landing is awaited.</summary>
    bool m_landing = true;

    Tween? m_jump;

    enum State
    {
        None,
        Moving,
        Jumping,
        Shooting,
        Stun,
    }

    protected override bool IsOpen => m_state == State.Stun;

    protected override string[] ClipsPlayed =>
        [
            ANIM_DISGUISE,
            ANIM_APPEARANCE,
            ANIM_IDLE,
            ANIM_CURL,
            ANIM_ROLL,
            ANIM_CRASH,
            ANIM_CROUCH,
            ANIM_LEAP,
            ANIM_AIR,
            ANIM_LAND,
            ANIM_PUFF,
            ANIM_SLUMP,
            ANIM_SHOOT,
            ANIM_STUN,
            ANIM_WINCE,
            ANIM_DIE,
        ];

    bool IsJumpOver => m_jump is null || !m_jump.IsPlaying;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Its second half waits on the volley's events before it rolls again.
        RigRule.Events(check, spine.Skeleton, $"{ANIM_SHOOT}/{EVENT_SHOOT}");
        if (m_bulletPrefab.Prototype.Get<ObjectBulletMushroom>() is null)
            check.Error($"m_bulletPrefab '{m_bulletPrefab.Key}' is no spore: it needs an ObjectBulletMushroom");
    }

    protected override void StartBoss()
    {
        base.StartBoss();
        RollAtBall();
    }

    // The base's squeeze test would read the leap as a crush: this replaces it.
    protected override void PhysicsStep()
    {
        if (!IsFighting)
            return;
        if (m_state == State.Jumping)
        {
            // The leap carries the body while it lasts; it falls by itself after that.
            if (!IsJumpOver)
                m_rigidbody.Velocity = Vector2.Zero;
            CheckLanding();
        }
        else if (m_state == State.Moving)
        {
            RollOn();
        }
    }

    protected override void Dead()
    {
        m_jump?.Kill();
        base.Dead();
    }

    protected override void Recover(bool wasHit)
    {
        m_state = State.None;
        if (m_currentHp > health / 2)
            RollAtBall();
        else
            Shoot();
    }

    void RollAtBall()
    {
        TurnToBall();
        spine
            .Play(ANIM_CURL)
            .OnComplete(() =>
            {
                m_state = State.Moving;
                spine.Play(ANIM_ROLL, loop: true);
                SetRolling(true);
            });
    }

    void RollOn()
    {
        if (!IsAtWall())
        {
            Roll();
            return;
        }
        m_state = State.None;
        SetRolling(false);
        m_rigidbody.Velocity = Vector2.Zero;
        Direction = -Direction;
        GameController.ShakeCamera();
        spine.Play(ANIM_CRASH).OnComplete(JumpToPlayer);
    }

    void JumpToPlayer()
    {
        if (m_state == State.Jumping)
            return;
        m_state = State.Jumping;
        spine.Play(ANIM_CROUCH).OnComplete(Leap);
    }

    // It aims where the ball is as it leaves the ground, not where the ball goes.
    void Leap()
    {
        spine
            .Play(ANIM_LEAP)
            .OnComplete(() =>
            {
                spine.Play(ANIM_AIR, loop: true);
                m_landing = false;
            });
        m_rigidbody.Velocity = Vector2.Zero;
        SoundManager.PlaySound(m_audioJump);
        Vector2 target = (player?.Position ?? Position) + new Vector2(0, AIM_LIFT);
        m_jump = Entity.TweenJump(target, JUMP_POWER, m_jumpDuration).Eased(m_jumpEase);
    }

    // Only a fall ends the leap, so that the ground that it leaves does not. A leap that is over ends on any ground under
    // it, even where the body has already come to rest: else a boss that landed early would never be stunned.
    void CheckLanding()
    {
        if (m_landing || (m_rigidbody.Velocity.Y >= 0 && !IsJumpOver))
            return;
        if (!GroundProbe.HasFloor(Middle, Radius + LANDING_REACH, m_groundLayer))
            return;
        m_landing = true;
        GameController.ShakeCamera();
        SoundManager.PlaySound(m_audioLanding);
        m_effectLanding?.Instantiate(Entity.Parent, Position);
        Run(ISettle());
    }

    IEnumerator<Wait> ISettle()
    {
        yield return Wait.Seconds(spine.Play(ANIM_LAND).Duration);
        yield return Wait.Seconds(spine.Play(ANIM_PUFF).Duration);
        yield return Wait.Seconds(spine.Play(ANIM_SLUMP).Duration);
        m_state = State.None;
        FallStunned();
    }

    void FallStunned()
    {
        m_state = State.Stun;
        spine.Play(ANIM_STUN, loop: true);
        Stun(m_stunTime);
    }

    void Shoot()
    {
        m_state = State.Shooting;
        spine.Play(ANIM_SHOOT).OnEvent(EVENT_SHOOT, Volley).OnComplete(RollAtBall);
    }

    void Volley()
    {
        if (isDead)
            return;
        SoundManager.PlaySound(m_audioShoot);
        foreach (Entity point in m_shotPoints)
            m_bulletPrefab
                .Instantiate(Entity.Parent, point.Position)
                .Require<ObjectBulletMushroom>()
                .Init(point, Entity);
    }
}
