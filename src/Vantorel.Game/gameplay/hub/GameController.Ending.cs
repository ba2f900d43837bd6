using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Gameplay.Hub;

// The ways out of a level: winning, failing, restarting, skipping and leaving. Each ends in quitEvent.
public static partial class GameController
{
    /// <summary>The ball has reached the home: where its exit starts, and where it ends.</summary>
    public static readonly Signal<Vector2, Vector2> finishEvent = new();
    public static readonly Signal<PlayerView> playerInHomeEvent = new();
    public static readonly Signal playerWinEvent = new();

    /// <summary>The reason, and whether it is forced. One that is not is dropped once the screen is leaving.</summary>
    public static readonly Signal<QuitGameReason, bool> quitEvent = new();

    public static void Finish(Vector2 startFinishPoint, Vector2 finishPoint)
    {
        finishEvent.Raise(startFinishPoint, finishPoint);
        StopPlayer(isFinish: true);
    }

    public static void PlayerInHome(PlayerView player) => playerInHomeEvent.Raise(player);

    public static void PlayerWin() => playerWinEvent.Raise();

    /// <summary>Pays a won level, saves the progress and leaves. It acts once, and not after the player has left.</summary>
    public static void CompleteLevel()
    {
        if (MainModel.levelResult is not { isComplete: false } result)
            return;
        GameInfo won = Info;
        RecordOutcome(result, isComplete: true);

        // One save: a game that ends in the middle must not leave the level paid and still to be won.
        Settings.SaveTogether(() =>
        {
            MainModel.UpdateKeyTreasure(won.treasureKeys - MainModel.keyQuantity);
            MainModel.UpdateTotalCoin(MainModel.GetCoinPayout(won.levelCoin));
            CompleteByMode(result);
            ConfigLoader.SaveMapLevel(won.level, won.world, result.point, won.playMode);
        });

        bool goesOn =
            !result.isReplay && !IsWorldTargetDue(won) && result.fakeLevelIndex < RemoteConfig.levelBackToMain;
        if (goesOn)
            PrepareCampaignLevel(won.playMode);
        Quit(goesOn ? QuitGameReason.Restart : QuitGameReason.Win, force: false);
        if (!result.isReplay && won.playMode == PlayMode.Normal)
            TrackingManager.CompleteLevel(won.level, won.world);
    }

    /// <summary>Records a failure. The coins, stars and keys found in the level are lost.</summary>
    public static void FailLevel()
    {
        if (MainModel.levelResult is not { } result)
            return;
        RecordOutcome(result, isComplete: false);
        if (result.playMode == PlayMode.Normal)
            TrackingManager.FailLevel(Info.level, Info.world);
    }

    /// <summary>Plays the same level again from its start.</summary>
    public static void RestartGame(bool force)
    {
        MainModel.InitGameInfo(Info.level, Info.world, Info.playMode);
        Quit(QuitGameReason.Restart, force);
    }

    /// <summary>Passes the level without stars and plays the next.</summary>
    public static void SkipLevel()
    {
        TrackingManager.SkipLevelInGame(Info.level, Info.world);
        Settings.SaveTogether(() => ConfigLoader.SaveMapLevel(Info.level, Info.world, 0, Info.playMode));
        PrepareCampaignLevel(Info.playMode);
        Quit(QuitGameReason.Skip, force: true);
    }

    /// <summary>Goes Home with no result to show.</summary>
    public static void QuitLevel()
    {
        MainModel.levelResult = null;
        Quit(QuitGameReason.Back, force: true);
    }

    public static void Quit(QuitGameReason reason, bool force) => quitEvent.Raise(reason, force);

    static void RecordOutcome(LevelResult result, bool isComplete)
    {
        result.isComplete = isComplete;
        result.oldCoin = MainModel.totalCoin;
        result.coin = isComplete ? Info.levelCoin : 0;
        result.mapLevel = Info.level;
        result.worldLevel = Info.world;
    }

    static void CompleteByMode(LevelResult result)
    {
        int level = result.mapLevel;
        switch (Info.playMode)
        {
            case PlayMode.Normal:
                MainModel.UpdateTotalStar(result.point);
                break;
            case PlayMode.Ramadan:
                TrackingManager.Impression($"RAMADAN_LEVEL_COMPLETE_{level}");
                if (level == ConfigLoader.ramadanMapLevel)
                    ConfigLoader.ramadanMapLevel++;
                break;
            case PlayMode.RedBlue:
                TrackingManager.Impression($"COMPLETE_LEVEL_RB_{level}");
                if (level == ConfigLoader.redBlueMapLevel)
                    ConfigLoader.redBlueMapLevel++;
                break;
            case PlayMode.StickFight:
                TrackingManager.Impression($"COMPLETE_LEVEL_ST_{level}");
                if (level == ConfigLoader.stickMapLevel)
                    ConfigLoader.stickMapLevel++;
                break;
        }
    }

    /// <summary>The first world's target is introduced at Home, after the very first level.</summary>
    static bool IsWorldTargetDue(GameInfo won) =>
        RemoteConfig.showWorldTarget
        && ConfigLoader.GetFakeLevelIndex(won.level, won.world) == 0
        && !MainModel.introWorldTarget.Contains("0");
}
