namespace Vantorel.Game.Level.Pickups.Offers;

/// <summary>Takes a shy offer from stop to stop, with a camera that shows the player where it has gone.</summary>
public sealed class OfferFlight : Component
{
    const float CAMERA_DELAY = 1;

    /// <summary>The stops, in the level's coordinates.</summary>
    [Authored]
    Vector2[] m_path = [];

    /// <summary>Seconds from one stop to the next.</summary>
    [Authored]
    float m_moveTime = 3;

    [Authored]
    Entity m_virtualCam = null!;

    /// <summary>The trigger by which it notices the ball.</summary>
    [Authored]
    Entity m_vision = null!;

    [Authored]
    SoundClip? m_audioFlee;

    int m_pointIndex;

    public void MoveToNextPoint()
    {
        if (m_pointIndex >= m_path.Length || !m_vision.IsActive)
            return;
        m_vision.SetActive(false);
        SoundManager.PlaySound(m_audioFlee);
        After(CAMERA_DELAY, () => m_virtualCam.SetActive(true));
        Entity.TweenPosition(m_path[m_pointIndex++], m_moveTime).Then(Arrive);
    }

    void Arrive()
    {
        // After a leg shorter than its delay, the camera would come on and stay on.
        StopRoutines();
        m_virtualCam.SetActive(false);
        m_vision.SetActive(true);
    }
}
