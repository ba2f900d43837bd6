namespace Vantorel.Game.Home.Screen;

/// <summary>
/// The root of the Home screen: it decides where an arriving player lands, and starts levels. The screen's other
/// concerns are the components beside it.
/// </summary>
public sealed partial class MainScene : Component
{
    /// <summary>Where flying coins land, and where all other rewards do. They go with the screen.</summary>
    public static Entity? m_coinObject,
        m_avatarObject;

    [Authored]
    Entity m_coinTarget = null!,
        m_avatarTarget = null!;

    [Authored]
    LevelReturn m_levelReturn = null!;

    /// <summary>The transition has opened, and no level has been started yet.</summary>
    public bool m_ready { get; private set; }

    protected override void Created()
    {
        (m_coinObject, m_avatarObject) = (m_coinTarget, m_avatarTarget);
        Listen(MainController.readySceneEvent, OnReady);
        Listen(MainController.activeReadyEvent, ready => m_ready = ready);
        OfferUniqueStore();
    }

    protected override void Started()
    {
        OfferSurvival();
        MainController.UpdateUI();
        Land(MainModel.hasGameInfo ? MainModel.gameInfo.playMode : PlayMode.Normal);
    }

    static void OnReady(SceneType sceneType)
    {
        if (sceneType == SceneType.Home)
            MainController.ActiveReady(true);
    }

    [ResetOnLaunch]
    static void Reset() => m_coinObject = m_avatarObject = null;

    /// <summary>The player comes back to the map of the mode last played.</summary>
    void Land(PlayMode playMode)
    {
        switch (playMode)
        {
            case PlayMode.Normal:
                m_levelReturn.Begin();
                break;
            case PlayMode.Survival:
                m_buttonSurvival.SetActive(true);
                SurvivalOnClick(trackImpression: false);
                break;
            case PlayMode.Ramadan:
                RamadanOnClick(hasTracking: false);
                break;
            default:
                EventModes.ShowMap(playMode);
                break;
        }
    }

    [Handler]
    void PlayOnclick() => Play(ConfigLoader.worldLevel, ConfigLoader.mapLevel, PlayMode.Normal);

    [Handler]
    void RetryOnclick()
    {
        if (MainModel.levelResult is { } result)
            Play(result.worldLevel, result.mapLevel, result.playMode);
    }

    [Handler]
    void SkipLevelOnclick()
    {
        SoundManager.PlayClick();
        MainController.SkipLevel();
    }

    [Handler]
    void SelectLevelOnclick()
    {
        SoundManager.PlayClick();
        if (m_ready)
            MainController.ShowWorldLevels(ConfigLoader.worldLevel);
    }

    void Play(int world, int level, PlayMode playMode)
    {
        SoundManager.PlayClick();
        if (!m_ready)
            return;
        MainController.ActiveReady(false);
        MainController.PlayGame(world, level, playMode);
    }
}
