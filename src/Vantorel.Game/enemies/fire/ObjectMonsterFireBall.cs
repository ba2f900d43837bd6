/*
 * Repeats a tweened hop: rest, take-off, jump, then the same again. Freezing hands the body over
 * from the tweens to physics, and thawing hands it back, so the two do not move it at once.
 * SetIceBlock therefore stops the hops before the body turns dynamic, and RemoveIceBlock makes it
 * kinematic before StartJump may run again.
 */
using Vantorel.Game.Modes.RedBlue;

namespace Vantorel.Game.Enemies.Fire;

/// <summary>A flame that hops on the spot for ever, and hurts every ball but the ice ball. Frozen, it tumbles.</summary>
public sealed class ObjectMonsterFireBall : Component, IFreezable
{
    const string ANIM_IDLE = "idle";
    const string ANIM_JUMP = "jump";
    const float SOUND_REACH = 10;

    /// <summary>Seconds of rest before each hop.</summary>
    [Authored]
    float m_jumpDuration = 3;

    [Authored]
    float m_jumpHeight = 5;

    [Authored]
    float m_jumpTime = 2;

    [Authored]
    float m_firstJumpDelay;

    /// <summary>Kinematic; its mass and drag count only while it is frozen.</summary>
    [Authored]
    Body m_rigidbody = null!;

    [Authored, Clips(ANIM_IDLE, ANIM_JUMP)]
    Rig m_spine = null!;

    [Authored]
    SoundClip? m_audioJump;

    readonly IcePrison m_ice = new();

    public (Vector2 Offset, float Scale) FrozenPose => (Vector2.Zero, 1.2f);

    public bool CanSetIceBlock() => !m_ice.IsHolding;

    public void SetIceBlock(Entity iceBlock)
    {
        m_ice.Close(this, iceBlock, Entity, RemoveIceBlock);
        StopJump();
        m_spine.ClearAll();
        m_rigidbody.Type = BodyType.Dynamic;
    }

    public void RemoveIceBlock()
    {
        // The tumble's speed must be cleared as well, since a kinematic body keeps drifting at
        // whatever velocity it has.
        m_rigidbody.Type = BodyType.Kinematic;
        (m_rigidbody.Velocity, m_rigidbody.AngularVelocity) = (Vector2.Zero, 0);
        m_ice.Thaw(Entity, StartJump);
    }

    public void StartJump()
    {
        m_spine.Play(ANIM_IDLE, loop: true);
        // Position is read here, once, so each hop of the loop lands where the flame stood at this
        // call; after a thaw that is wherever it came to rest. With the defaults a round takes 3 +
        // 2 = 5 seconds.
        Tween
            .Sequence(Entity)
            .Wait(m_jumpDuration)
            .Call(TakeOff)
            .Add(Entity.TweenJump(Position, m_jumpHeight, m_jumpTime).Eased(Ease.Linear))
            .Looped();
    }

    public void StopJump()
    {
        StopRoutines();
        Entity.KillTweens();
    }

    protected override void Started() => After(m_firstJumpDelay, StartJump);

    protected override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER) && other.Get<PlayerIce>() is null)
            Blows.HurtBall();
    }

    void TakeOff()
    {
        SoundManager.PlaySound3D(m_audioJump, SOUND_REACH, loop: false, Position);
        RigEntry jump = m_spine.Play(ANIM_JUMP);
        // Stretches the clip over the hop: one of 1 second with a m_jumpTime of 2 plays at speed
        // 0.5.
        jump.Speed = jump.Duration / m_jumpTime;
        m_spine.Queue(ANIM_IDLE, loop: true);
    }
}
