namespace Vantorel.Game.Level.Mechanisms.Lights;

/// <summary>
/// A lamp that the ball lights: its light spreads, holds and shrinks back. A plain one scores like a star the first time;
/// one with a ghost area makes ghosts cry and is then spent.
/// </summary>
public sealed class ObjectLamp : BallZone
{
    const float FLARE_INTENSITY = 1.5f;

    /// <summary>A ghost lamp has burnt out.</summary>
    public static readonly Signal lampSpreadOutComplete = new();

    [Authored]
    float m_maxSize = 10;

    [Authored]
    float m_minSize = 2;

    [Authored]
    float m_spreadDuration = 2;

    [Authored]
    float m_maxSizeLifeTime = 3;

    /// <summary>The seconds that it takes to shrink.</summary>
    [Authored]
    float m_duration = 5;

    /// <summary>It casts no light, and only animates.</summary>
    [Authored]
    bool m_isUnlit;

    [Authored, Clips("off", "start", "on")]
    Rig m_spine = null!;

    [Authored]
    PointLight m_light = null!;

    [Authored]
    CircleCollider? m_ghostInteractableArea;

    /// <summary>Shows by day how far the light reaches: one unit across at a scale of 1, and scaled to the light.</summary>
    [Authored]
    Entity? m_reach;

    [Authored]
    SoundClip? m_audioCollect;

    float m_baseIntensity;
    bool m_shining;
    bool m_hitted;

    public void ResetLamp()
    {
        m_light.KillTweens();
        m_light.Intensity = m_baseIntensity;
        SetRadius(m_minSize);
        m_hitted = m_shining = false;
        m_spine.Play("off", loop: true);
    }

    public void SpreadOutComplete()
    {
        m_shining = false;
        if (m_ghostInteractableArea is null)
            return;
        lampSpreadOutComplete.Raise();
        ResetLamp();
        Entity.SetActive(false);
    }

    protected override void Created()
    {
        m_baseIntensity = m_light.Intensity;
        m_light.IsEnabled = !m_isUnlit;
        m_light.ShineAllRound();
        ResetLamp();
    }

    protected override void BallEntered(Collider ball)
    {
        if (m_shining)
            return;
        m_shining = true;
        if (!m_hitted)
            Collect(ball);
        m_spine.Play("start").OnComplete(OnLit);
        if (m_isUnlit)
            return;
        m_light.Flare(FLARE_INTENSITY, m_baseIntensity);
        Tween.Value(m_light, m_light.OuterRadius, m_maxSize, m_spreadDuration, SetRadius).Then(HoldAndShrink);
    }

    void Collect(Collider ball)
    {
        m_hitted = true;
        if (m_ghostInteractableArea is null)
            GameController.UpdatePoint(1, Position, ball.Get<PlayerMovement>()?.faceDirection ?? 1);
        SoundManager.PlaySound(m_audioCollect);
    }

    void OnLit()
    {
        if (m_isUnlit)
            m_shining = false;
        m_spine.Play("on", loop: true);
    }

    void HoldAndShrink() =>
        Tween
            .Value(m_light, m_maxSize, m_minSize, m_duration, SetRadius)
            .After(m_maxSizeLifeTime)
            .Then(SpreadOutComplete);

    void SetRadius(float radius)
    {
        m_light.SetRadius(radius);
        m_ghostInteractableArea?.Radius = radius;
        m_reach?.LocalScale = new Vector2(radius * 2);
    }
}
