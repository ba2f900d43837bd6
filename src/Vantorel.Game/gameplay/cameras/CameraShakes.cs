/*
 * Fires one shared impulse source with a shape, length and strength fixed per event, except where
 * the event itself brings the seconds or the force.
 */
namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>Turns the hub's requests into shakes of the view.</summary>
public sealed class CameraShakes : Component
{
    [Authored]
    ImpulseSource m_shaker = null!;

    [Authored]
    Curve m_shakeLoopCurve = null!;

    protected override void Created()
    {
        Listen(GameController.shakeCameraEvent, () => m_shaker.Fire(ImpulseShape.Explosion, seconds: 0.2f));
        Listen(
            GameController.shakeCameraWeakEvent,
            () => m_shaker.Fire(ImpulseShape.Explosion, seconds: 0.2f, strength: 0.3f)
        );
        // The caller chooses the length; the authored curve gives the shape.
        Listen(
            GameController.shakeCameraLoopEvent,
            time => m_shaker.Fire(ImpulseShape.Custom, time, strength: 3, m_shakeLoopCurve)
        );
        Listen(GameController.vibrateCameraEvent, force => m_shaker.Fire(ImpulseShape.Rumble, seconds: 0.1f, force));
        Listen(
            GameController.vibrateCameraYEvent,
            () => m_shaker.Fire(ImpulseShape.Explosion, seconds: 0.5f, strength: 0.5f)
        );
        // Clearing goes through the static Impulse rather than this source, so a long shake does
        // not run on past the reload.
        Listen(GameController.loadSavePointEvent, _ => Impulse.ClearAll());
    }

    protected override void Destroyed() => Impulse.ClearAll();
}
