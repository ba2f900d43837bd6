/*
 * Holds the look-around state as statics, so that cameras can poll it or listen for its changes
 * without a reference to the control.
 */
namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>The state of the look-around control, which every level camera follows.</summary>
public static class ZoomCameraController
{
    public static readonly Signal<bool> onZoom = new();
    public static readonly Signal<Vector2> onDrag = new();

    public static Vector2 DragValue { get; private set; }
    public static bool ZoomActive { get; private set; }
    public static UIZoomCamera? JoyZoomCamera { get; set; }

    /// <summary>
    /// The assignment runs before Raise, so a handler that reads ZoomActive already sees the new
    /// value.
    /// </summary>
    public static void SetZoom(bool active) => onZoom.Raise(ZoomActive = active);

    public static void SetDrag(Vector2 value) => onDrag.Raise(DragValue = value);

    [ResetOnLaunch]
    static void Reset() => (DragValue, ZoomActive, JoyZoomCamera) = (Vector2.Zero, false, null);
}
