namespace Vantorel.Game.Gameplay.Ball;

/// <summary>One concern of the ball, on the same entity as its view and movement.</summary>
public abstract class BallPart : Component
{
    const float AUDIBLE_DISTANCE = 5;

    [Authored]
    protected PlayerView View { get; private set; } = null!;

    protected PlayerMovement Movement => View.movement;

    protected void PlayAtBall(SoundClip? clip) =>
        SoundManager.PlaySound3D(clip, AUDIBLE_DISTANCE, loop: false, Position);
}
