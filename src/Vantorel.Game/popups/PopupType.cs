/*
 * Numbers each kind explicitly and with gaps, so the values are not a contiguous range. A new kind
 * also needs a case in PopupManager.KindOf before it can be shown.
 */
namespace Vantorel.Game.Popups;

/// <summary>The kinds of popup.</summary>
public enum PopupType
{
    Skin = 0,
    DailyReward = 1,
    LuckySpin = 2,
    UnlockSkin = 5,
    Treasure = 6,
    SpecialShop = 7,
    WatchAds = 8,
    LeaderBoard = 9,
    Chest = 10,
    BoostItems = 12,
    Pause = 13,
    Revive = 14,
    ReviveRedBlue = 15,
    ReviveStick = 16,
    Update = 17,
    BoosterStore = 18,
    UniqueSkinStore = 19,
    LeaderBoardCompleted = 20,
    LeaderBoardLevel = 21,
    InfoUser = 22,
    LuckyChest = 23,
    ModeSelection = 24,
    NpcSeller = 25,
}
