/*
 * Shows the survival map and acts out the result of the level just played. OnShow resumes the run,
 * copies the saved map level into m_lastLevelReached, and then either shows the play button or
 * starts the win or failure routine. Those routines move ConfigLoader.survivalMapLevel on or back,
 * while m_lastLevelReached keeps the island that was played. PlayOnClick starts the level of the
 * saved island; BackOnClick stops the routines and closes the panel.
 */
using Vantorel.Game.Home.Bonus;
using Vantorel.Game.Home.Maps;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Survival;

/// <summary>
/// The survival map. What a level's result does to the run is saved as the map opens and only then acted out, so
/// that leaving in the middle neither loses a win nor escapes a failure.
/// </summary>
public sealed class SurvivalViewManager : Component, IChecked
{
    const float RESULT_DELAY = 1;
    const float JUMP_DELAY = 1;

    /// <summary>The ball has landed at the chest.</summary>
    public static readonly Signal jumpToChestEvent = new();

    /// <summary>A pool for each island. With none, the campaign is cut into pools.</summary>
    [Authored]
    LevelSurvivalConfig[] config = [];

    [Authored]
    WidgetGroup m_panel = null!;

    [Authored]
    Image m_background = null!;

    [Authored]
    SurvivalPath m_path = null!;

    [Authored]
    SurvivalChest m_chestObj = null!;

    [Authored]
    PlayCountdown m_playButton = null!;

    [Authored]
    Entity m_winObject = null!,
        m_failObject = null!,
        m_continueButton = null!,
        m_restartButton = null!;

    [Authored]
    CoinRain m_coinRain = null!;

    [Authored]
    SoundClip? m_audioVictory,
        m_audioFail;

    /// <summary>The island of the level just played.</summary>
    int m_lastLevelReached;

    /// <summary>
    /// A result from another play mode counts as none, so this map neither acts it out nor clears
    /// it.
    /// </summary>
    static LevelResult? OwnResult => MainModel.levelResult is { playMode: PlayMode.Survival } result ? result : null;

    void IChecked.Check(ContentCheck check)
    {
        if (config.Length is not (0 or SurvivalRun.LEVEL_COUNT) || config.Any(pool => pool.levelList.Count == 0))
            check.Error($"config needs {SurvivalRun.LEVEL_COUNT} pools with a level each, or none");
    }

    protected override void Created() => Listen(MainController.showSurvivalViewEvent, OnShow);

    void OnShow()
    {
        m_panel.Entity.SetActive(true);
        m_background.ShowWorld(ConfigLoader.worldLevel);
        m_winObject.SetActive(false);
        m_failObject.SetActive(false);
        HideChoice();

        LevelSurvivalConfig[] pools =
            config.Length > 0 ? config : LevelSurvivalConfig.FromCatalogue(SurvivalRun.LEVEL_COUNT);
        bool isResumed = SurvivalRun.Resume(pools, out List<LevelSurvival> levels);
        m_path.InitAllIslandFromList(levels);
        // Read after Resume and kept apart from the saved value, because a failure overwrites that
        // one and the continue offer and the locks still need the old island.
        m_lastLevelReached = ConfigLoader.survivalMapLevel;

        // Without a resumed run a leftover result is ignored. The play button shows only when
        // there is nothing to act out.
        LevelResult? result = isResumed ? OwnResult : null;
        m_playButton.Entity.SetActive(result is null);
        if (result is not null)
            ShowLevelResult(result);
    }

    void ShowLevelResult(LevelResult result) => Run(result.isComplete ? IWin(result.coin) : IFail());

    IEnumerator<Wait> IWin(int coins)
    {
        // Islands count from 0 and wins from 1: after island 2, won is 3, which is both the number
        // tracked and the index of the next island. The last win has no next island, so the chest
        // takes it and the map level isn't written here.
        int won = m_lastLevelReached + 1;
        bool endsRun = won == SurvivalRun.LEVEL_COUNT;
        if (endsRun)
            m_chestObj.Win();
        else
            ConfigLoader.survivalMapLevel = won;
        TrackingManager.Impression($"SURVIVAL_COMPLETE_{won}");

        // A frame later, when the coin bars have started counting to the whole wallet.
        After(Wait.Frame, () => CoinRain.HoldBack(coins));
        yield return Wait.Seconds(RESULT_DELAY);
        m_winObject.SetActive(true);
        m_coinRain.Play(coins);
        SoundManager.PlaySound(m_audioVictory);
        yield return Wait.For(endsRun ? JumpToChest() : DelayJumpComplete());
    }

