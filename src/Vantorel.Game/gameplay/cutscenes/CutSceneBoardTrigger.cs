using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Cutscenes;

/// <summary>The step of a cutscene that asks the player a question, and steers the timeline by the answer.</summary>
public sealed class CutSceneBoardTrigger : Component
{
    const float FAST_SPEED = 3;

    public enum ActionType
    {
        Continue = 0,

        /// <summary>Lets the answer's track groups play. A story that did not pause hurries on to them after an OK.</summary>
        ActiveGroup = 1,
        Stop = 2,
    }

    [Authored]
    string mesage = "";

    [Authored]
    string textOk = "OK";

    [Authored]
    string textCancel = "CANCEL";

    [Authored]
    ActionType m_okAction = ActionType.Continue;

    [Authored]
    ActionType m_cancelAction = ActionType.Stop;

    [Authored]
    bool m_showAds;

    /// <summary>Seconds until the board answers cancel by itself. At 0 or less it waits for ever.</summary>
    [Authored]
    int m_timeWaiting = -1;

    [Authored]
    bool m_hasToPause = true;

    [Authored]
    string[] okGroups = [];

    [Authored]
    string[] cancelGroup = [];

    bool m_trigger;
    bool m_result;

    string[] ChosenGroups => m_result ? okGroups : cancelGroup;

    [Handler]
    public void OnTrigger()
    {
        m_trigger = true;
        CutSceneController.PauseCutScene(m_hasToPause);
        CutSceneController.ActiveBoard(mesage, textOk, textCancel, m_showAds, m_timeWaiting, m_hasToPause);
    }

    /// <summary>The timeline has reached the place where the two answers part.</summary>
    [Handler]
    public void OnFastEnd()
    {
        if (m_hasToPause)
            return;
        CutSceneController.UpdateCutsceneSpeed(1);
        CutSceneController.ActiveGroups(true, ChosenGroups);
    }

    protected override void Created() => Listen(CutSceneController.boardResultEvent, OnBoardResult);

    protected override void Started() =>
        After(Wait.Frame, () => CutSceneController.ActiveGroups(false, [.. okGroups, .. cancelGroup]));

    void OnBoardResult(bool isOk)
    {
        if (!m_trigger)
            return;
        m_trigger = false;
        switch (isOk ? m_okAction : m_cancelAction)
        {
            case ActionType.Continue:
                CutSceneController.PauseCutScene(false);
                break;
            case ActionType.ActiveGroup:
                Choose(isOk);
                break;
            case ActionType.Stop:
                CutSceneController.BeginFinish();
                break;
        }
    }

    void Choose(bool isOk)
    {
        m_result = isOk;
        if (m_hasToPause)
        {
            CutSceneController.ActiveGroups(true, ChosenGroups);
            CutSceneController.PauseCutScene(false);
        }
        else if (isOk)
            CutSceneController.UpdateCutsceneSpeed(FAST_SPEED);
        if (isOk)
            TrackingManager.CutsceneBoardSave(MainModel.gameInfo.level, MainModel.gameInfo.world);
    }
}
