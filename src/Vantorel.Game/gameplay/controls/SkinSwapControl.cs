/*
 * Tracks two skins, the one on the ball and the one in the button, and exchanges them on each
 * press. An offer fills both, either as play becomes ready or when a skin is bought during the
 * level, and skin changes made elsewhere are folded in so that the pair stays in step.
 */
namespace Vantorel.Game.Gameplay.Controls;

/// <summary>The button that lets the player wear a rescued skin, in the level of its rescue and the next.</summary>
public sealed class SkinSwapControl : Component
{
    const float FLIGHT_TIME = 1;
    const float ECHO_TIME = 1.5f;
    const float ECHO_SCALE = 4;

    [Authored]
    Entity m_buttonSwapSkin = null!;

    [Authored]
    Rig m_swapGraphic = null!;

    string m_ballSkin = "";
    string m_skinInButton = "";

    protected override void Created()
    {
        Listen(GameController.readyPlayEvent, OnReadyPlay);
        Listen(GameController.buySkinIngameEvent, OnSkinBought);
        Listen(MainController.changeSkinEvent, OnSkinSelected);
    }

    [Handler]
    void SwapSkinOnClick()
    {
        (m_ballSkin, m_skinInButton) = (m_skinInButton, m_ballSkin);
        // The pair is exchanged before this call, so the ball's new skin is what gets sent and the
        // button then shows the old one.
        GameController.SwapSkin(m_ballSkin);
        m_swapGraphic.SetSkin(m_skinInButton);
    }

    void OnReadyPlay()
    {
        // A rescue at level 5 gives 0 at level 5 and 1 at level 6, both offered, and 2 at level 7,
        // which is not. Without a level result this is null and matches neither.
        int? levelsSinceRescue = MainModel.levelResult?.fakeLevelIndex - MainModel.m_startSwapSkinLevel;
        bool isRecent = MainModel.m_startSwapSkinLevel != 0 && levelsSinceRescue is 0 or 1;
        if (isRecent && MainModel.gameInfo.playMode == PlayMode.Normal && MainModel.m_swapableSkin != "")
            Offer(MainModel.m_swapableSkin);
    }

    void OnSkinBought(string skin, Vector2 itemPos)
    {
        if (MainModel.m_swapableSkin == "")
            return;
        Offer(skin);
        // Starts the graphic over the item in the world, from where it flies to its resting place
        // at local zero.
        m_swapGraphic.Position = Entity.GetInParent<Canvas>()!.Over(itemPos);
        m_swapGraphic.Entity.TweenLocalPosition(Vector2.Zero, FLIGHT_TIME).Then(Echo);
    }

    // A ball dressed in the offered skin by other means is offered the skin it wore before, so that no press is wasted.
    void OnSkinSelected(string old, string skin)
    {
        // With A on the ball and B in the button, a change from A to B puts A in the button. If
        // old and new are both B, the ball's stored skin serves instead, so it must be read before
        // the next assignment.
        if (skin == m_skinInButton)
            m_skinInButton = old == skin ? m_ballSkin : old;
        m_ballSkin = skin;
        m_swapGraphic.SetSkin(m_skinInButton);
    }

    void Offer(string skin)
    {
        (m_skinInButton, m_ballSkin) = (skin, MainModel.currentSkin);
        m_buttonSwapSkin.SetActive(true);
        m_swapGraphic.SetSkin(skin);
    }

    void Echo()
    {
        // A copy grows and fades, leaving the real graphic untouched, and is destroyed once the
        // fade ends.
        Entity echo = m_swapGraphic.Entity.Copy(m_buttonSwapSkin);
        echo.TweenScale(ECHO_SCALE, ECHO_TIME);
        echo.Require<Rig>().TweenAlpha(0, ECHO_TIME).Then(() => echo.Destroy());
    }
}
