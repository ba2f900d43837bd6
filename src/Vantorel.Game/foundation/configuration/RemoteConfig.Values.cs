using System.Text.Json.Nodes;

namespace Vantorel.Game.Foundation.Configuration;

// The values, with their code defaults. Whatever is called a level here is a global level number.
public sealed partial class RemoteConfig
{
    // The bounds of each number are those that its use allows, so that no server can pay a negative reward or put a
    // feature past the reach of any player.
    const int LEVELS = 100_000;
    const int WORLDS = 999;
    const int REWARD = 100_000;
    const int PRICE = 1_000_000;
    const int SECONDS = 3600;

    // Start-up and screens.

    /// <summary>The game opens in the player's level instead of at Home.</summary>
    [Remote(KEY_FORCE_PLAY_BEGIN, true)]
    public static bool forcePlayBegin;

    /// <summary>Start-up asks for advertising consent.</summary>
    [Remote(KEY_SHOW_APP_OPEN, false)]
    public static bool showAppOpen;

    [Remote(KEY_RAMADAN_EVENT, true)]
    public static bool ramadan;

    /// <summary>Screens change behind the V-shaped mask instead of the two bars.</summary>
    [Remote(KEY_USE_NEW_MASK, false)]
    public static bool useVMask;

    /// <summary>Being offline stops the game behind a notice.</summary>
    [Remote(KEY_SHOW_NO_INTERNET, true)]
    public static bool showNoInternet;

    // Inside a level.

    /// <summary>Winning a level below this number goes straight on to the next.</summary>
    [Remote(KEY_NOT_BACK_TO_MAIN, 2, Least = -1, Most = LEVELS)]
    public static int levelBackToMain;

    /// <summary>Worlds from this number on replay the worlds below it; -1 for none.</summary>
    [Remote(KEY_WORLD_LOOP_BEGIN, -1, Least = 1, Most = WORLDS, MayBeOff = true)]
    public static int worldLoopBegin;

    [Remote(KEY_SHOW_BUTTON_PAUSE_AT_LEVEL, 3, Least = -1, Most = LEVELS)]
    public static int levelShowButtonPause;

    [Remote(KEY_SHOW_IDLE_CHEST_INGAME, true)]
    public static bool showIdleChestIngame;

    /// <summary>May name no style: read it through <see cref="CutsceneButtonStyleConfig.CurrentIndex"/>.</summary>
    [Remote(KEY_BUTTON_AD_CUT_SCENE_STYLE, 0, Least = 0, Most = 99)]
    public static int buttonCutsceneStyle;

    [Remote(KEY_SHOW_X4_EXTEND_RIGHT, false)]
    public static bool showX4ExtendRight;

    [Remote(KEY_SHOW_BTN_ZOOM, false)]
    public static bool showBtnZoom;

    /// <summary>The controls stand higher, clear of a banner.</summary>
    [Remote(KEY_USE_BANNER_ADAPTIVE, false)]
    public static bool useBannerAdaptive;

    /// <summary>Panels and levels hold native advertisements.</summary>
    [Remote(KEY_USE_AD_PUBSCALE, false)]
    public static bool useAdPubScale;

    // Home, after a level.

    [Remote(KEY_SHOW_WORLD_TARGET, false)]
    public static bool showWorldTarget;

    /// <summary>Milliseconds until an offer can be declined.</summary>
    [Remote(KEY_TIME_DELAY_NOTHANKS, 2000, Least = 0, Most = 60_000)]
    public static int timeDelayNothanks;

    [Remote(KEY_LEVEL_SHOW_LUCKY_SPIN, 5, Least = -1, Most = LEVELS)]
    public static int levelShowLuckySpin;

    [Remote(KEY_LEVEL_SHOW_X2_LEVEL_REWARD, 5, Least = -1, Most = LEVELS)]
    public static int levelShowX2Reward;

    /// <summary>The double reward is offered at level numbers divisible by this. Its reader takes 0 for 1.</summary>
    [Remote(KEY_LEVEL_MOD_SHOW_BTN_WATCH_AD_X2, 1, Least = 0, Most = LEVELS)]
    public static int levelModX2Button;

    [Remote(KEY_LEVEL_SHOW_POPUP_RATE_US, -1, Least = -1, Most = LEVELS)]
    public static int levelShowPopupRateUs;

