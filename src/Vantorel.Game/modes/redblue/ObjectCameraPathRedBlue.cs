using Vantorel.Game.Level.Mechanisms.Zones;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// A zone of the two-ball mode with a camera of its own, which takes over while the ball under control is in it, also
/// when a swap hands control to a ball inside.
/// </summary>
public sealed class ObjectCameraPathRedBlue : ObjectCameraPath
{
    [Authored]
    Collider m_area = null!;

    protected override void Started()
    {
        base.Started();
        Listen(GameController.changePlayerEvent, OnChangePlayer);
    }

    protected override void BallEntered(Collider ball)
    {
        if (IsUnderControl(ball))
            base.BallEntered(ball);
    }

    protected override void BallLeft(Collider ball)
    {
        if (IsUnderControl(ball))
            base.BallLeft(ball);
    }

    static bool IsUnderControl(Collider ball) =>
        ball.Get<PlayerViewRedBlue>() is { } view && view.playerType == MainModel.currentPlayer;

    void OnChangePlayer(PlayerType type, Entity? ball) =>
        m_virtualCamera.Entity.SetActive(ball is not null && m_area.Bounds.Contains(ball.Position));
}
