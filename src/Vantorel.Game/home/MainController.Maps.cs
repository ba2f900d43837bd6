using Vantorel.Game.Popups;

namespace Vantorel.Game.Home;

// The Home screen, the world map and the maps of the other modes.
public static partial class MainController
{
    /// <summary>Whether a tap may start a level.</summary>
    public static readonly Signal<bool> activeReadyEvent = new();

    /// <summary>The result to show, or none.</summary>
    public static readonly Signal<LevelResult?> updateLevelResultEvent = new();
    public static readonly Signal<bool> worldChangeEvent = new();

    /// <summary>The popup whose button the hand points at, and whether it shows.</summary>
    public static readonly Signal<PopupType, bool> activeHandOnButtonEvent = new();

    /// <summary>World, page.</summary>
    public static readonly Signal<int, int> showWorldLevelsEvent = new();

    /// <summary>Level, world.</summary>
    public static readonly Signal<int, int> showWorldTargetEvent = new();
    public static readonly Signal<LevelResult> showLevelResultInLevelSelectionEvent = new();

    public static readonly Signal showSurvivalViewEvent = new();
    public static readonly Signal showRamadanViewEvent = new();
    public static readonly Signal showRedBlueViewEvent = new();
    public static readonly Signal showStickFightViewEvent = new();

    /// <summary>A mode, and whether its map comes or goes.</summary>
    public static readonly Signal<PlayMode, bool> activateEventModeView = new();

    /// <summary>A mode, and whether its introduction is due or over.</summary>
    public static readonly Signal<PlayMode, bool> introduceNewModeEvent = new();

    /// <summary>Tells a new Home screen everything it shows.</summary>
    public static void UpdateUI()
    {
        changeSkinEvent.Raise("", MainModel.currentSkin);
        updateLevelResultEvent.Raise(MainModel.levelResult);
        updateHeartEvent.Raise(MainModel.totalHeart);
        updateSpinEvent.Raise();
        updateKeyTreasureEvent.Raise();
        ChangeWorld(init: true);
    }

    public static void ChangeWorld(bool init) => worldChangeEvent.Raise(init);

    public static void ActiveReady(bool ready) => activeReadyEvent.Raise(ready);

    public static void ActiveHandOnButton(PopupType targetButton, bool toActive) =>
        activeHandOnButtonEvent.Raise(targetButton, toActive);

    public static void ShowWorldLevels(int worldIndex) => showWorldLevelsEvent.Raise(worldIndex, 0);

    public static void ShowWorldTarget(int level, int worldIndex) => showWorldTargetEvent.Raise(level, worldIndex);

    public static void ShowResultInLevelSelection(LevelResult result) =>
        showLevelResultInLevelSelectionEvent.Raise(result);

    public static void ShowSurvivalView() => showSurvivalViewEvent.Raise();

    public static void ShowRamadanView() => showRamadanViewEvent.Raise();

    public static void ShowRedBlueView() => showRedBlueViewEvent.Raise();

    public static void ShowStickFightView() => showStickFightViewEvent.Raise();

    public static void ActivateEventModeView(PlayMode playMode, bool toShow) =>
        activateEventModeView.Raise(playMode, toShow);

    public static void IntroduceNewMode(PlayMode mode, bool toShow)
    {
        introduceNewModeEvent.Raise(mode, toShow);
        ConfigLoader.SaveIntroducedModes(mode);
    }
}
