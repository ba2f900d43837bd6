/*
 * Switches Home between its Play buttons and a win or fail panel, and runs the offer to double a
 * win's coins. Show sets the panels from the result, and null brings Play back. Celebrate adds
 * sound, effect and coins, and starts the offer, whose ways on may appear only after a delay. The
 * reset event and the No thanks button both end the offer through OnResetUi.
 */
using Vantorel.Game.Home.Bonus;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Screen;

/// <summary>The win and fail panels, which stand in for Play after a level, and the win panel's offer to double the coins.</summary>
public sealed class ResultPanels : Component
{
    const float WIN_EFFECT_TIME = 5;

    // The first wins teach the double reward: at first it is the only way on, and a hand points at it.
    const int FIRST_LEVEL_TO_DECLINE = 2;
    const int FIRST_LEVEL_WITHOUT_HAND = 3;

    [Authored]
    Entity m_objComplete = null!,
        m_objFail = null!,
        m_buttonPlay = null!,
        m_buttonSelectLevel = null!,
        m_effectWin = null!;

    [Authored]
    Entity m_buttonX2Ads = null!,
        m_buttonX2Free = null!,
        m_handX2 = null!,
        m_buttonNext = null!,
        m_textNoThanks = null!;

    /// <summary>Makes way for the result's ribbon.</summary>
    [Authored]
    Entity m_logo = null!;

    [Authored]
    CoinRain m_coinRain = null!;

    [Authored]
    SoundClip? m_audioVictory,
        m_audioGameOver;

    /// <summary>
    /// Kept so that OnResetUi can stop it; otherwise the ways on could appear after Play has come
    /// back.
    /// </summary>
    Routine? m_showNoThanksRoutine;

    public void Show(LevelResult? result)
    {
        m_objComplete.SetActive(result is { isComplete: true });
        m_objFail.SetActive(result is { isComplete: false });
        m_logo.SetActive(result is null);
        ShowPlay(result is null);

        // A frame later, when the coin bar has started counting to the whole wallet.
        if (result is { coin: > 0 })
            After(Wait.Frame, () => CoinRain.HoldBack(result.coin));
    }

    public void ShowLevelFail() => SoundManager.PlaySound(m_audioGameOver);

    public void Celebrate(LevelResult result)
    {
        SoundManager.PlaySound(m_audioVictory);
        m_effectWin.SetActive(true);
        After(WIN_EFFECT_TIME, () => m_effectWin.SetActive(false));
        OfferDouble(result);
        m_coinRain.Play(result.coin);
    }

    protected override void Created() => Listen(MainController.resetUiEvent, OnResetUi);

    void OfferDouble(LevelResult result)
    {
        int level = result.fakeLevelIndex;
        bool isFree = !result.isReplay && level <= RemoteConfig.levelShowX2Reward;
        // Raised to at least 1, in the configuration itself, because the remainder below would
        // fail on zero. With 3, indexes 0, 3 and 6 get the video offer; with 1, each level does.
        RemoteConfig.levelModX2Button = Math.Max(RemoteConfig.levelModX2Button, 1);
        m_buttonX2Ads.SetActive(!isFree && level % RemoteConfig.levelModX2Button == 0);
        m_buttonX2Free.SetActive(isFree);
        // Goes by the index alone, so the hand shows on indexes 0 to 2, replays included.
        m_handX2.SetActive(level < FIRST_LEVEL_WITHOUT_HAND);
        // A free offer on index 0 or 1 starts no timer, so doubling is the only button. From index
        // 2, or when the offer is not free, as on a replay of index 0, the ways on follow after
        // the configured milliseconds.
        if (!isFree || level >= FIRST_LEVEL_TO_DECLINE)
            m_showNoThanksRoutine = After(RemoteConfig.timeDelayNothanks / 1000f, () => ShowWaysOn(true));
    }

    void ShowWaysOn(bool show)
    {
        m_buttonNext.SetActive(show);
        m_textNoThanks.SetActive(show);
    }

    void ShowPlay(bool show)
    {
        m_buttonPlay.SetActive(show);
        m_buttonSelectLevel.SetActive(show);
    }

    void OnResetUi()
    {
        m_showNoThanksRoutine?.Stop();
        m_buttonX2Ads.SetActive(false);
        m_buttonX2Free.SetActive(false);
        ShowWaysOn(false);
        ShowPlay(true);
    }

    [Handler]
    void X2LevelRewardOnclick()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowVideoReward(
            AdsRewardPlacement.ADS_X2REWARD,
            () =>
            {
                // Doubling and its impression both wait for the video's callback, so asking for
                // the video alone gives neither.
                MainController.X2LevelReward();
                TrackingManager.Impression(AdsRewardPlacement.ADS_X2REWARD);
            }
        );
    }

    [Handler]
    void X2FreeLevelRewardOnclick()
    {
        SoundManager.PlayClick();
        MainController.X2LevelReward();
    }

    [Handler]
    void NoThanksOnclick()
    {
        SoundManager.PlayClick();
        OnResetUi();
    }
}
