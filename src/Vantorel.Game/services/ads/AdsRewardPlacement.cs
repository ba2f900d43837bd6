/*
 * Names the places where a rewarded video is offered, as constants that suit the placementName of
 * AdsManager.ShowVideoReward, which hands that text unchanged to the ad network. Several values
 * equal event names in TrackingManager, but the events spell out their own literals. Changing a
 * value here therefore leaves the reported event under its old name, and the two have to be edited
 * together to stay equal.
 */
namespace Vantorel.Game.Services.Ads;

/// <summary>The names under which rewarded videos are offered.</summary>
public static class AdsRewardPlacement
{
    /// <summary>
    /// Differs from ADS_INGAME_SKIP_LEVEL, just as the events of SkipLevelHome and SkipLevelInGame
    /// differ, so the two kinds of skip can be told apart.
    /// </summary>
    public const string ADS_SKIP_LEVEL = "WATCH_AD_SKIP_LEVEL";
    public const string ADS_EXTEND_X4_SIZE = "WATCH_AD_EXTEND_X4_SIZE";
    /// <summary>
    /// TrackingManager.WatchAdsDoCutScene reports an event with this same text.
    /// </summary>
    public const string ADS_CUTSCENE_BOARD_BUTTON_ADS = "WATCH_AD_CUTSCENE_BOARD_BUTTON_ADS";
    public const string ADS_REVIVE = "WATCH_AD_REVIVE";
    public const string ADS_INGAME_SKIP_LEVEL = "WATCH_AD_INGAME_SKIP_LEVEL";
    public const string ADS_INGAME_DAMAGE_BOOST_ITEM = "WATCH_AD_INGAME_DAMAGE_BOOST_ITEM";
    public const string ADS_INGAME_HEALTH_BOOST_ITEM = "WATCH_AD_INGAME_HEALTH_BOOST_ITEM";
    public const string ADS_UNLOCK_SKIN = "WATCH_AD_UNLOCK_SKIN";
    public const string ADS_TRY_SKIN = "WATCH_AD_TRY_SKIN";
    public const string ADS_SKIN_HOME = "WATCH_AD_SKIN_HOME";
    public const string ADS_TRY_SKIN_ISLAND = "WATCH_AD_TRY_SKIN_ISLAND";
    public const string ADS_MENU_LIVE = "WATCH_AD_MENU_LIVE";
    public const string ADS_X2REWARD = "WATCH_AD_X2REWARD";
    public const string ADS_INGAME_TRY_SKIN = "WATCH_AD_INGAME_TRY_SKIN";
    public const string ADS_INGAME_LIVE = "WATCH_AD_INGAME_LIVE";
    public const string ADS_INGAME_COIN = "WATCH_AD_INGAME_COIN";
    public const string ADS_INGAME_MAGNET = "WATCH_AD_INGAME_MAGNET";
    public const string ADS_INGAME_X4_SIZE = "WATCH_AD_INGAME_X4_SIZE";
    /// <summary>
    /// The value lacks the INGAME part that the constant's name has. It matches the event of
    /// TrackingManager.WatchAdsGameSmallMonster, so deriving the text from the constant's name
    /// would give a different placement.
    /// </summary>
    public const string ADS_INGAME_SMALL_MONSTER = "WATCH_AD_SMALL_MONSTER";
    public const string ADS_INGAME_COIN_TELEPORT = "WATCH_AD_INGAME_COIN_TELEPORT";
    public const string ADS_INGAME_GOLD_POTION = "WATCH_AD_INGAME_GOLD_POTION";
    public const string ADS_CHEST = "WATCH_AD_CHEST";
    public const string ADS_CONTINUE_SURVIVAL = "WATCH_AD_CONTINUE_SURVIVAL";
    public const string ADS_GET_UNIQUE_SKIN = "WATCH_AD_GET_UNIQUE_SKIN";
    public const string ADS_DAILY_REWARD_X2 = "WATCH_AD_DAILY_REWARD_X2";
    /// <summary>
    /// The numbered suffix keeps this offer and the next one apart as two placements.
    /// </summary>
    public const string ADS_BUY_BOOSTER_GOLD_POTION_1 = "WATCH_AD_BUY_BOOSTER_GOLD_POTION_1";
    public const string ADS_BUY_BOOSTER_GOLD_POTION_2 = "WATCH_AD_BUY_BOOSTER_GOLD_POTION_2";
    public const string ADS_BUY_BOOSTER_MAGNET = "WATCH_AD_BUY_BOOSTER_MAGNET";
    public const string ADS_INGAME_LUCKY_CHEST_GET_ALL = "WATCH_AD_INGAME_LUCKY_CHEST_GET_ALL";
    public const string ADS_SPECIAL_SHOP_BUY_SKIN = "WATCH_AD_SPECIAL_SHOP_BUY_SKIN";
    public const string ADS_SPECIAL_SHOP_BUY_COIN = "WATCH_AD_SPECIAL_SHOP_BUY_COIN";
    public const string ADS_BONUS_COIN = "WATCH_AD_BONUS_COIN";
    public const string ADS_BONUS_MAGNET = "WATCH_AD_BONUS_MAGNET";
    public const string ADS_BONUS_HEART = "WATCH_AD_BONUS_HEART";
    public const string ADS_BONUS_TOKEN = "WATCH_AD_BONUS_TOKEN";
    public const string ADS_BONUS_GOLD_POTION = "WATCH_AD_BONUS_GOLD_POTION";
    public const string ADS_LUCKY_SPIN = "WATCH_AD_LUCKY_SPIN";
    public const string ADS_TREASURE_KEY = "WATCH_AD_TREASURE_KEY";
    public const string ADS_LUCKY_SPIN_X2 = "WATCH_AD_LUCKY_SPIN_X2";
    public const string ADS_SKIN_COIN = "WATCH_AD_SKIN_COIN";
    /// <summary>
    /// Here the constant's name equals its value, without the ADS_ prefix of its neighbours.
    /// </summary>
    public const string WATCH_AD_NPC_SELLER = "WATCH_AD_NPC_SELLER";
}
