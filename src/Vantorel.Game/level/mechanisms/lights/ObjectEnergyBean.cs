/*
 * Waits for the ball's first touch, then lights up and trails it for as long as it exists.
 * TriggerEntered stores the ball in m_target, which is what sets Frame drifting, and m_hitted
 * keeps later touches from starting the effects again. The touch area stays at the start size
 * while the light grows.
 */
namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>A bean of light that floats ahead of the ball once it is touched.</summary>
public sealed class ObjectEnergyBean : ObjectFollowable
{
    const float FLARE = 0.5f;
    const float GROW_TIME = 0.5f;

    [Authored]
    float m_startSize = 1;

    [Authored]
    float m_maxSize = 2;

    /// <summary>Its lag, in frames.</summary>
    [Authored]
    float m_smoothTime = 1;

    /// <summary>Where it floats from a ball that faces right.</summary>
    [Authored]
    Vector2 m_posOffet = new(2, 0.5f);

    [Authored]
    PointLight m_light = null!;

    [Authored]
    CircleCollider m_areaCollider = null!;

    [Authored]
    Template? m_effect;

    [Authored]
    SoundClip? m_audio;

    PlayerMovement? m_target;
    bool m_hitted;

    public void UpdateLightSize(float targetSize) => m_light.SetRadius(targetSize);

    protected override void Created()
    {
        m_light.ShineAllRound();
        UpdateLightSize(m_startSize);
        m_areaCollider.Radius = m_startSize;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_hitted || !other.HasTag(GameTag.PLAYER))
            return;
        m_hitted = true;
        m_target = other.Get<PlayerMovement>();
        m_target?.AddFollowingObject(this);
        SoundManager.PlaySound(m_audio);
        m_effect?.Instantiate(Entity.Parent, Position);
        // Peaks at 0.5 above the present strength and returns to it, so 1 goes to 1.5 and back.
        // The tween below changes the radius alone, so the two can overlap.
        m_light.Flare(m_light.Intensity + FLARE, m_light.Intensity);
        Tween.Value(this, m_startSize, m_maxSize, GROW_TIME, UpdateLightSize);
    }

    protected override void Frame()
    {
        // Facing left, a direction of -1 turns an offset of (2, 0.5) into (-2, 0.5). Frames in
        // which no time passes are skipped, as the lag would come to zero.
        if (m_target.Exists() && Time.Delta > 0)
            DriftTowards(
                m_target.Position + m_posOffet * new Vector2(m_target.faceDirection, 1),
                m_smoothTime * Time.Delta
            );
    }
}
