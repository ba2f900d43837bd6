namespace Vantorel.Game.Gameplay.Ball;

/// <summary>Gives the ball its weight: it stretches in flight, squashes and thuds on landing, and casts a shadow.</summary>
public sealed class BallBounce : BallPart
{
    const float STIFFNESS = 420;
    const float DAMPING = 20;
    const float STRETCH_PER_SPEED = 0.007f;
    const float SQUASH_PER_SPEED = 0.55f;
    const float MOST_STRETCH = 0.3f;
    const float HARD_LANDING_SPEED = 5;
    const float SHADOW_REACH = 5;

    /// <summary>Stays level while the ball rolls, so that the squash is always from above.</summary>
    [Authored]
    Entity m_squash = null!;

    [Authored]
    Entity m_spin = null!;

    [Authored]
    SpriteRenderer m_shadow = null!;

    [Authored]
    LayerMask m_shadowLayers;

    [Authored]
    Template? m_effectLand;

    [Authored]
    SoundClip? m_audioLand;

    float m_stretch;
    float m_stretchSpeed;
    float m_fallSpeed;

    protected override void LateFrame()
    {
        float rise = Movement.playerRigidbody.Velocity.Y;
        // The ball counts as grounded a little before it touches, so the landing is the moment its fall is broken.
        if (Movement.isGrounded && !Movement.isDead && m_fallSpeed > HARD_LANDING_SPEED && -rise < m_fallSpeed / 2)
            Land();
        m_fallSpeed = -rise;

        float wanted = Movement.isGrounded ? 0 : MathF.Abs(rise) * STRETCH_PER_SPEED;
        m_stretchSpeed += ((wanted - m_stretch) * STIFFNESS - m_stretchSpeed * DAMPING) * Time.Delta;
        m_stretch = Math.Clamp(m_stretch + m_stretchSpeed * Time.Delta, -MOST_STRETCH, MOST_STRETCH);

        Vector2 sink = new Vector2(0, MathF.Min(m_stretch, 0) * Movement.m_collider.Radius).Rotated(-Entity.Rotation);
        m_squash.SetLocalPlacement(sink, -Entity.Rotation, new(1 - m_stretch, 1 + m_stretch));
        m_spin.LocalRotation = Entity.Rotation;
        CastShadow();
    }

    void Land()
    {
        m_stretchSpeed = -m_fallSpeed * SQUASH_PER_SPEED;
        SoundManager.PlaySound(m_audioLand);
        m_effectLand?.Instantiate(View.parent, Position - new Vector2(0, Movement.Radius));
    }

    void CastShadow()
    {
        float reach = Movement.Radius + SHADOW_REACH;
        Hit? ground = View.IsShown
            ? Query.Ray(Position, -Vector2.UnitY, reach, ContactFilter.Solid(m_shadowLayers))
            : null;
        m_shadow.Alpha = 1 - (ground?.Distance ?? reach) / reach;
        if (ground is { } hit)
            m_shadow.Entity.SetPlacement(hit.Point, hit.Normal.Angle() - 90);
    }
}
