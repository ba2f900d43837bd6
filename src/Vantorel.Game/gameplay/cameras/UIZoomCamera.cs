/*
 * Passes the stick's touch, drag and release on as shared look-around state and zoom requests;
 * CameraMovement adds the shared drag to its goal.
 */
using Vantorel.Game.Gameplay.Controls;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>The look-around control: while its stick is held the view widens and follows the drag.</summary>
public sealed class UIZoomCamera : Component
{
    [Authored]
    UIJoystick m_joyStick = null!;

    [Authored]
    float m_zoomScale = 1.1f;

    [Authored]
    float m_zoomDuration = 2;

    [Authored]
    float m_zoomOffset = 10;

    protected override void Created()
    {
        ZoomCameraController.JoyZoomCamera = this;
        Listen(m_joyStick.onTouchOn, OnTouch);
        // FixedValue is no longer than 1, so with an offset of 10 a full push right gives (10, 0)
        // and no push exceeds 10.
        Listen(m_joyStick.onTouchDrag, () => ZoomCameraController.SetDrag(m_zoomOffset * m_joyStick.FixedValue));
        Listen(m_joyStick.onTouchOut, OnRelease);
    }

    void OnTouch()
    {
        ZoomCameraController.SetZoom(true);
        GameController.ZoomCamera(m_zoomScale, m_zoomDuration);
        TrackingManager.Impression("IMPRESSION_BTN_ZOOM");
    }

    void OnRelease()
    {
        ZoomCameraController.SetZoom(false);
        // The stick raises no drag when it lets go, so without this the view would stay shifted.
        ZoomCameraController.SetDrag(Vector2.Zero);
        GameController.ZoomCamera(1, m_zoomDuration);
    }
}
