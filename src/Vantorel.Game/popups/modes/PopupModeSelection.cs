/*
 * Offers the extra modes and starts the chosen one. Created refreshes each card from the saved
 * list of played modes, and a mode's button then goes through Enter, which opens the mode's map or
 * starts its game, records the mode as played and closes the popup.
 */
namespace Vantorel.Game.Popups.Modes;

/// <summary>The list of modes beyond the campaign.</summary>
public sealed class PopupModeSelection() : Popup(PopupType.ModeSelection)
{
    /// <summary>The list can't be dragged while the popup grows in.</summary>
    const float SCROLL_DELAY = 0.5f;

    [Authored]
    ScrollView m_scroll = null!;

    [Authored]
    ObjectModeDisplay[] m_modeDisplays = [];

    protected override void Created()
    {
        m_scroll.IsEnabled = false;
        // Half a second outlasts the manager's 0.25-second opening scale.
        After(SCROLL_DELAY, () => m_scroll.IsEnabled = true);
        List<PlayMode> played = ConfigLoader.LoadPlayedModes();
        foreach (ObjectModeDisplay card in m_modeDisplays)
            card.UpdateMask(played.Contains(card.playMode));
    }

    [Handler]
    void RamadanOnClick() => Enter(PlayMode.Ramadan, showMap: true);

    /// <summary>
    /// A map level of 0 skips the map and goes straight into world 0, level 0.
    /// </summary>
    [Handler]
    void RedBlueOnClick() => Enter(PlayMode.RedBlue, showMap: ConfigLoader.redBlueMapLevel != 0);

    [Handler]
    void StickFightOnClick() => Enter(PlayMode.StickFight, showMap: ConfigLoader.stickMapLevel != 0);

    [Handler]
    void BackOnClick() => ClickAndClose();

    void Enter(PlayMode mode, bool showMap)
    {
        if (showMap)
            EventModes.ShowMap(mode);
        else
            MainController.PlayGame(world: 0, level: 0, mode);
        ConfigLoader.SavePlayedModes(mode, toAdd: true);
        ClickAndClose();
    }
}
