/*
 * Shows the switch button in two-ball levels and passes control between the two balls on a press,
 * on Tab or on request. The balls are looked up when the button is forced on, which happens as
 * play becomes ready, and every later switch uses those stored entities. The icons follow the
 * hub's change event rather than the press, so they also keep up with changes begun elsewhere.
 */
namespace Vantorel.Game.Gameplay.Controls;

/// <summary>The button, and the Tab key, that hand the controls from the red ball to the blue one and back.</summary>
public sealed class BallSwitchControl : Component
{
    [Authored]
    Entity m_buttonSwitch = null!;

    [Authored]
    Entity m_buttonHandSwitchRB = null!;

    [Authored]
    Entity m_iconRed = null!;

    [Authored]
    Entity m_iconBlue = null!;

    [Authored]
    SoundClip? m_audioSwitchCharacter;

    [Authored]
    InputController m_controls = null!;

    Entity? m_playerRed;
    Entity? m_playerBlue;

    /// <summary>
    /// Normal play asks the config about the world; other modes besides RedBlue have no second ball
    /// to offer.
    /// </summary>
    static bool IsTwoBallLevel =>
        MainModel.gameInfo.playMode == PlayMode.RedBlue
        || (MainModel.gameInfo.playMode == PlayMode.Normal && ConfigLoader.GetIsWorldRedBlue(MainModel.gameInfo.world));

    protected override void Created()
    {
        Listen(GameController.readyPlayEvent, () => OnForceActiveSwapRedBlue(IsTwoBallLevel));
        Listen(GameController.activeSwapRedBlueEvent, OnActivateSwapRedBlue);
        Listen(GameController.forceActiveSwapRedBlueEvent, OnForceActiveSwapRedBlue);
        Listen(GameController.autoChangePlayerEvent, SwitchCharacterOnClick);
        Listen(GameController.showTutSwitchRBEvent, OnShowTutorialButtonSwitchRedBlue);
        Listen(GameController.changePlayerEvent, OnPlayerChanged);
    }

    // The key swaps only while the button is there to press.
    protected override void Frame()
    {
        if (Keyboard.WasPressed(Key.Tab) && m_buttonSwitch.IsActive && m_controls.IsLive)
            SwitchCharacterOnClick();
    }

    [Handler]
    void SwitchCharacterOnClick()
    {
        // Both stay null until a forced activation finds them, and a level with only one of the
        // balls cannot switch.
        if (m_playerRed is null || m_playerBlue is null)
            return;
        // Any current player other than Red leads to Red.
        if (MainModel.currentPlayer == PlayerType.Red)
            GameController.ChangePlayer(PlayerType.Blue, m_playerBlue);
        else
            GameController.ChangePlayer(PlayerType.Red, m_playerRed);
        SoundManager.PlaySound(m_audioSwitchCharacter);
    }

    void OnPlayerChanged(PlayerType player, Entity? ball)
    {
        m_buttonHandSwitchRB.SetActive(false);
        m_iconRed.SetActive(player == PlayerType.Red);
        m_iconBlue.SetActive(player == PlayerType.Blue);
    }

    void OnActivateSwapRedBlue(bool toActive)
    {
        // Ordinary requests are ignored outside two-ball levels, for hiding as well as showing;
        // the forced variant skips this test.
        if (IsTwoBallLevel)
            m_buttonSwitch.SetActive(toActive);
    }

    void OnForceActiveSwapRedBlue(bool toActive)
    {
        m_buttonSwitch.SetActive(toActive);
        if (!toActive)
            return;
        m_buttonHandSwitchRB.SetActive(false);
        // Searched afresh on each forced activation, so the references match the balls now in the
        // scene; one that is missing becomes null.
        List<PlayerIdentity> balls = Scene.FindAll<PlayerIdentity>();
        m_playerRed = balls.Find(ball => ball.Type == PlayerIdentity.IdentityType.Red)?.Entity;
        m_playerBlue = balls.Find(ball => ball.Type == PlayerIdentity.IdentityType.Blue)?.Entity;
    }

    void OnShowTutorialButtonSwitchRedBlue()
    {
        // Only shows the button and the hand; a press still needs balls found by an earlier forced
        // activation.
        m_buttonSwitch.SetActive(true);
        m_buttonHandSwitchRB.SetActive(true);
    }
}
