using Vantorel.Game.Level.Mechanisms.Zones;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// A zoom zone of the two-ball mode. Either ball zooms the view as it enters and leaves; at a swap the zone that holds
/// the new ball zooms again, after the others have put the view back.
/// </summary>
public sealed class ObjectZoomCameraRedBlue : ObjectZoomCamera
{
    const int ZOOM_DELAY_FRAMES = 2;

    [Authored]
    BoxCollider m_collider = null!;

    Routine? m_zoomRoutine;

    protected override void Started() => Listen(GameController.changePlayerEvent, OnChangePlayer);

    void OnChangePlayer(PlayerType type, Entity? ball)
    {
        if (ball is null)
            return;
        if (!m_collider.Bounds.Contains(ball.Position))
        {
            GameController.ZoomCamera(1, m_time);
            return;
        }
        m_zoomRoutine?.Stop();
        m_zoomRoutine = After(Wait.Frames(ZOOM_DELAY_FRAMES), () => GameController.ZoomCamera(m_ratio, m_time));
    }
}
