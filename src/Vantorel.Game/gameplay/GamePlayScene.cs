using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Gameplay;

/// <summary>
/// The Game screen's root: it starts the level, records its score and leaves the screen when it is over. The HUD's
/// widgets listen to the hub by themselves.
/// </summary>
public sealed class GamePlayScene : Component
{
    [Authored]
    ScoreUI m_boardScore = null!;

    [Authored]
    Entity[] m_starAndCoinDisplay = [];

    bool m_stop;

    static bool IsRanked =>
        LeaderBoardManager.api.IsLeaderBoard
        && LeaderBoardManager.api.CanShowLeaderBoard(MainModel.gameInfo.level, MainModel.gameInfo.world);

    /// <summary>Makes room for the level-progress strip, or takes it back.</summary>
    public void ActivateStarAndCoinDisplay(bool toActive)
    {
        foreach (Entity display in m_starAndCoinDisplay)
            display.SetActive(toActive);
    }

    protected override void Created()
    {
        Listen(GameController.initUIEvent, _ => InitUI());
        Listen(GameController.finishEvent, (_, _) => OnFinish());
        Listen(GameController.quitEvent, OnShowHome);
        Listen(MainController.readySceneEvent, OnSceneReady);
    }

    protected override void Started() => GameController.Init();

    [Handler]
    void ShowPanelPauseOnclick()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.Pause);
    }

    void InitUI()
    {
        m_boardScore.Initialized(MainModel.gameInfo.playMode == PlayMode.Normal && IsRanked);
        GameController.ReadyPlay();
    }

    void OnSceneReady(SceneType sceneType)
    {
        if (sceneType == SceneType.Game)
            GameController.Ready();
    }

    void OnFinish()
    {
        m_boardScore.StopTime();
        // The records are kept by campaign level: another mode's score would land on the level of the same number.
        if (m_stop || MainModel.gameInfo.playMode != PlayMode.Normal)
            return;
        int level = MainModel.historyLevel.level;
        GameController.UpdateHistoryScore(level, MainModel.leaderboardScore.TotalScore);
        if (IsRanked)
            LeaderBoardManager.api.UpdateData(level, PlayerPrefController.GetHistoryLevel(level).highScore);
    }

    void OnShowHome(QuitGameReason reason, bool force)
    {
        if (m_stop && !force)
            return;
        m_stop = true;
        m_boardScore.StopTime();
        GameController.StopPlayer(isFinish: false);
        MainController.DoSceneTrasition(isOpen: false, () => OpenNextScreen(reason));
    }

    static void OpenNextScreen(QuitGameReason reason)
    {
        // A pause asked for in the level's very last moment would hold the next screen still, and the boost panel of a
        // ball that died behind it would start the next attempt's fight.
        MainController.ClosePopup(PopupType.Pause);
        MainController.ClosePopup(PopupType.BoostItems);
        MainModel.levelFreeLive = -1;
        bool playsOn = reason is QuitGameReason.Restart or QuitGameReason.Skip;

        // The old level ran on while the screen closed, and has paid its late coins and stars into the new records.
        if (playsOn)
            MainModel.InitGameInfo(MainModel.gameInfo.level, MainModel.gameInfo.world, MainModel.gameInfo.playMode);
        MainController.OpenScene(playsOn ? SceneType.Game : SceneType.Home);
        if (reason == QuitGameReason.Skip && IsRanked)
            LeaderBoardManager.api.FetchTopUser(ConfigLoader.fakeMapLevel);
    }
}
