using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Foundation.Startup;

/// <summary>The loading screen: reads the player's progress, starts the services, and rolls a ball along its bar.</summary>
public sealed class LoadingScene : Component
{
    const float LEAST_SECONDS = 5f;

    // The bar knows nothing of real progress: it runs, then creeps for as long as loading takes, then snaps shut.
    const float RUN_FILL = 0.85f;
    const float RUN_SECONDS = 3f;
    const float CREEP_SECONDS = 15f;
    const float FINISH_SECONDS = 0.1f;
    const float BALL_DEGREES_PER_BAR = -1080f;

    [Authored]
    Image m_process = null!;

    [Authored]
    TextAsset m_storeConfig = null!;

    [Authored]
    Image m_background = null!;

    [Authored]
    Sprite? m_ramadanSprite;

    [Authored]
    Entity m_ball = null!;

    bool m_resourceComplete;
    Tween? m_tweener;
    float m_startTime;
    Sprite? m_usualSprite;

    protected override void Created()
    {
        if (!VantorelGame.TryEssential(m_storeConfig.Key, () => MainController.LoadConfig(m_storeConfig.Text)))
            return;
        MainModel.isTablet = Display.Aspect < 2;
        m_usualSprite = m_background.Sprite;
        ChooseBackground();
        Listen(SystemController.configLoadedEvt, ChooseBackground);
        Listen(GameAssetManager.completeEvent, OnLoadResourceComplete);

        m_startTime = Time.Now;
        ShowProgress(0);
        DoProgress(RUN_FILL, RUN_SECONDS, () => DoProgress(1, CREEP_SECONDS));
        Run(IComplete());
        TrackingManager.Impression("LOADING_START");
    }

    /// <summary>Goes by the cached switch, so that a first launch does not announce an event that turns out to be off.</summary>
    void ChooseBackground()
    {
        bool isEvent = RemoteConfig.ramadan && Settings.Has(RemoteConfig.KEY_RAMADAN_EVENT);
        m_background.Sprite = (isEvent ? m_ramadanSprite : null) ?? m_usualSprite;
    }

    void OnLoadResourceComplete() => m_resourceComplete = true;

    void DoProgress(float target, float time, Action? onComplete = null)
    {
        m_tweener?.Kill();
        m_tweener = Tween.Value(this, m_process.Fill, target, time, ShowProgress).Eased(Ease.Linear).Then(onComplete);
    }

    void ShowProgress(float fill)
    {
        m_process.Fill = fill;
        m_ball.LocalPosition = m_ball.LocalPosition with { X = (fill - 0.5f) * m_process.Box.Area.Size.X };
        m_ball.LocalRotation = fill * BALL_DEGREES_PER_BAR;
    }

    /// <summary>One service a frame, so that no single frame pays for them all.</summary>
    IEnumerator<Wait> IComplete()
    {
        Action[] steps =
        [
            AskConsent,
            SystemController.InitBundle,
            SystemController.InitFirebase,
            SystemController.InitAppsflyer,
            SystemController.InitAds,
            SystemController.InitFacebook,
        ];
        foreach (Action step in steps)
        {
            yield return Wait.EndOfFrame;
            step();
        }
        while (!m_resourceComplete || Time.Now - m_startTime < LEAST_SECONDS)
            yield return Wait.EndOfFrame;
        DoProgress(1, FINISH_SECONDS, Finish);
    }

    static void AskConsent()
    {
        if (RemoteConfig.showAppOpen)
            SystemController.InitAppOpen();
    }

    static void Finish()
    {
        TrackingManager.Impression("LOADING_FINISH");
        SystemController.LoadingComplete();
        GameAssetManager.api.ActiveScene();
    }
}
