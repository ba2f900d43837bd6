/*
 * Switches its collider off when the ball enters, so that one visit asks for one teleport, and
 * then either destroys its entity or waits. Rearming begins at maskTeleClosedEvent, whose argument
 * is ignored.
 */
namespace Vantorel.Game.Level.Mechanisms.Teleports;

/// <summary>Takes the ball to a fixed place while the screen is covered.</summary>
public sealed class ObjectTeleportMask : BallZone
{
    const float REARM_TIME = 2;

    [Authored]
    Vector2 m_destination;

    /// <summary>It works only once.</summary>
    [Authored]
    bool m_hasDestroy = true;

    [Authored]
    BoxCollider m_collider = null!;

    [Authored]
    SoundClip? m_audio;

    Routine? m_reactiveRoutine;

    public void UpdateDestination(Vector2 destination) => m_destination = destination;

    public Vector2 GetDestination() => m_destination;

    protected override void Started() =>
        Listen(GameController.maskTeleClosedEvent, _ => Restart(ref m_reactiveRoutine, IRearm()));

    protected override void BallEntered(Collider ball)
    {
        m_collider.IsEnabled = false;
        SoundManager.PlaySound(m_audio);
        GameController.Teleport(m_destination);
        if (m_hasDestroy)
            Entity.Destroy();
    }

    IEnumerator<Wait> IRearm()
    {
        // The two seconds run from the event, not from the ball's entry, so a reusable zone stays
        // off until the event has come.
        yield return Wait.Seconds(REARM_TIME);
        m_collider.IsEnabled = true;
    }
}
