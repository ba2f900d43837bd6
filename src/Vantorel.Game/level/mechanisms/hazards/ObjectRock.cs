namespace Vantorel.Game.Level.Mechanisms.Hazards;

/// <summary>A boulder that rumbles as it rolls and thuds as it lands. Its body slides; only the picture turns.</summary>
public sealed class ObjectRock : Component
{
    const float RUMBLE_SPEED = 0.5f;
    const float GROUND_REACH = 0.5f;

    [Authored]
    Body m_rigidbody = null!;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    Entity m_rock = null!;

    [Authored]
    LayerMask m_groundMask;

    [Authored]
    Template? m_effectImpact;

    [Authored]
    SoundClip? m_audioRoll;

    [Authored]
    SoundClip? m_audioImpact;

    /// <summary>Kept until the landing, since the ground is felt some way before it is touched.</summary>
    bool m_isFalling;
    readonly SoundSlot m_soundRoll = new();
    readonly SoundSlot m_soundImpact = new();

    protected override void PhysicsStep()
    {
        Vector2 velocity = m_rigidbody.Velocity;
        float radius = m_collider.Bounds.Height / 2;
        m_rock.LocalRotation -= velocity.X * Time.Step / radius * MathX.Rad2Deg;

        if (Query.Ray(Position, -Vector2.UnitY, radius + GROUND_REACH, ContactFilter.Solid(m_groundMask)) is null)
            m_isFalling = velocity.Y < 0;
        else if (MathF.Abs(velocity.X) < RUMBLE_SPEED)
            m_soundRoll.Stop();
        else if (!m_soundRoll.IsPlaying)
            m_soundRoll.Play(m_audioRoll, loop: true);
    }

    protected override void CollisionEntered(Collision hit)
    {
        if (!m_isFalling || !hit.Other.HasTag(GameTag.GROUND))
            return;
        m_isFalling = false;
        m_soundImpact.Play(m_audioImpact);
        m_effectImpact?.Instantiate(Entity.Parent, hit.Point);
    }

    protected override void Destroyed()
    {
        m_soundRoll.Stop();
        m_soundImpact.Stop();
    }
}
