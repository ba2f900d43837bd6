/*
 * Turns game happenings into named events, pairing a fixed or caller-given name with parameters
 * built by small helpers such as Level and Skin. Report, in the other half of the class, then
 * queues a typed copy for analytics and a text copy for attribution. Event and parameter names are
 * what the back ends receive, so renaming one splits its data from what was reported before.
 */
namespace Vantorel.Game.Services.Analytics;

// The catalogue of events.
public sealed partial class TrackingManager
{
    /// <summary>Levels up to this number also get an event of their own, for the early funnel.</summary>
    const int LAST_FUNNEL_LEVEL = 50;

    /// <summary>
    /// Computed on each access from MainModel.gameInfo. The queued event keeps the level that was
    /// running when it was reported, even if the player has moved on before the pump sends it.
    /// </summary>
    static EventParameter RunningLevel => Level(MainModel.gameInfo.level, MainModel.gameInfo.world);

    public static void StartLevel(int level, int world)
    {
        // The limit is compared with the index that ConfigLoader derives from level and world, not
        // with the raw level.
        var number = ConfigLoader.GetFakeLevelIndex(level, world);
        if (number <= LAST_FUNNEL_LEVEL)
        {
            Analytics.LogEvent($"LEVEL_START_{number}", null);
            Attribution.SendEvent($"LEVEL_START_{number}", AsTexts([]));
        }
        Report("LEVEL_START", Level(level, world));
    }

    public static void CompleteLevel(int level, int world)
    {
        var number = ConfigLoader.GetFakeLevelIndex(level, world);
        // The limit is inclusive: number 50 reports COMPLETE_LEVEL_50 as well as COMPLETE_LEVEL,
        // while 51 reports only the latter. The numbered name also goes to the social back end,
        // which takes it only if already initialized.
        if (number <= LAST_FUNNEL_LEVEL)
        {
            Report($"COMPLETE_LEVEL_{number}");
            FacebookManager.TrackingCompleteLevel($"COMPLETE_LEVEL_{number}");
        }
        Report("COMPLETE_LEVEL", Level(level, world));
    }

    public static void FailLevel(int level, int world) => Report("FAIL_LEVEL", Level(level, world));

    public static void ReviveLevel(int level, int world) => Report("WATCH_AD_REVIVE", Level(level, world));

    public static void SkipLevelInGame(int level, int world) =>
        Report("WATCH_AD_INGAME_SKIP_LEVEL", Level(level, world));

    public static void SkipLevelHome(int level, int world) => Report("WATCH_AD_SKIP_LEVEL", Level(level, world));

    public static void IngameAction(string key) =>
        Report("INGAME_ACTION", new EventParameter(PARAM_INGAME_ACTION, key));

    /// <summary>
    /// Shares its parameter name with IngameAction, so only the event name tells the two apart.
    /// </summary>
    public static void IngameDebug(string key) => Report("INGAME_DEBUG", new EventParameter(PARAM_INGAME_ACTION, key));

    public static void UnlockSkin(string skinId) => Report("UNLOCK_SKIN", Skin(skinId));

    /// <summary>
    /// The weapon's identifier travels under the skin parameter, so the event name has to tell
    /// weapons from skins.
    /// </summary>
    public static void UnlockWeapon(string skinId) => Report("UNLOCK_WEAPON", Skin(skinId));

    public static void WatchAdsTrySkin(string skinId) => Report("WATCH_AD_TRY_SKIN", Skin(skinId));

    public static void WatchAdsTrySkinHome(string skinId) => Report("WATCH_AD_SKIN_HOME", Skin(skinId));

    public static void WatchAdsTrySkinIsland(string skinId) => Report("WATCH_AD_TRY_SKIN_ISLAND", Skin(skinId));

    public static void WatchAdsUnlockSkin(string skinId) => Report("WATCH_AD_UNLOCK_SKIN", Skin(skinId));

    public static void WatchAdsGetUniqueSkin(string skinId) => Report("WATCH_AD_GET_UNIQUE_SKIN", Skin(skinId));

    public static void BuyUniqueSkin(string skinId) => Report("BUY_UNIQUE_SKIN", Skin(skinId));

