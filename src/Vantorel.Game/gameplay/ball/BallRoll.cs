namespace Vantorel.Game.Gameplay.Ball;

/// <summary>Kicks up dust behind the ball and rumbles while it rolls briskly along the ground.</summary>
public sealed class BallRoll : BallPart
{
    /// <summary>Slower than this, the ball creeps: no dust, no sound.</summary>
    const float ROLLING_SPEED = 3;

    /// <summary>Specks of dust for each unit rolled.</summary>
    const float DUST_PER_UNIT = 1.6f;

    /// <summary>How long the ball may bounce clear of the ground before the rumble stops, so that a bump does not cut it.</summary>
    const float GRACE = 0.15f;

    [Authored]
    Particles m_dust = null!;

    [Authored]
    SoundClip? m_audioRoll;

    readonly SoundSlot m_sound = new();
    float m_due;
    float m_sinceRolling = GRACE;

    public bool IsRumbling => m_sound.IsPlaying;

    protected override void Frame()
    {
        float speed = MathF.Abs(Movement.playerRigidbody.Velocity.X);
        bool rolling =
            Movement.isGrounded && !Movement.isDead && View.IsShown && speed >= ROLLING_SPEED && Time.Scale > 0;
        m_sinceRolling = rolling ? 0 : m_sinceRolling + Time.Delta;

        if (!rolling)
            m_due = 0;
        else
        {
            m_dust.Entity.SetPlacement(Position - new Vector2(0, Movement.Radius), 0);
            m_dust.Direction = Movement.playerRigidbody.Velocity.X > 0 ? 150 : 30;
            m_due += speed * DUST_PER_UNIT * Time.Delta;
            int specks = (int)m_due;
            m_due -= specks;
            m_dust.Emit(specks);
        }

        if (m_sinceRolling < GRACE)
        {
            if (!m_sound.IsPlaying)
                m_sound.Play(m_audioRoll, loop: true);
        }
        else
            m_sound.Stop();
    }

    protected override void Disabled() => m_sound.Stop();

    protected override void Destroyed() => m_sound.Stop();
}
