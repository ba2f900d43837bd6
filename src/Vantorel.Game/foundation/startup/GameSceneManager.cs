using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Foundation.Startup;

/// <summary>
/// The root of the game scene, which shows either Home or a level. Whoever asks for a screen has closed the
/// transition first; this swaps the screens behind it and opens it again.
/// </summary>
public sealed class GameSceneManager : Component
{
    /// <summary>The longest that the transition stays shut for art: half a second.</summary>
    const int MOST_ART_TICKS = 30;

    [Authored]
    AssetReference<Template> m_home = null!;

    [Authored]
    AssetReference<Template> m_game = null!;

    // Home's ear and eye. The Game screen brings its own.
    [Authored]
    SoundListener m_mainAudio = null!;

    [Authored]
    Camera m_uiCamera = null!;

    /// <summary>Holds what both screens share: the transition and the popups.</summary>
    [Authored]
    Canvas m_canvas = null!;

    Entity? m_currentScene;

    protected override void Created() => Listen(MainController.openSceneEvent, OnOpenScene);

    protected override void Started() =>
        MainController.OpenScene(RemoteConfig.forcePlayBegin ? SceneType.Game : SceneType.Home);

    /// <summary>A newer request abandons the older one, whose screen is then either never built or destroyed.</summary>
    void OnOpenScene(SceneType sceneType)
    {
        StopRoutines();
        Run(IOpenScene(sceneType));
    }

    IEnumerator<Wait> IOpenScene(SceneType sceneType)
    {
        bool isHome = sceneType == SceneType.Home;
        m_mainAudio.IsEnabled = isHome;
        SoundManager.StopMusic();
        m_currentScene?.Destroy();
        m_currentScene = null;
        yield return Wait.EndOfFrame;

        MainModel.currentSceneType = sceneType;
        Load<Template> load = (isHome ? m_home : m_game).Load();
        yield return Wait.For(load);
        if (load.Result is not { } template)
            VantorelGame.Abort(load.Key);
        // The screen is noted before its hooks run, in case one of them asks for another.
        else if (
            VantorelGame.TryEssential(load.Key, () => template.Instantiate(Entity, screen => m_currentScene = screen))
        )
            yield return Wait.For(isHome ? IWaitHome() : IWaitGame());
    }

    IEnumerator<Wait> IWaitHome()
    {
        LookThrough(m_uiCamera);
        yield return Wait.For(IWaitForArt());
        Reveal(() => MainController.SceneReady(SceneType.Home));
    }

    IEnumerator<Wait> IWaitGame()
    {
        yield return Wait.Until(() => Camera.Main is { } camera && camera != m_uiCamera);
        LookThrough(Camera.Main!);
        yield return Wait.For(IWaitForArt());
        Reveal(AnnounceGame);
    }

    /// <summary>
    /// Until a window has shown the new screen with all its art, which it draws behind the transition while the game
    /// plays on, rather than stopping the game to wait for it. Without a window this ends with the frame.
    /// </summary>
    static IEnumerator<Wait> IWaitForArt()
    {
        yield return Wait.EndOfFrame;
        Stage stage = Stage.Current;
        (int shown, int waited) = (stage.PicturesShown, 0);
        yield return Wait.Until(() =>
            stage.PicturesShown == 0 || (stage.PicturesShown > shown && !stage.IsPreparing) || ++waited > MOST_ART_TICKS
        );
    }

    void LookThrough(Camera camera)
    {
        m_uiCamera.Entity.SetActive(camera == m_uiCamera);
        m_canvas.Camera = camera;
    }

    /// <summary>Opens the transition. A screen that is replaced while it opens is never announced.</summary>
    void Reveal(Action announce)
    {
        Entity? screen = m_currentScene;
        MainController.DoSceneTrasition(
            isOpen: true,
            () =>
            {
                if (screen == m_currentScene)
                    announce();
            }
        );
    }

    static void AnnounceGame()
    {
        MainController.SceneReady(SceneType.Game);
        if (MainModel.gameInfo is { playMode: PlayMode.Normal } info)
            TrackingManager.IngameAction($"{ConfigLoader.GetFakeLevelIndex(info.level, info.world)}_0");
    }
}
