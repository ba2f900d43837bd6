namespace Vantorel.Game.Gameplay.Cameras;

/// <summary>
/// The level's camera. It leads the player's virtual camera after the ball, holding the height of the last ground so that
/// jumps do not rock the view, and keeps it inside the border of the area that the ball is in.
/// </summary>
public class CameraMovement : Component
{
    /// <summary>How far above its last ground the ball may go before the view follows.</summary>
    const float HEIGHT_HOLD = 4;

    const float REVIVE_TRAVEL_TIME = 0.5f;
    const int BORDER_SWITCH_FRAMES = 3;

    [Authored]
    float m_smoothTime = 0.2f;

    [Authored]
    Entity m_cameraFollowTarget = null!;

    [Authored]
    CameraConfiner m_playerCameraConfiner = null!;

    [Authored]
    List<Collider> m_borders = [];

    [Authored]
    CameraZoom m_zoom = null!;

    [Authored]
    protected Entity? m_player;

    Collider? m_baseBorder;
    Vector2 m_velocity;
    float m_targetY;

    protected override void Created()
    {
        m_baseBorder = m_playerCameraConfiner.Shape;
        Listen(GameController.updateTargetYCameraEvent, y => m_targetY = y);
        Listen(GameController.updateRevivalCameraEvent, savePoint => Run(IRevive(savePoint)));
        Listen(GameController.maskTeleClosedEvent, UpdateBorder);
    }

    protected override void Started() => After(Wait.Until(() => (m_player ??= FindPlayer()) is not null), CutToPlayer);

    protected virtual Entity? FindPlayer() => PlayerIdentity.UnderControl?.Entity;

    protected override void LateFrame()
    {
        if (!m_player.Exists())
            return;
        Vector2 ball = m_player.Position;
        if (ball.Y < m_targetY || ball.Y - m_targetY >= HEIGHT_HOLD)
            m_targetY = ball.Y;

        Vector2 goal = new Vector2(ball.X, m_targetY) + ZoomCameraController.DragValue;
        float smoothTime = m_smoothTime * m_zoom.Widening;
        m_cameraFollowTarget.Position = MathX.SmoothDamp(
            m_cameraFollowTarget.Position,
            goal,
            ref m_velocity,
            smoothTime,
            Time.Delta
        );
    }

    /// <summary>Puts the view on the ball at once, with its ground line where the ball is.</summary>
    protected void CutToPlayer()
    {
        m_targetY = m_player!.Position.Y;
        m_cameraFollowTarget.Position = m_player.Position;
    }

    IEnumerator<Wait> IRevive(Vector2 savePoint)
    {
        m_targetY = savePoint.Y;
        yield return Wait.Seconds(REVIVE_TRAVEL_TIME);
        if (MainModel.gameInfo.savePoint is { } reached)
            UpdateBorder(reached);
        GameController.BuffHeart();
    }

    void UpdateBorder(Vector2 point)
    {
        if (m_borders.Count == 0)
            return;
        Collider? border = m_borders.Find(area => area.Bounds.Contains(point)) ?? m_baseBorder;
        if (border != m_playerCameraConfiner.Shape)
            Run(IDelayActiveConfiner(border));
    }

    IEnumerator<Wait> IDelayActiveConfiner(Collider? border)
    {
        yield return Wait.Frames(BORDER_SWITCH_FRAMES);
        m_playerCameraConfiner.IsEnabled = false;
        m_playerCameraConfiner.Shape = border;
        yield return Wait.Frame;
        m_playerCameraConfiner.IsEnabled = border is not null;
    }
}
