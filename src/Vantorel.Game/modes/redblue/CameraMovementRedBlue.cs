using Vantorel.Game.Gameplay.Cameras;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// The camera of a two-ball level. It names the first ball under control once it has found both, and at every swap
/// it glides to the other ball with the smoothing of its ordinary follow: no cut, and the ground line stays until the
/// new ball reports its own.
/// </summary>
public sealed class CameraMovementRedBlue : CameraMovement
{
    [Authored]
    PlayerType m_playerTargetType = PlayerType.Red;

    Entity? m_playerRed;
    Entity? m_playerBlue;

    protected override void Created()
    {
        base.Created();
        Listen(GameController.changePlayerEvent, OnChangePlayer);
    }

    protected override void Started() => Run(IStart());

    IEnumerator<Wait> IStart()
    {
        yield return Wait.Until(FindBalls);
        m_player = m_playerRed;
        // The balls hear who is first once they have all started.
        yield return Wait.Frame;
        GameController.ChangePlayer(m_playerTargetType, BallOf(m_playerTargetType));
        CutToPlayer();
    }

    bool FindBalls()
    {
        foreach (PlayerViewRedBlue ball in Scene.FindAll<PlayerViewRedBlue>())
        {
            if (ball.playerType == PlayerType.Blue)
                m_playerBlue = ball.Entity;
            else
                m_playerRed = ball.Entity;
        }
        return m_playerRed is not null && m_playerBlue is not null;
    }

    Entity? BallOf(PlayerType type) => type == PlayerType.Blue ? m_playerBlue : m_playerRed;

    void OnChangePlayer(PlayerType type, Entity? ball) => m_player = BallOf(type);
}
