using Vantorel.Game.Gameplay.Controls;

namespace Vantorel.Game.Level.Mechanisms.Gravity;

/// <summary>A globe with gravity of its own: in its field left and right go round it, and a jump leads away from it.</summary>
public sealed class ObjectTinyPlanet : Component, IBuildable
{
    /// <summary>The field and the globe are drawn with this radius.</summary>
    const float DRAWN_RADIUS = 2;

    [Authored]
    TinyPlanetData m_data = new();

    /// <summary>The radius of the field.</summary>
    [Authored]
    float m_radius = 10;

    /// <summary>How far the field reaches above the globe.</summary>
    [Authored]
    float m_fieldHeight = 2.2f;

    [Authored]
    float m_particleRate = 6;

    [Authored]
    CircleCollider m_collider = null!;

    [Authored]
    Entity m_globe = null!;

    [Authored]
    Entity m_background = null!;

    [Authored]
    Particles[] m_particles = [];

    [Authored]
    SoundClip? m_audioEnter;

    Body? m_player;
    Vector2 m_forceDirection;

    public void Build()
    {
        m_collider.Radius = m_radius;
        m_globe.LocalScale = new((m_radius - m_fieldHeight) / DRAWN_RADIUS);
        UpdateUI();
    }

    public void UpdateUI()
    {
        m_background.LocalScale = new(m_radius / DRAWN_RADIUS);
        foreach (Particles particles in m_particles)
            (particles.Radius, particles.Rate) = (m_radius, m_particleRate);
    }

    protected override void Started()
    {
        m_data.planetPosition = Position;
        Listen(InputController.leftAction, () => PushRound(-1));
        Listen(InputController.rightAction, () => PushRound(1));
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.HasTag(GameTag.PLAYER) || other.Body is not { } ball)
            return;
        m_player = ball;
        Capture(ball);
        SoundManager.PlaySound(m_audioEnter);
    }

    protected override void TriggerExited(Collider other)
    {
        if (m_player is null || other.Entity != m_player.Entity)
            return;
        m_player.GravityScale = PlayerMovement.NORMAL_GRAVITY;
        m_player = null;
        other.Entity.TrySend(nameof(PlayerMovement.ResetGravity));
    }

    protected override void PhysicsStep()
    {
        if (m_player is null)
            return;
        // Leaving a neighbour's field that overlaps this one has given the ball back to the world's gravity.
        if (m_player.GravityScale != 0)
            Capture(m_player);
        m_forceDirection = (Position - m_player.Position).Normalized();
        m_player.AddForce(m_forceDirection * m_data.suckIntensity);
    }

    void Capture(Body ball)
    {
        ball.GravityScale = 0;
        ball.Entity.TrySend(nameof(PlayerMovement.ChangeGravityDirection), m_data);
    }

    void PushRound(int clockwise) =>
        m_player?.AddForce(m_forceDirection.Rotated(90 * clockwise) * m_data.ballMovementIntensity);
}
