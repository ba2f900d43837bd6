namespace Vantorel.Game.Level.Mechanisms.Platforms;

/// <summary>Loops a sound at a piece for as long as it moves or turns within earshot.</summary>
public sealed class MotionSound : Component
{
    // Slower than this is settling, not moving; in units or radians a second.
    const float LEAST_SPEED = 0.25f;
    const float LINGER_TIME = 0.12f;

    [Authored]
    SoundClip m_audioMove = null!;

    [Authored]
    float m_earshot = 11;

    Entity? m_sound;
    Vector2 m_lastPosition;
    float m_lastRotation;
    float m_linger;

    protected override void Started() => (m_lastPosition, m_lastRotation) = (Position, Entity.Rotation);

    protected override void Disabled() => Silence();

    protected override void Frame()
    {
        float turn = MathF.Abs(MathX.DeltaAngle(m_lastRotation, Entity.Rotation)) * MathX.Deg2Rad;
        bool moved = Vector2.Distance(m_lastPosition, Position) + turn > LEAST_SPEED * Time.Step;
        (m_lastPosition, m_lastRotation) = (Position, Entity.Rotation);
        m_linger = moved ? LINGER_TIME : m_linger - Time.RealDelta;

        if (m_linger <= 0 || Camera.Main?.View.Grown(m_earshot).Contains(Position) != true)
            Silence();
        else if (m_sound.Exists())
            m_sound.Position = Position;
        else
            m_sound = SoundManager.PlaySound3D(m_audioMove, m_earshot, loop: true, Position);
    }

    void Silence()
    {
        m_sound?.Destroy();
        m_sound = null;
    }
}
