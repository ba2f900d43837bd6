using Vantorel.Game.Enemies;

namespace Vantorel.Game.Bosses.Mushroom;

/// <summary>
/// The little mushroom, fought in a closed box. It rolls from wall to wall; after a few walls it takes off and bounces
/// round the box, and after a few bounces it drops stunned. It can be hurt once it has come down.
/// </summary>
public sealed class ObjectBossMushroomBaby : ObjectBossMushroom
{
    const string ANIM_ROLL = "skill_1";
    const string ANIM_TAKE_OFF = "skill_2_1";
    const string ANIM_FLY = "skill_2_2";

    /// <summary>Between the take-off clip and the push, so that the player sees which way it leans.</summary>
    const float WIND_UP = 1;

    /// <summary>The push leans this many whole degrees from straight up, towards the side it faces.</summary>
    const int LEAN_MIN = 25;
    const int LEAN_MAX = 64;

    [Authored]
    float m_startFlyingForce = 5000;

    /// <summary>Walls that it rolls into before it takes off.</summary>
    [Authored]
    int m_maxMoveCount = 2;

    /// <summary>Contacts with walls and floors in flight before it drops stunned.</summary>
    [Authored]
    int m_maxBounceCount = 4;

    /// <summary>Worn while it flies.</summary>
    [Authored]
    PhysicsMaterial? m_bounceMaterial;

    [Authored]
    float m_maxXVelocity = 30;

    [Authored]
    float m_maxYVelocity = 30;

    /// <summary>A trail that it leaves while it flies.</summary>
    [Authored]
    Particles m_smoke = null!;

    [Authored]
    SoundClip? m_audioBounce;

    [Authored]
    SoundClip? m_audioTakeOff;

    State m_state;
    int m_changeDirectionCounter;
    int m_bounceCounter;
    bool m_canHit;
    bool m_bouncing;
    Routine? m_windUp;

    enum State
    {
        None,
        Moving,
        Flying,
        Stun,
    }

    protected override bool IsOpen => m_state == State.Stun && m_canHit;

    protected override string[] ClipsPlayed =>
        [
            ANIM_DISGUISE,
            ANIM_APPEARANCE,
            ANIM_IDLE,
            ANIM_ROLL,
            ANIM_TAKE_OFF,
            ANIM_FLY,
            ANIM_STUN,
            ANIM_WINCE,
            ANIM_DIE,
        ];

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // Without a bounce it would slide to rest in flight, and never count its way down to a stun.
        if (m_bounceMaterial is not { Bounciness: > 0 })
            check.Error("m_bounceMaterial needs a bounciness above 0, or the flight never ends");
    }

    protected override void StartBoss()
    {
        base.StartBoss();
        Move();
    }

    protected override void Dead()
    {
        m_smoke.Stop();
        base.Dead();
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (!IsFighting)
            return;
        if (m_bouncing)
        {
            Vector2 velocity = m_rigidbody.Velocity;
            m_rigidbody.Velocity = new(
                Math.Clamp(velocity.X, -m_maxXVelocity, m_maxXVelocity),
                Math.Clamp(velocity.Y, -m_maxYVelocity, m_maxYVelocity)
            );
        }
        if (m_state == State.Moving)
            RollOn();
        else if (m_state == State.Stun && !m_canHit)
            m_canHit = GroundProbe.HasFloor(Middle, Radius + m_wallCheckDistance, m_groundLayer);
    }

    protected override void CollisionEntered(Collision hit)
    {
        if (m_state != State.Flying || !(hit.Other.HasTag(GameTag.GROUND) || hit.Other.HasTag(GameTag.WALL)))
            return;
        GameController.ShakeCamera();
        SoundManager.PlaySound(m_audioBounce);
        if (++m_bounceCounter >= m_maxBounceCount)
            FallStunned();
    }

    protected override void Recover(bool wasHit)
    {
        // A blow sends it on the way that it faced; a stun that runs out lets it look for the ball first.
        if (!wasHit)
            TurnToBall();
        Move();
    }

    void Move()
    {
        m_state = State.Moving;
        spine.Play(ANIM_ROLL, loop: true);
        m_canHit = false;
        m_smoke.Stop();
        SetRolling(true);
        m_rigidbody.Constraints = Constraints.FreezeRotation;
    }

    void RollOn()
    {
        if (!IsAtWall())
        {
            Roll();
            return;
        }
        Direction = -Direction;
        GameController.ShakeCamera();
        // The wall that sends it up sets no speed: it leaves with whatever it had.
        if (++m_changeDirectionCounter < m_maxMoveCount)
            return;
        m_changeDirectionCounter = 0;
        TakeOff();
    }

    void TakeOff()
    {
        SetRolling(false);
        m_state = State.Flying;
        m_bounceCounter = 0;
        m_smoke.Play();
        SoundManager.PlaySound(m_audioTakeOff);
        spine
            .Play(ANIM_TAKE_OFF)
            .OnComplete(() =>
            {
                spine.Play(ANIM_FLY, loop: true);
                Restart(ref m_windUp, ILaunch());
            });
    }

    IEnumerator<Wait> ILaunch()
    {
        yield return Wait.Seconds(WIND_UP);
        float lean = float.DegreesToRadians(Rng.Range(LEAN_MIN, LEAN_MAX + 1));
        (float across, float up) = MathF.SinCos(lean);
        m_rigidbody.AddForce(new Vector2(across * Direction, up) * m_startFlyingForce);
        m_rigidbody.Material = m_bounceMaterial;
        m_bouncing = true;
    }

    // It drops straight down, and can be hurt once it is down.
    void FallStunned()
    {
        m_windUp?.Stop();
        m_state = State.Stun;
        m_rigidbody.Constraints = Constraints.FreezeX | Constraints.FreezeRotation;
        spine.Play(ANIM_STUN, loop: true);
        m_rigidbody.Material = null;
        m_bouncing = false;
        Stun(m_stunTime);
    }
}
