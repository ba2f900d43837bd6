/*
 * Decides what a player sees on Home after a campaign level, with m_levelResult as the sign that a
 * result is still to be presented. The result event stores it and sets the panels, so it has to
 * arrive before Begin for Begin to act on it. Begin opens the popups that are due, or else waits
 * for the scene to be ready and calls Present. Once a popup is open or scheduled, the celebration
 * is left to OnFinishPopup. Both routes reach ShowEffectWin, which clears the result, so a win is
 * celebrated once.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Popups.Rewards;
using Vantorel.Game.Services.Analytics;
using Vantorel.Game.Services.Device;

namespace Vantorel.Game.Home.Screen;

/// <summary>
/// Walks a player who arrives from the campaign, or from the loading screen, through what is due: first the popups,
/// then the level's result, then any newly unlocked mode.
/// </summary>
public sealed class LevelReturn : Component
{
    const int TREASURE_KEYS = 2;
    const int SECOND_WORLD_TARGET = 5;
    const float POPUP_DELAY = 0.5f;
    const float BOOSTER_STORE_DELAY = 0.6f;
    const float INTRODUCTION_DELAY = 0.5f;
    const string ALL_WON = "You won every level! Now they start over.";

    /// <summary>The daily reward opens by itself once a run.</summary>
    static bool m_showDaily;

    [Authored]
    MainScene m_scene = null!;

    [Authored]
    ResultPanels m_panels = null!;

    /// <summary>The campaign result that has yet to be presented.</summary>
    LevelResult? m_levelResult;
    /// <summary>
    /// Set as soon as a popup is opened or scheduled through this class, and not cleared here
    /// again. While it is true, the win effect waits for OnFinishPopup.
    /// </summary>
    bool m_hasPopup;
    bool m_updateOffered;

    public void Begin()
    {
        if (m_levelResult is { } result)
        {
            ShowReplay(result);
            if (IsWorldTargetDue(result))
            {
                // Leaves before winnings, daily reward and Present. The result stays pending, so
                // the next finish-popup event presents it.
                MainController.ShowWorldTarget(result.mapLevel, result.worldLevel);
                return;
            }
            OpenWinnings(result);
        }
        OpenDailyReward();
        // With a popup open nothing more is started here; OnFinishPopup carries on from its close.
        if (m_hasPopup)
            return;
        if (m_levelResult is null)
            After(INTRODUCTION_DELAY, EventModes.IntroduceNewMode);
        else
            After(Wait.Until(() => m_scene.m_ready), Present);
    }

    protected override void Created()
    {
        Listen(MainController.updateLevelResultEvent, OnUpdateLevelResult);
        Listen(MainController.finishPopupEvent, OnFinishPopup);
    }

    /// <summary>Once each after the first and the sixth level, not counting the two-ball worlds.</summary>
    static bool IsWorldTargetDue(LevelResult result) =>
        RemoteConfig.showWorldTarget
        && result.isComplete
        && result.fakeLevelIndex - ConfigLoader.GetOffsetLevelWorldRedBlue(result.worldLevel)
            is 0
                or SECOND_WORLD_TARGET
        && !IsListed(result, MainModel.introWorldTarget);

    /// <summary>The campaign goes round the world list, and the tutorial's return would otherwise look like a fault.</summary>
    static bool EndsTheCatalogue(LevelResult result) =>
        !result.isReplay && result.fakeLevelIndex == ConfigLoader.worlds.Sum(world => world.levels.Count) - 1;

    /// <summary>
    /// Needs both the result's own replay mark and ConfigLoader's agreement that the level is a
    /// replay; otherwise the level selection stays shut.
    /// </summary>
    static void ShowReplay(LevelResult result)
    {
        if (!result.isReplay || !ConfigLoader.IsReplay(result.worldLevel, result.mapLevel))
            return;
        MainController.ShowWorldLevels(result.worldLevel);
        MainController.ShowResultInLevelSelection(result);
    }

    /// <summary>
    /// The lists hold indexes as text and whole entries are compared, so index 1 matches "1" but
    /// not "11".
    /// </summary>
    static bool IsListed(LevelResult result, List<string> levels) => levels.Contains($"{result.fakeLevelIndex}");

    /// <summary>
    /// The flag is static and outlives the screen, so it has to be cleared at launch for the daily
    /// reward to open again.
    /// </summary>
    [ResetOnLaunch]
    static void Reset() => m_showDaily = false;

    /// <summary>
    /// A result from any other mode is stored as null, which makes the panels show Play as if no
    /// level had been played.
    /// </summary>
    void OnUpdateLevelResult(LevelResult? result)
    {
        m_levelResult = result is { playMode: PlayMode.Normal } ? result : null;
        m_panels.Show(m_levelResult);
        OfferUpdate();
    }

    // Only once: a second prompt would wait in the queue, and open although the first was declined.
    void OfferUpdate()
    {
        if (!SystemVariable.updateReady || m_updateOffered)
            return;
        m_updateOffered = true;
        MainController.OpenPopup(PopupType.Update);
    }

    /// <summary>
    /// A negative skin means that the level unlocks none. Replays can open the treasure too, as
    /// only completion and the number of keys count there.
    /// </summary>
    void OpenWinnings(LevelResult result)
    {
        if (result is { isComplete: true, isReplay: false, skin: >= 0 })
            Open(PopupType.UnlockSkin, playAnim: false);
        if (result.isComplete && MainModel.keyQuantity >= TREASURE_KEYS)
            Open(PopupType.Treasure, playAnim: false);
    }

    void OpenDailyReward()
    {
        if (m_showDaily || !PopupDailyReward.hasDailyReward)
            return;
        m_showDaily = true;
        Open(PopupType.DailyReward, playAnim: true);
        PopupStoreBooster.hasToRenew = true;
    }

    void Open(PopupType popup, bool playAnim)
    {
        m_hasPopup = true;
        MainController.OpenPopup(popup, playAnim);
    }

    // A popup that closed while the transition opened has already dealt with the result.
    void Present()
    {
        if (m_levelResult is { isComplete: true } won)
            ShowLevelComplete(won);
        else if (m_levelResult is not null)
            m_panels.ShowLevelFail();
    }

    /// <summary>
    /// Begin gets here only if it opened no popup, so m_hasPopup can be true at the end only
    /// through a Schedule call above it.
    /// </summary>
    void ShowLevelComplete(LevelResult result)
    {
        if (!result.isReplay)
        {
            if (result.fakeLevelIndex == RemoteConfig.levelShowLuckySpin)
                Schedule(PopupType.LuckySpin, POPUP_DELAY);
            if (IsListed(result, RemoteConfig.levelsSpecialShop))
                Schedule(PopupType.SpecialShop, POPUP_DELAY);
            if (IsListed(result, RemoteConfig.levelsShowBoosterStore))
                Schedule(PopupType.BoosterStore, BOOSTER_STORE_DELAY, "IMPRESSION_SHOW_SHOP_BOOSTER");
        }
        if (!m_hasPopup)
            ShowEffectWin(result);
    }

    void Schedule(PopupType popup, float delay, string? impression = null)
    {
        // Set before the delay, not in the callback, because ShowLevelComplete reads it straight
        // after scheduling.
        m_hasPopup = true;
        After(
            delay,
            () =>
            {
                MainController.OpenPopup(popup);
                if (impression is not null)
                    TrackingManager.Impression(impression);
            }
        );
    }

    void ShowEffectWin(LevelResult result)
    {
        // Cleared first, so that a popup closing later finds nothing left to celebrate.
        m_levelResult = null;
        m_panels.Celebrate(result);
        if (EndsTheCatalogue(result))
            MainController.ShowNotice(ALL_WON);
        if (
            result.fakeLevelIndex == RemoteConfig.levelShowPopupRateUs
            || IsListed(result, RemoteConfig.levelsShowRateUs)
        )
            InAppReviewManager.instance?.Rate();
        else
            OfferUpdate();
    }

    /// <summary>
    /// A win held back by a popup is celebrated here. After a failed level the result is only
    /// dropped, without an update offer. The new mode is introduced in every case.
    /// </summary>
    void OnFinishPopup()
    {
        if (m_levelResult is null)
            OfferUpdate();
        else if (m_levelResult.isComplete)
            ShowEffectWin(m_levelResult);
        m_levelResult = null;
        EventModes.IntroduceNewMode();
    }
}
