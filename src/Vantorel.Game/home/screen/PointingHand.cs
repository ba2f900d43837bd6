using Vantorel.Game.Popups;

namespace Vantorel.Game.Home.Screen;

/// <summary>Rests a tapping hand on the button that the player has been sent to.</summary>
public sealed class PointingHand : Component
{
    const string CLICK = "click1";
    const float TILT = 45;

    /// <summary>The child of a button that marks where the hand goes.</summary>
    const string SPOT = "spine";
    static readonly Vector2 s_usualSpot = new(80, -100);

    [Authored, Clips(CLICK)]
    Rig m_hand = null!;

    [Authored]
    Entity[] m_playButtons = [];

    [Authored]
    Entity m_buttonModeSelection = null!,
        m_buttonUniqueStore = null!;

    protected override void Created() => Listen(MainController.activeHandOnButtonEvent, OnHandActivate);

    void OnHandActivate(PopupType popup, bool toActive)
    {
        Entity? button = toActive ? ButtonFor(popup) : null;
        m_hand.Entity.SetActive(button is not null);
        if (button is null)
            return;
        m_hand.Entity.SetParent(button, keepWorld: false);
        m_hand.Entity.SetLocalPlacement(button.Find(SPOT)?.LocalPosition ?? s_usualSpot, TILT, Vector2.One);
        m_hand.Play(CLICK, loop: true);
    }

    // Treasure keys are found in levels, so the way to the treasure is Play.
    Entity? ButtonFor(PopupType popup) =>
        popup switch
        {
            PopupType.Treasure => Array.Find(m_playButtons, button => button.IsActive),
            PopupType.ModeSelection => m_buttonModeSelection,
            PopupType.UniqueSkinStore => m_buttonUniqueStore,
            _ => null,
        };
}