    [Remote(KEY_LEVELS_SHOW_RATE_US, "")]
    static string m_levelsShowRateUs = "";

    [Remote(KEY_SHOW_SPECIAL_SHOP, "")]
    static string m_levelsSpecialShop = "";

    // Modes and the leaderboard.

    [Remote(KEY_LEVEL_SHOW_BUTTON_SURVIVAL, 11, Least = -1, Most = LEVELS)]
    public static int levelShowButtonSurvival;

    [Remote(KEY_LEVEL_UNLOCK_RED_BLUE, 4, Least = -1, Most = LEVELS)]
    public static int levelUnlockRedBlue;

    [Remote(KEY_LEVEL_UNLOCK_STICK_FIGHT, 7, Least = -1, Most = LEVELS)]
    public static int levelUnlockStickFight;

    [Remote(KEY_LEVEL_SHOW_LEADERBOARD, 10, Least = -1, Most = LEVELS)]
    public static int levelShowLeaderBoard;

    [Remote(KEY_SHOW_REPLAY_LEADERBOARD_COMPLETE, false)]
    public static bool showReplayLeaderBoardCompleted;

    // Rewards and skins.

    [Remote(KEY_CHEST_REWARD, 1000, Least = 0, Most = REWARD)]
    public static int chestReward;

    [Remote(KEY_START_9CHEST_BEST_PRIZE_AT, 3, Least = 0, Most = 99)]
    public static int startBestPrize9Chest;

    [Remote(KEY_USE_GOLD_SPIN, false)]
    public static bool useGoldSpin;

    [Remote(KEY_COIN_SKIN_RANDOM, 0, Least = 0, Most = PRICE)]
    public static int coinSkinRandom;

    [Remote(KEY_LEVEL_RELOAD_SKIN_BUTTON, 1, Least = -1, Most = LEVELS)]
    public static int levelReloadSkinButton;

    [Remote(KEY_LEVEL_SHOW_ADS_BTN_SKIN, 10, Least = -1, Most = LEVELS)]
    public static int levelShowAdsBtnSkin;

    [Remote(KEY_TIME_SHOW_ADS_SKIN_HOME, 15, Least = 0, Most = SECONDS)]
    public static int timeShowAdsSkinHome;

    [Remote(KEY_SKIN_ISLAND_FREE, false)]
    public static bool skinIslandFree;

    // Fetched and cached, though they steer nothing that the game shows.

    [Remote(KEY_SHOW_INTER_AT_LEVEL, 1, Least = -1, Most = LEVELS)]
    public static int levelShowInterstitial;

    [Remote(KEY_SHOW_INTER_ON_RESUME_AT_LEVEL, 5, Least = -1, Most = LEVELS)]
    public static int levelShowInterstitialResume;

    [Remote(KEY_SHOW_ADS_BANNER, false)]
    public static bool showAdBanner;

    [Remote(KEY_SHOW_AD_INTERS_FACEBOOK, true)]
    public static bool showIntersNextLevel;

    [Remote(KEY_SHOW_INTERSTITIAL_NPC_SALER, false)]
    public static bool showInterstitialNPCSaler;

    [Remote(KEY_TIME_DELAY_SHOW_INTER, "")]
    static string m_interstitialTimes = "";

    [Remote(KEY_SHOW_DAILY_REWARD, 4, Least = -1, Most = LEVELS)]
    public static int levelShowDailyReward;

    [Remote(KEY_SHOW_POP_UP_CHANGE_NAME_AT_LEVEL, 99999, Least = -1, Most = LEVELS)]
    public static int levelShowPopupChangeName;

    [Remote(KEY_SHOW_RATING_IN_PAUSE, false)]
    public static bool showRatingInPause;

    [Remote(KEY_TIME_HIDE_ADS_SKIN_HOME, 15, Least = 0, Most = SECONDS)]
    public static int timeHideAdsSkinhome;

    // Parsed from texts, once the back end has answered.

    public static List<string> levelsShowRateUs = [];
    public static List<string> levelsSpecialShop = [];
    public static List<string> levelsShowBoosterStore = [];
    public static JsonNode? interstitialTimes;

    /// <summary>Level paths, and the paths to try in their place. A replacement is only ever a catalogue key.</summary>
    public static Dictionary<string, string> testLevels = [];
}
