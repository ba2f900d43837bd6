/*
 * Lets only colliders with the player tag through to BallEntered and BallLeft, which subclasses
 * override; the engine's callbacks are sealed so that no subclass can skip that test.
 */
namespace Vantorel.Game.Level.Mechanisms;

/// <summary>A trigger that notices only the ball.</summary>
public abstract class BallZone : Component
{
    protected virtual void BallEntered(Collider ball) { }

    protected virtual void BallLeft(Collider ball) { }

    protected sealed override void TriggerEntered(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            BallEntered(other);
    }

    protected sealed override void TriggerExited(Collider other)
    {
        if (other.HasTag(GameTag.PLAYER))
            BallLeft(other);
    }
}
