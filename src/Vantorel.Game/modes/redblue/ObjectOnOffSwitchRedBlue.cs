using Vantorel.Game.Level;
using Vantorel.Game.Level.Mechanisms;

namespace Vantorel.Game.Modes.RedBlue;

/// <summary>
/// Hands control to the ball of its colour each time that its key is raised, and shows or hides the swap button.
/// </summary>
public sealed class ObjectOnOffSwitchRedBlue : Component
{
    [Authored]
    PlayerType m_playerType = PlayerType.Blue;

    [Authored, HearsKey]
    string m_keyTrigger = "";

    /// <summary>Whether the swap button shows after the handover.</summary>
    [Authored]
    bool m_state;

    /// <summary>With the button shown, also point a hand at it.</summary>
    [Authored]
    bool m_hasTutSwitchRB;

    protected override void Started()
    {
        if (m_keyTrigger.Length > 0)
            this.ListenForKey(m_keyTrigger, _ => HandOver());
    }

    void HandOver()
    {
        if (Scene.FindAll<PlayerViewRedBlue>().Find(ball => ball.playerType == m_playerType) is { } ball)
            GameController.ChangePlayer(m_playerType, ball.Entity);
        GameController.ActivateSwapRedBlue(m_state);
        if (m_hasTutSwitchRB && m_state)
            GameController.ShowTutSwitchRB();
    }
}