    public static void BuyCoinSkinRandom(string skin) => Report("BUY_COIN_SKIN_RANDOM", Skin(skin));

    /// <summary>
    /// The level arrives as text and is sent as given, without the index conversion that Level
    /// makes.
    /// </summary>
    public static void WatchAdsDoCutScene(string level) =>
        Report("WATCH_AD_CUTSCENE_BOARD_BUTTON_ADS", new EventParameter(PARAM_GAME_LEVEL, level));

    public static void CutsceneBoardSave(int level, int world) =>
        Report("IMPRESSION_INGAME_CUTSCENE_BOARD_SAVE", Level(level, world));

    /// <summary>
    /// Sends two parameters. Their names must differ, because AsTexts uses them as dictionary keys.
    /// </summary>
    public static void TrySkinAdsInGame(string skin) => Report("WATCH_AD_INGAME_TRY_SKIN", Skin(skin), RunningLevel);

    /// <summary>
    /// Sends the level as text, whereas WatchAdIngameCoin sends it as a number under the same
    /// parameter name.
    /// </summary>
    public static void WatchAdsIngameLive() =>
        Report("WATCH_AD_INGAME_LIVE", new EventParameter(PARAM_GAME_LEVEL, RunningLevel.Text));

    public static void WatchAdIngameCoin() => Report("WATCH_AD_INGAME_COIN", RunningLevel);

    public static void WatchAdIngameCoinTeleport() => Report("WATCH_AD_INGAME_COIN_TELEPORT", RunningLevel);

    public static void WatchAdSkinCoin() => Report("WATCH_AD_SKIN_COIN", RunningLevel);

    public static void WatchAdExtend4XSize() => Report("WATCH_AD_EXTEND_X4_SIZE", RunningLevel);

    public static void WatchAdsGameBigMike(int level, int world) =>
        Report("WATCH_AD_INGAME_X4_SIZE", Level(level, world));

    public static void WatchAdsGameSmallMonster(int level, int world) =>
        Report("WATCH_AD_SMALL_MONSTER", Level(level, world));

    public static void ImpressionNPCSaler(int level, int world) =>
        Report("IMPRESSION_INGAME_NPC_SALER", Level(level, world));

    /// <summary>
    /// With no parameters, analytics receives null and attribution an empty dictionary.
    /// </summary>
    public static void WatchAdNpcSeller() => Report("WATCH_AD_NPC_SELLER");

    public static void ImpressionIdleChestIngame(int chestIndex) =>
        Report("IMPRESSION_IDLE_CHEST_INGAME", new EventParameter(PARAM_IDLE_CHEST_INGAME, chestIndex));

    public static void BuySpinGold(int value) => Report("BUY_SPIN_GOLD", new EventParameter(PARAM_VALUE, value));

    public static void ImpressionPubScaleIngame(int level, int world) =>
        Report("IMPRESSION_PUBSCALE_INGAME", Level(level, world));

    public static void ClickedPubScaleIngame(int level, int world) =>
        Report("CLICK_PUBSCALE_INGAME", Level(level, world));

    /// <summary>
    /// The caller's text becomes the event name itself, so it should come from a small fixed set.
    /// </summary>
    public static void LogPubScale(string impression) => Report(impression);

    public static void Impression(string key) => Report(key);

    /// <summary>
    /// AdsManager reports this both when no video is ready and when a video fails to show.
    /// </summary>
    public static void NoAdsAvailable() => Report("NO_ADS_AVAILABLE");

    public static void VideoRewardShow() => Report("rewarded_show");

    /// <summary>
    /// Sent when a video closes after its reward was earned, once the player's action has run. A
    /// video closed early therefore leaves a rewarded_show without this event.
    /// </summary>
    public static void VideoRewardComplete() => Report("rewarded_show_complete");

    /// <summary>
    /// Converts level and world to the single index from ConfigLoader, the same number that the
    /// funnel events carry in their names.
    /// </summary>
    static EventParameter Level(int level, int world) =>
        new(PARAM_GAME_LEVEL, ConfigLoader.GetFakeLevelIndex(level, world));

    static EventParameter Skin(string skinId) => new(PARAM_SKIN, skinId);
}
