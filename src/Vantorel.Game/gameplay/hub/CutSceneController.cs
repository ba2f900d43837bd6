using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Hub;

/// <summary>The hub between a cutscene's runner, the overlay that frames it, its choice board and the HUD.</summary>
public static class CutSceneController
{
    /// <summary>Whether the bars close fully, the seconds they take, and whether this is the cutscene's end.</summary>
    public static readonly Signal<bool, float, bool> transitionEvent = new();

    /// <summary>The overlay has finished a move.</summary>
    public static readonly Signal nextActionEvent = new();
    public static readonly Signal<bool> pauseEvent = new();

    /// <summary>Whether the named track groups play.</summary>
    public static readonly Signal<bool, IReadOnlyList<string>> activeGroupEvent = new();

    /// <summary>The arguments of <see cref="ActiveBoard"/>.</summary>
    public static readonly Signal<string, string, string, bool, int, bool> boardEvent = new();

    /// <summary>Whether the answer was OK.</summary>
    public static readonly Signal<bool> boardResultEvent = new();
    public static readonly Signal beginFinishEvent = new();
    public static readonly Signal finishEvent = new();
    public static readonly Signal<float> updateSpeedEvent = new();
    public static readonly Signal<bool> activateFastForwardEvent = new();
    public static readonly Signal skipCutsceneEvent = new();

    public static void DoCutSceneTransition(bool isFull, float duration, bool finish) =>
        transitionEvent.Raise(isFull, duration, finish);

    public static void NextCutSceneAction() => nextActionEvent.Raise();

    public static void PauseCutScene(bool pause) => pauseEvent.Raise(pause);

    public static void UpdateCutsceneSpeed(float value) => updateSpeedEvent.Raise(value);

    public static void ActiveGroups(bool active, IReadOnlyList<string> groups) =>
        activeGroupEvent.Raise(active, groups);

    public static void ActiveBoard(
        string message,
        string textOk,
        string textCancel,
        bool showAds,
        int timeWait,
        bool hasToPause
    ) => boardEvent.Raise(message, textOk, textCancel, showAds, timeWait, hasToPause);

    public static void DoBoardResult(bool isOk) => boardResultEvent.Raise(isOk);

    public static void BeginFinish() => beginFinishEvent.Raise();

    public static void ActivateFastForward(bool toActive) => activateFastForwardEvent.Raise(toActive);

    public static void SkipCutscene() => skipCutsceneEvent.Raise();

    public static void Finish()
    {
        MainModel.inCutscene = false;
        finishEvent.Raise();
        if (ConfigLoader.mapLevel == 0)
            TrackingManager.IngameAction($"{MainModel.historyLevel.level}_0");
    }
}
