using Vantorel.Game.Enemies;
using Vantorel.Game.Level;

namespace Vantorel.Game.Bosses.Mushroom;

/// <summary>
/// A boss that waits in the level as a plain mushroom, rolls along the ground from wall to wall and can be hurt only while
/// it sits stunned. Every touch throws the ball off; any touch but the one that hurts the boss costs the ball a pip.
/// A kind adds what it does between two stuns.
/// </summary>
public abstract class ObjectBossMushroom : ObjectBoss
{
    protected const string ANIM_DISGUISE = "idle_mushroom";
    protected const string ANIM_APPEARANCE = "appearance";
    protected const string ANIM_STUN = "stun";
    protected const string ANIM_DIE = "die";

    /// <summary>Laid over whatever plays, as the ball's blow lands.</summary>
    protected const string ANIM_WINCE = "hit";

    /// <summary>How long its camera watches the mushroom before it gives itself away.</summary>
    const float DISGUISE_TIME = 2;

    /// <summary>Rolling speed, in units a second.</summary>
    [Authored]
    protected float m_moveSpeed = 3;

    /// <summary>Added to the body's radius for the rays that feel for walls and floors.</summary>
    [Authored]
    protected float m_wallCheckDistance = 0.2f;

    /// <summary>What counts as wall or floor.</summary>
    [Authored]
    protected LayerMask m_groundLayer;

    [Authored]
    protected float m_stunTime = 3;

    /// <summary>How hard each touch throws the ball away.</summary>
    [Authored]
    float m_ballForce = 3000;

    /// <summary>The solid body, which only meets the ground.</summary>
    [Authored]
    protected CircleCollider m_collider = null!;

    /// <summary>Holds the trigger that meets the ball, so that a dying boss touches nobody.</summary>
    [Authored]
    Entity m_body = null!;

    /// <summary>A piece of the level that goes as the mushroom gives itself away, such as the stump that it sat on.</summary>
    [Authored]
    Entity? m_fakeGround;

    [Authored]
    Template? m_effectAppear;

    /// <summary>Thrown up behind it while it rolls.</summary>
    [Authored]
    Particles? m_dust;

    [Authored]
    SoundClip? m_audioRoll;

    readonly SoundSlot m_soundRoll = new();
    bool m_rolling;

    protected bool m_start;

    protected override string AnimAfterEntrance => ANIM_IDLE;

    /// <summary>Whether the ball's touch hurts the boss now.</summary>
    protected abstract bool IsOpen { get; }

    protected bool IsFighting => m_start && !isDead;

    /// <summary>The middle of the solid body, where its rays start.</summary>
    protected Vector2 Middle => m_collider.Bounds.Center;

    protected float Radius => m_collider.Bounds.Width / 2;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        if (m_moveSpeed <= 0)
            check.Error("m_moveSpeed must be above 0, or it never rolls into a wall");
        if (m_stunTime <= 0)
            check.Error("m_stunTime must be above 0, or the ball never finds it stunned");
        if (!m_groundLayer.Contains(Layer.Named("ground")))
            check.Error("m_groundLayer must hold ground, or it never feels a wall or a floor");
        // It has to come down on a floor to be hurt: the level's bounds wall it in at the sides, but catch no fall.
        Vector2 middle = Entity.Position + m_collider.Offset * Entity.LocalScale;
        if (check.IsLevel && !check.HasGroundAlong(Entity, -Vector2.UnitY, middle))
            check.Error("this boss has no ground under it, so it would fall for good");
    }

    /// <summary>It stands in plain sight, but out of play, until its entrance is over.</summary>
    protected override void Init() => m_rigidbody.Simulated = false;

    protected override IEnumerator<Wait> IEnter()
    {
        spine.Play(ANIM_DISGUISE, loop: true);
        yield return Wait.Seconds(DISGUISE_TIME);

        SoundManager.PlaySound(m_audioAppear);
        m_effectAppear?.Instantiate(Entity.Parent, center.Position);
        yield return Wait.Seconds(spine.Play(ANIM_APPEARANCE).Duration);
        m_fakeGround?.Destroy();
    }

    protected override void StartBoss() => m_start = true;

    protected override void Dead()
    {
        StopRoutines();
        EndStun(recover: false);
        SetRolling(false);
        m_body.SetActive(false);
        m_rigidbody.Velocity = Vector2.Zero;
        PlayDeath(ANIM_DIE);
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        m_soundRoll.Stop();
    }

    /// <summary>The stun has run out, or the ball has hurt the boss and it lives.</summary>
    protected abstract void Recover(bool wasHit);

    protected sealed override void StunEnded() => Recover(wasHit: false);

    protected void TurnToBall()
    {
        if (player is not null)
            Direction = player.Position.X < Position.X ? -1 : 1;
    }

    /// <summary>Whether a wall is just ahead of it.</summary>
    protected bool IsAtWall() =>
        GroundProbe.Wall(Middle, Direction, Radius + m_wallCheckDistance, m_groundLayer) is not null;

    protected void Roll() => m_rigidbody.Velocity = m_rigidbody.Velocity with { X = Direction * m_moveSpeed };

    /// <summary>Starts or stops the dust and the rumble of a roll.</summary>
    protected void SetRolling(bool rolling)
    {
        if (rolling == m_rolling)
            return;
        m_rolling = rolling;
        if (rolling)
        {
            m_dust?.Play();
            m_soundRoll.Play(m_audioRoll, loop: true);
        }
        else
        {
            m_dust?.Stop();
            m_soundRoll.Stop();
        }
    }

    [Handler]
    void OnTrigger(Collider other)
    {
        if (other.AsBall() is not { } ball)
            return;
        ball.movement.playerRigidbody.PushFrom(center.Position, m_ballForce);
        if (!IsOpen)
        {
            Blows.HurtBall();
            return;
        }
        EndStun(recover: false);
        Hurt(1);
        if (isDead)
            return;
        spine.Play(ANIM_WINCE, track: 1);
        spine.QueueClear(1);
        Recover(wasHit: true);
    }
}
