/*
 * Raises onEnterSlopeEvent when something tagged PLAYER touches this ground and onExitSlopeEvent
 * when it leaves; the slide itself is up to the listeners.
 */
namespace Vantorel.Game.Level.Mechanisms.Vehicles;

/// <summary>Marks ground that the ball slides down without drag.</summary>
public sealed class ObjectSlopeInertia : Component
{
    protected override void CollisionEntered(Collision hit)
    {
        if (hit.Other.HasTag(GameTag.PLAYER))
            GameController.onEnterSlopeEvent.Raise();
    }

    protected override void CollisionExited(Collision hit)
    {
        if (hit.Other.HasTag(GameTag.PLAYER))
            GameController.onExitSlopeEvent.Raise();
    }
}
