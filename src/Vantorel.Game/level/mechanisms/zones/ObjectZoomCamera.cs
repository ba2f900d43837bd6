namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A zone that widens or narrows the view while the ball is in it.</summary>
public class ObjectZoomCamera : BallZone
{
    [Authored]
    protected float m_ratio = 1.5f;

    [Authored]
    protected float m_time = 2;

    protected override void BallEntered(Collider ball) => GameController.ZoomCamera(m_ratio, m_time);

    protected override void BallLeft(Collider ball) => GameController.ZoomCamera(1, m_time);
}
