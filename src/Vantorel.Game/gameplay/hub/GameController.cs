using Vantorel.Game.Bosses;
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Modes.StickFight;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Hub;

/// <summary>
/// The hub of the running level. Pieces, enemies, panels and the HUD never hold each other: one calls an operation
/// here, which updates <see cref="MainModel"/>'s level records and raises an event for the others. Each file of this
/// class is one subject; this one is the start of a level.
/// </summary>
public static partial class GameController
{
    /// <summary>A boss level has no stars lying about: the boss pays these.</summary>
    const int BOSS_STARS = 3;

    public static readonly Signal loadMapEvent = new();

    /// <summary>The level exists and the HUD can be built, for this many stars.</summary>
    public static readonly Signal<int> initUIEvent = new();
    public static readonly Signal levelLoadedEvent = new();

    /// <summary>The HUD is built; controls and coins come alive.</summary>
    public static readonly Signal readyPlayEvent = new();

    /// <summary>The transition has opened. This may come before or after the level has loaded.</summary>
    public static readonly Signal readyEvent = new();
    public static readonly Signal showProgressLevelEvent = new();

    static GameInfo Info => MainModel.gameInfo;

    /// <summary>The Game screen has started. With no level chosen yet, it plays the one the campaign stands at.</summary>
    public static void Init()
    {
        if (!MainModel.hasGameInfo)
            PrepareCampaignLevel(PlayMode.Normal);
        updateHealthEvent.Raise(Info.health);
        loadMapEvent.Raise();
        updateTreasureKeyEvent.Raise(Info.treasureKeys, null, 0);
        updateHeartEvent.Raise(MainModel.totalHeart, null);
        ObjectFollowable.followableObjectsCollectedCount = 0;
        if (Info.playMode == PlayMode.StickFight)
            STGameController.Init();
    }

    /// <summary>The level's objects exist.</summary>
    public static void LevelReady()
    {
        if (MainModel.levelResult is not { } result)
            return;
        // Also those that stay hidden until a key is raised.
        int stars = Scene.Entities().Count(entity => entity.HasTag(GameTag.STAR));
        bool boss = Scene.Find<ObjectBoss>() is not null || Scene.Find<STObjectBoss>() is not null;
        result.maxPoint = stars == 0 && boss ? BOSS_STARS : stars;
        initUIEvent.Raise(result.maxPoint);
        updatePointEvent.Raise(result.remainPoint, null, 0);
        levelLoadedEvent.Raise();
        MainController.UpdateHeart(0);
        TrackLevelStart();
    }

    public static void ReadyPlay() => readyPlayEvent.Raise();

    /// <summary>The Game screen has become visible.</summary>
    public static void Ready()
    {
        readyEvent.Raise();
        if (Info.playMode == PlayMode.Normal && (ConfigLoader.mapLevel != 0 || ConfigLoader.worldLevel != 0))
            ShowProgressLevel();
    }

    public static void ShowProgressLevel() => showProgressLevelEvent.Raise();

    static void PrepareCampaignLevel(PlayMode playMode) =>
        MainModel.InitGameInfo(ConfigLoader.mapLevel, ConfigLoader.worldLevel, playMode);

    static void TrackLevelStart()
    {
        switch (Info.playMode)
        {
            case PlayMode.Normal:
                TrackingManager.StartLevel(Info.level, Info.world);
                break;
            case PlayMode.Survival:
                TrackingManager.Impression($"SURVIVAL_START_{ConfigLoader.survivalMapLevel + 1}");
                break;
            case PlayMode.Ramadan:
                TrackingManager.Impression($"RAMADAN_LEVEL_START_{Info.level}");
                break;
            case PlayMode.RedBlue:
                TrackingManager.Impression($"LEVEL_START_RB_{Info.level}");
                break;
            case PlayMode.StickFight:
                TrackingManager.Impression($"LEVEL_START_ST_{Info.level}");
                break;
        }
    }
}
