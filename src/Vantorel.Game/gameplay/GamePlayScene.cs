namespace Vantorel.Game.Gameplay;

/// <summary>The Game screen's root: it starts the level, and leaves the screen when the level is over.</summary>
public sealed class GamePlayScene : Component
{
    [Authored]
    SoundClip m_musicNormal = null!;

    bool m_stop;

    protected override void Created()
    {
        Listen(GameController.initUIEvent, InitUI);
        Listen(GameController.quitEvent, OnShowHome);
        Listen(MainController.readySceneEvent, OnSceneReady);
    }

    protected override void Started() => GameController.Init();

    void InitUI(int maxPoint)
    {
        GameInfo info = MainModel.gameInfo;
        m_musicNormal = ConfigLoader.GetBackgroundMusic(info.world, info.playMode, m_musicNormal) ?? m_musicNormal;
        SoundManager.PlaySound(m_musicNormal, loop: true, music: true);
        GameController.ReadyPlay();
    }

    void OnSceneReady(SceneType sceneType)
    {
        if (sceneType == SceneType.Game)
            GameController.Ready();
    }

    void OnShowHome(QuitGameReason reason, bool force)
    {
        if (m_stop && !force)
            return;
        m_stop = true;
        GameController.StopPlayer(isFinish: false);
        MainController.DoSceneTrasition(isOpen: false, () => OpenNextScreen(reason));
    }

    static void OpenNextScreen(QuitGameReason reason)
    {
        MainModel.levelFreeLive = -1;
        MainController.OpenScene(
            reason is QuitGameReason.Restart or QuitGameReason.Skip ? SceneType.Game : SceneType.Home
        );
    }
}
