using Vantorel.Game.Popups;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Home;

/// <summary>
/// The game-wide hub, where screens, popups, maps and levels meet without holding each other. Each file of this class
/// is one subject; this one is screens, popups and the road into a level.
/// </summary>
public static partial class MainController
{
    public static readonly Signal<SceneType> openSceneEvent = new();

    /// <summary>The screen exists and the transition has opened on it.</summary>
    public static readonly Signal<SceneType> readySceneEvent = new();

    /// <summary>Whether the transition opens or closes, and what to do once it has.</summary>
    public static readonly Signal<bool, Action?> sceneTransitionEvent = new();

    /// <summary>Whether the spinner shows, and in which style.</summary>
    public static readonly Signal<bool, int> activeLoadingEvent = new();

    /// <summary>The kind, and whether it grows in.</summary>
    public static readonly Signal<PopupType, bool> openPopupEvent = new();
    public static readonly Signal<PopupType> closePopupEvent = new();
    public static readonly Signal clearAllPrevPopupEvent = new();

    /// <summary>The last popup has closed and none is queued.</summary>
    public static readonly Signal finishPopupEvent = new();
    public static readonly Signal<string> noticeEvent = new();

    /// <summary>A row of an endless list has been recycled: 0 to the bottom, 1 to the top.</summary>
    public static readonly Signal<Entity, int> onUpdateRankEvent = new();
    public static readonly Signal onFetchAdPubScale = new();

    public static void LoadConfig(string storeText) => MainModel.LoadConfig(storeText);

    public static void OpenScene(SceneType sceneType) => openSceneEvent.Raise(sceneType);

    public static void SceneReady(SceneType sceneType) => readySceneEvent.Raise(sceneType);

    public static void DoSceneTrasition(bool isOpen, Action? action) => sceneTransitionEvent.Raise(isOpen, action);

    public static void ActiveLoading(bool active, int childIndex)
    {
        if (!RemoteConfig.useVMask)
            activeLoadingEvent.Raise(active, childIndex);
    }

    public static void PlayGame(int world, int level, PlayMode playMode)
    {
        MainModel.InitGameInfo(level, world, playMode);
        if (playMode == PlayMode.Normal && ConfigLoader.IsReplay(world, level))
            TrackingManager.Impression("IMPRESSION_SELECT_LEVEL_REPLAY");
        TransitionSceneGame();
    }

    /// <summary>Plays a level again from its ranking, whose top list is fetched anew.</summary>
    public static void ReplayGame(int world, int level, PlayMode playMode)
    {
        MainModel.InitGameInfo(level, world, playMode);
        LeaderBoardManager.api?.FetchTopUser(ConfigLoader.GetFakeLevelIndex(level, world));
        TransitionSceneGame();
    }

    /// <summary>For a video, passes the level that the campaign stands at and plays the next.</summary>
    public static void SkipLevel() =>
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_SKIP_LEVEL,
            () =>
            {
                PlayMode playMode = MainModel.hasGameInfo ? MainModel.gameInfo.playMode : PlayMode.Normal;
                TrackingManager.SkipLevelHome(ConfigLoader.mapLevel, ConfigLoader.worldLevel);
                ConfigLoader.SaveMapLevel(ConfigLoader.mapLevel, ConfigLoader.worldLevel, 0, playMode);
                MainModel.InitGameInfo(ConfigLoader.mapLevel, ConfigLoader.worldLevel, playMode);
                TransitionSceneGame();
            }
        );

    public static void TransitionSceneGame() => DoSceneTrasition(isOpen: false, () => OpenScene(SceneType.Game));

    public static void OpenPopup(PopupType type, bool playAnim = true) => openPopupEvent.Raise(type, playAnim);

    public static void ClosePopup(PopupType type) => closePopupEvent.Raise(type);

    public static void ClearAllPrevPopup() => clearAllPrevPopupEvent.Raise();

    public static void FinishPopup() => finishPopupEvent.Raise();

    public static void ShowNotice(string message) => noticeEvent.Raise(message);

    public static void UpdateRank(Entity item, int direction) => onUpdateRankEvent.Raise(item, direction);

    public static void FetchAdPubScale() => onFetchAdPubScale.Raise();
}
