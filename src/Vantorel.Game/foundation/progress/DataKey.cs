/*
 * Names entries of the settings store, which MainModel and PlayerPrefController read and write
 * through Settings and StoredValue. A changed key raises no error: the old value is no longer
 * found and the default is read, such as 0 coins or 3 hearts. PlayerPrefController also builds
 * keys of its own for boosters, videos and level history, so a new key must differ from those too.
 */
namespace Vantorel.Game.Foundation.Progress;

/// <summary>The keys of saved progress. Players' files hold these names, so they never change.</summary>
public static class DataKey
{
    public const string MAP_LEVEL = "map-level";
    public const string WORLD_LEVEL = "world-level";
    public const string SURVIVAL_MAP_LEVEL = "survival-map-level";
    public const string RAMADAN_MAP_LEVEL = "ramadan-map-level";
    public const string RED_BLUE_MAP_LEVEL = "red-blue-map-level";
    public const string STICK_MAP_LEVEL = "stick-map-level";

    /// <summary>Followed by the world number.</summary>
    public const string WORLD_POINT = "world-point-";

    /// <summary>A whole key, despite its hyphen.</summary>
    public const string RAMADAN_POINT = "ramadan-point-";
    public const string RED_BLUE_POINT = "red-blue-point";
    public const string STICK_POINT = "stick-point";
    public const string MODE_PLAYED = "mode-played";
    public const string MODE_INTRODUCED = "mode-introduced";
    /// <summary>
    /// A comma list of global level numbers. When nothing is stored it reads as the single entry
    /// "-1".
    /// </summary>
    public const string INTRO_WORLD_TARGET = "intro-world-target";
    /// <summary>
    /// A comma list, so a cutscene name that held a comma would come back as two entries.
    /// </summary>
    public const string PLAYED_CUTSCENE = "played-cutscene";

    /// <summary>
    /// Checked against the store's catalogue on loading, so the catalogue is parsed first; a skin
    /// missing from it reads as the default skin.
    /// </summary>
    public const string CURRENT_SKIN = "current-skin";
    public const string UNLOCK_SKINS = "unlock-skins";
    public const string SWAPABLE_SKIN = "swapable-skin";
    public const string LEVEL_START_SWAP_SKIN = "level-start-swap-skin";
    /// <summary>
    /// Written by SetGotUniqueSkin and also by SaveAllInfo, which stores MainModel's own list over
    /// whatever is here.
    /// </summary>
    public const string GOT_UNIQUE_SKINS = "got-unique-skins";

    /// <summary>Followed by a skin id.</summary>
    public const string PREFIX_BALL_SKILL = "ball-skill-";

    public const string USER_COIN = "user-coin";
    /// <summary>
    /// A negative value reads as 0, whereas a negative spin quantity falls back to its default of
    /// 1.
    /// </summary>
    public const string USER_HEART = "user-heart";
    public const string USER_STAR = "user-star";
    public const string USER_ADS_TOKEN = "user-ads-token";
    public const string SPIN_QUANTITY = "spin-quantity";
    public const string SPIN_COUNTER = "spin-counter";
    public const string KEY_QUANTITY = "key-quantity";
    /// <summary>
    /// One entry that is no integer, or is below -1, empties the whole list, which Home then reads
    /// as just -1.
    /// </summary>
    public const string SOLD_OUT_BOOSTER = "sold-out-booster";

    public const string MUSIC = "music-setting";
    public const string SOUND = "sound-setting";

    public const string LUCKY_SPIN_START_TIME = "lucky-spin-start-time";
    public const string LUCKY_SPIN_COUNTDOWN_TIME = "lucky-spin-countdown-time";
    public const string LUCKY_SPIN_TIME = "lucky-spin-time";
    public const string CHEST_START_TIME = "chest-start-time";
    public const string CHEST_COUNTDOWN_TIME = "chest-countdown-time";
    public const string IDLE_CHEST_INDEX = "idle-chest-index";
    public const string DAILY_REWARD_COUNT = "daily-rewards-count";
    public const string DAILY_REWARD_TIME = "daily-rewards-time";
    public const string INFO_USER_TIME = "info-user-time";
    public const string TREASURE_CHEST_OPENED = "treasure-chest-opened";
    public const string TREASURE_SPECIAL_SKIN_CLAIMED = "treasure-special-skin-claimed";
    /// <summary>
    /// The underscores are part of the stored name, so don't align them with the hyphens used
    /// elsewhere.
    /// </summary>
    public const string NPC_SELLER_SHOP_INDEX = "npc_seller_shop_index";
    public const string NPC_SELLER_VISIT_COUNTER = "npc_seller_visit_counter";
    public const string NPC_SELLER_CLAIMED_INDEX = "npc_seller_claimed_index";
    public const string NPC_SELLER_FIRST_OPEN = "npc_seller_first_open";
    public const string SURVIVAL_BUTTON_CLICKED = "survival-clicked";
    public const string SURVIVAL_ISLAND_LIST = "survival-island-list";
    public const string RAMADAN_START_TIME = "ramadan-start-time";
    public const string RAMADAN_COUNTDOWN_TIME = "ramadan-countdown-time";
    public const string RAMADAN_END = "ramadan-end";
}
