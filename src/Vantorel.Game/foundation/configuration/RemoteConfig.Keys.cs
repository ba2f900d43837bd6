/*
 * Names the texts under which values are asked of the back end and, for most of them, saved in the
 * settings. A key in a Remote attribute ties one static field to both places: start-up loads the
 * field from the settings under that key, and a completed fetch overwrites field and setting
 * together. The last four keys have no such field and are listed in s_uncachedKeys instead. A key
 * in neither place is reported by DoubtType as no remote value, unless it starts with the test
 * level prefix. Changing a text orphans what players have saved under the old one, so the code
 * default returns until a fetch succeeds.
 */
namespace Vantorel.Game.Foundation.Configuration;

// The keys, at the server and in the cache.
public sealed partial class RemoteConfig
{
    public const string KEY_FORCE_PLAY_BEGIN = "FORCE_PLAY_BEGIN";
    public const string KEY_SHOW_APP_OPEN = "SHOW_APP_OPEN";
    public const string KEY_RAMADAN_EVENT = "RAMADAN_EVENT";
    public const string KEY_USE_NEW_MASK = "USE_NEW_MASK";
    public const string KEY_SHOW_NO_INTERNET = "SHOW_NO_INTERNET";

    public const string KEY_NOT_BACK_TO_MAIN = "NOT_BACK_TO_MAIN";
    /// <summary>
    /// Zero is refused although -1 is accepted, because the range starts at 1 and only -1 stands
    /// for off.
    /// </summary>
    public const string KEY_WORLD_LOOP_BEGIN = "WORLD_LOOP_BEGIN";
    public const string KEY_SHOW_BUTTON_PAUSE_AT_LEVEL = "SHOW_BUTTON_PAUSE_AT_LEVEL";
    public const string KEY_SHOW_IDLE_CHEST_INGAME = "SHOW_IDLE_CHEST_INGAME";
    public const string KEY_BUTTON_AD_CUT_SCENE_STYLE = "BUTTON_AD_CUT_SCENE_STYLE";
    public const string KEY_SHOW_X4_EXTEND_RIGHT = "SHOW_X4_EXTEND_RIGHT";
    public const string KEY_SHOW_BTN_ZOOM = "SHOW_BTN_ZOOM";
    public const string KEY_USE_BANNER_ADAPTIVE = "USE_BANNER_ADAPTIVE";
    public const string KEY_USE_AD_PUBSCALE = "USE_AD_PUBSCALE";

    public const string KEY_SHOW_WORLD_TARGET = "SHOW_WORLD_TARGET";
    public const string KEY_TIME_DELAY_NOTHANKS = "TIME_DELAY_NOTHANKS";
    public const string KEY_LEVEL_SHOW_LUCKY_SPIN = "LEVEL_SHOW_LUCKY_SPIN";
    public const string KEY_LEVEL_SHOW_X2_LEVEL_REWARD = "LEVEL_SHOW_X2_LEVEL_REWARD";
    public const string KEY_LEVEL_MOD_SHOW_BTN_WATCH_AD_X2 = "LEVEL_MOD_SHOW_BTN_WATCH_AD_X2";
    /// <summary>
    /// One level number, whereas KEY_LEVELS_SHOW_RATE_US holds a text that is split into a list.
    /// </summary>
    public const string KEY_LEVEL_SHOW_POPUP_RATE_US = "LEVEL_SHOW_POPUP_RATE_US";
    public const string KEY_LEVELS_SHOW_RATE_US = "LEVELS_SHOW_RATE_US";
    /// <summary>
    /// A text split into a list, not a switch. If the server lacks it, the registered empty default
    /// replaces the cached text.
    /// </summary>
    public const string KEY_SHOW_SPECIAL_SHOP = "SHOW_SPECIAL_SHOP";

    public const string KEY_LEVEL_SHOW_BUTTON_SURVIVAL = "LEVEL_SHOW_BUTTON_SURVIVAL";
    public const string KEY_LEVEL_UNLOCK_RED_BLUE = "LEVEL_UNLOCK_RED_BLUE";
    public const string KEY_LEVEL_UNLOCK_STICK_FIGHT = "LEVEL_UNLOCK_STICK_FIGHT";
    public const string KEY_LEVEL_SHOW_LEADERBOARD = "LEVEL_SHOW_LEADERBOARD";
    public const string KEY_SHOW_REPLAY_LEADERBOARD_COMPLETE = "SHOW_REPLAY_LEADERBOARD_COMPLETE";

    public const string KEY_CHEST_REWARD = "CHEST_REWARD";
    public const string KEY_START_9CHEST_BEST_PRIZE_AT = "START_9CHEST_BEST_PRIZE_AT";
    public const string KEY_USE_GOLD_SPIN = "USE_GOLD_SPIN";
    public const string KEY_COIN_SKIN_RANDOM = "COIN_SKIN_RANDOM";
    public const string KEY_LEVEL_RELOAD_SKIN_BUTTON = "LEVEL_RELOAD_SKIN_BUTTON";
    public const string KEY_LEVEL_SHOW_ADS_BTN_SKIN = "LEVEL_SHOW_ADS_BTN_SKIN";
    public const string KEY_TIME_SHOW_ADS_SKIN_HOME = "TIME_SHOW_ADS_SKIN_HOME";
    public const string KEY_SKIN_ISLAND_FREE = "SKIN_ISLAND_FREE";

    public const string KEY_SHOW_INTER_AT_LEVEL = "SHOW_INTER_AT_LEVEL";
    public const string KEY_SHOW_INTER_ON_RESUME_AT_LEVEL = "SHOW_INTER_ON_RESUME_AT_LEVEL";
    public const string KEY_SHOW_ADS_BANNER = "SHOW_ADS_BANNER";
    public const string KEY_SHOW_AD_INTERS_FACEBOOK = "SHOW_AD_INTERS_FACEBOOK";
    public const string KEY_SHOW_INTERSTITIAL_NPC_SALER = "SHOW_INTERSTITIAL_NPC_SALER";
    /// <summary>
    /// JSON text. When it does not parse, interstitialTimes becomes null and a warning is logged.
    /// </summary>
    public const string KEY_TIME_DELAY_SHOW_INTER = "TIME_DELAY_SHOW_INTER";
    /// <summary>
    /// A level number from -1 up, despite a name that reads like a switch.
    /// </summary>
    public const string KEY_SHOW_DAILY_REWARD = "SHOW_DAILY_REWARD";
    public const string KEY_SHOW_POP_UP_CHANGE_NAME_AT_LEVEL = "SHOW_POP_UP_CHANGE_NAME_AT_LEVEL";
    public const string KEY_SHOW_RATING_IN_PAUSE = "SHOW_RATING_IN_PAUSE";
    public const string KEY_TIME_HIDE_ADS_SKIN_HOME = "TIME_HIDE_ADS_SKIN_HOME";

    // Never cached.
    public const string KEY_LEVEL_TEST_LIST = "LEVEL_TEST_LIST";
    /// <summary>
    /// Without a server value the registered default "6,9" gives the entries 6 and 9; a text that
    /// is too long gives an empty list.
    /// </summary>
    public const string KEY_LEVELS_SHOW_SHOP_BOOSTER = "LEVELS_SHOW_SHOP_BOOSTER";
    public const string KEY_MAP_SORT_ORDER = "MAP_SORT_ORDER";
    /// <summary>
    /// The one uncached key that holds a bool, so TypeOf names it apart from the texts.
    /// </summary>
    public const string KEY_SHOW_DECOR = "SHOW_DECOR";
}
