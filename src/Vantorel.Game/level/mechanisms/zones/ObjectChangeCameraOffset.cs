namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A zone that shifts the camera while the ball is in it.</summary>
public sealed class ObjectChangeCameraOffset : BallZone
{
    [Authored]
    public Vector2 offset;

    protected override void BallEntered(Collider ball) => GameController.ChangeCameraOffset(this, true);

    protected override void BallLeft(Collider ball) => GameController.ChangeCameraOffset(this, false);
}
