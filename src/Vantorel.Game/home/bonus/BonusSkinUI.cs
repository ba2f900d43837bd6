/*
 * Waits for the skin event, then activates the panel, dresses its rig in the skin the event names,
 * and hides the panel two seconds later.
 */
namespace Vantorel.Game.Home.Bonus;

/// <summary>Shows a granted skin for a moment.</summary>
public sealed class BonusSkinUI : Component
{
    const float SHOW_TIME = 2;

    [Authored]
    Entity m_bonusSkin = null!;

    [Authored]
    Rig m_icon = null!;

    protected override void Created() => Listen(MainController.bonusSkinEvent, OnBonusSkin);

    void OnBonusSkin(string skin)
    {
        m_bonusSkin.SetActive(true);
        m_icon.SetSkin(skin);
        After(SHOW_TIME, () => m_bonusSkin.SetActive(false));
    }
}