    IEnumerator<Wait> JumpToChest()
    {
        yield return Wait.For(m_path.IJumpTo(m_chestObj.BallPos));
        jumpToChestEvent.Raise();
    }

    IEnumerator<Wait> DelayJumpComplete()
    {
        yield return Wait.Seconds(JUMP_DELAY);
        yield return Wait.For(IAdvance());
    }

    IEnumerator<Wait> IFail()
    {
        // Written before the first wait, so that leaving during the animation still costs the run.
        // Continue can restore it from m_lastLevelReached.
        ConfigLoader.survivalMapLevel = 0;
        yield return Wait.Seconds(RESULT_DELAY);
        m_failObject.SetActive(true);
        SoundManager.PlaySound(m_audioFail);
        yield return Wait.For(JumpToStart());
    }

    IEnumerator<Wait> JumpToStart()
    {
        yield return Wait.For(m_path.BallJumpBetweenIsland(0));
        // Continuing from island 0 would be the same as restarting, so it is offered only from
        // island 1 on.
        m_continueButton.SetActive(m_lastLevelReached > 0);
        m_restartButton.SetActive(true);
    }

    IEnumerator<Wait> IAdvance()
    {
        yield return Wait.For(m_path.BallJumpBetweenIsland(ConfigLoader.survivalMapLevel));
        m_playButton.Begin();
    }

    IEnumerator<Wait> DelayShowAllLock()
    {
        // From island 3 this locks 3, 2 and 1, one fade after another. Island 0 stays open, and
        // PlayOnClick then starts it, since IFail has set the map level to 0.
        for (int island = m_lastLevelReached; island > 0; island--)
        {
            m_path.Islands[island].FadeLock(toVisible: true);
            yield return Wait.Seconds(SurvivalLevelUI.LOCK_FADE_TIME);
        }
        PlayOnClick();
    }

    void HideChoice()
    {
        m_continueButton.SetActive(false);
        m_restartButton.SetActive(false);
    }

    /// <summary>
    /// Handed to the rewarded video as its callback. The level must be written back before
    /// IAdvance, which jumps to the saved island.
    /// </summary>
    void Continue()
    {
        ConfigLoader.survivalMapLevel = m_lastLevelReached;
        TrackingManager.Impression(AdsRewardPlacement.ADS_CONTINUE_SURVIVAL);
        m_failObject.SetActive(false);
        HideChoice();
        Run(IAdvance());
    }

    [Handler]
    void PlayOnClick()
    {
        SoundManager.PlayClick();
        m_panel.Interactable = false;
        m_playButton.StopRoutines();
        SurvivalLevelUI island = m_path.Islands[ConfigLoader.survivalMapLevel];
        int world = island.worldLevelConfigIndex;
        MainController.PlayGame(world, ConfigLoader.GetLevelIndexByName(island.MyLevelName, world), PlayMode.Survival);
    }

    [Handler]
    void ContinueOnClick()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_CONTINUE_SURVIVAL, Continue);
    }

    [Handler]
    void RestartOnClick()
    {
        SoundManager.PlayClick();
        m_path.Islands[m_lastLevelReached].ActivateFlag(false);
        m_path.Islands[0].ActivateFlag(true);
        TrackingManager.Impression("IMPRESSION_RESTART_SURVIVAL");
        HideChoice();
        Run(DelayShowAllLock());
    }

    [Handler]
    void BackOnClick()
    {
        SoundManager.PlayClick();
        StopRoutines();
        m_panel.Entity.SetActive(false);
        // Clearing the result keeps the next opening of the map from applying it a second time.
        if (OwnResult is not null)
            MainModel.levelResult = null;

        // Coins that were held back for a rain will not fly now.
        MainController.UpdateCoin(0);
    }
}
