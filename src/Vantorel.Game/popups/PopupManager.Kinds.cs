/*
 * Maps a popup kind to the template to load and the colour to give the shared mask behind it.
 * IOpen asks KindOf each time a popup opens, so a choice that depends on the current level is made
 * at that moment. A kind without a case, or with no template assigned, yields a null reference,
 * and IOpen then logs a warning and moves on to the queue.
 */
namespace Vantorel.Game.Popups;

// Each kind's template, and the backdrop behind it.
public sealed partial class PopupManager
{
    static readonly Color s_scenery = Color.White;
    /// <summary>
    /// Black at 0.8 alpha, so about a fifth of what lies behind the mask still shows through.
    /// </summary>
    static readonly Color s_dimmed = new(0, 0, 0, 0.8f);

    [Authored]
    AssetReference<Template>? m_skins,
        m_dailyReward,
        m_luckySpin,
        m_unlockSkin,
        m_treasure,
        m_specialShop,
        m_watchAds,
        m_leaderBoard,
        m_chest,
        m_boostItems,
        m_pause,
        m_revive,
        m_reviveRedBlue,
        m_reviveStick,
        m_update,
        m_boosterStore,
        m_leaderBoardCompleted,
        m_leaderBoardLevel,
        m_storeUniqueSkin,
        m_luckyChest,
        m_infoUser,
        m_modeSelection,
        m_npcSeller;

    /// <summary>
    /// False when no game info is set, since the pattern fails on null. KindOf uses it to leave the
    /// revive popup's mask transparent over a Ramadan level, where other levels get the white one.
    /// </summary>
    static bool IsRamadanLevel => MainModel.gameInfo is { playMode: PlayMode.Ramadan };

    (AssetReference<Template>? Template, Color Backdrop) KindOf(PopupType type) =>
        type switch
        {
            PopupType.Skin => (m_skins, s_dimmed),
            PopupType.DailyReward => (m_dailyReward, s_dimmed),
            PopupType.LuckySpin => (m_luckySpin, s_scenery),
            PopupType.UnlockSkin => (m_unlockSkin, s_scenery),
            PopupType.Treasure => (m_treasure, s_dimmed),
            PopupType.SpecialShop => (m_specialShop, s_scenery),
            PopupType.WatchAds => (m_watchAds, s_dimmed),
            PopupType.LeaderBoard => (m_leaderBoard, s_scenery),
            PopupType.Chest => (m_chest, s_scenery),
            PopupType.BoostItems => (m_boostItems, s_scenery),
            PopupType.Pause => (m_pause, s_dimmed),
            PopupType.Revive => (m_revive, IsRamadanLevel ? Color.Clear : s_scenery),
            PopupType.ReviveRedBlue => (m_reviveRedBlue, s_scenery),
            PopupType.ReviveStick => (m_reviveStick, s_scenery),
            PopupType.Update => (m_update, s_scenery),
            PopupType.BoosterStore => (m_boosterStore, s_dimmed),
            PopupType.LeaderBoardCompleted => (m_leaderBoardCompleted, s_scenery),
            PopupType.LeaderBoardLevel => (m_leaderBoardLevel, s_scenery),
            PopupType.UniqueSkinStore => (m_storeUniqueSkin, s_dimmed),
            PopupType.LuckyChest => (m_luckyChest, s_dimmed),
            PopupType.InfoUser => (m_infoUser, s_dimmed),
            PopupType.ModeSelection => (m_modeSelection, s_scenery),
            PopupType.NpcSeller => (m_npcSeller, Color.Clear),
            _ => (null, s_dimmed),
        };
}
