namespace Vantorel.Game.Level.Mechanisms.Zones;

/// <summary>A zone with a camera of its own, which takes over while the ball is in it.</summary>
public class ObjectCameraPath : BallZone
{
    const string FOLLOW_TAG = "camera-follow";

    [Authored]
    protected VirtualCamera m_virtualCamera = null!;

    protected override void Started() =>
        m_virtualCamera.Follow = Scene.FindWithTag(FOLLOW_TAG) ?? m_virtualCamera.Follow;

    protected override void BallEntered(Collider ball)
    {
        m_virtualCamera.Entity.SetActive(true);
        if (Entity.Parent is { } stage)
            GameController.HowlsLeaderBoard(stage);
    }

    protected override void BallLeft(Collider ball) => m_virtualCamera.Entity.SetActive(false);
}
