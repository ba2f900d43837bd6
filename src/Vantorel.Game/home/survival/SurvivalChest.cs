/*
 * Grants a survival run's prize first and shows it later. Win ends the run and keeps what was
 * granted; the jump event then opens the chest, and the end of that clip leads to the skin popup
 * or the coin rain. Win has to come before the jump event, because ShowPrize reads the skin it
 * stored. Until the run is won, a tap only plays a tease.
 */
using Vantorel.Game.Home.Bonus;
using Vantorel.Game.Popups.Rewards;

namespace Vantorel.Game.Home.Survival;

/// <summary>The chest at the end of a survival run. It teases when tapped, and shows the prize once the ball arrives.</summary>
public sealed class SurvivalChest : Component
{
    const string ANIM_OPEN = "open";
    const string ANIM_SHOW = "show";
    const string ANIM_IDLE = "idle";
    const float ADMIRE_TIME = 2;

    /// <summary>Paid when the player owns every premium skin.</summary>
    [Authored]
    int coinReward = 5000;

    [Authored, Clips(ANIM_IDLE, ANIM_SHOW, ANIM_OPEN)]
    Rig m_top = null!,
        m_bottom = null!;

    [Authored, Clips(PlayerAnim.LAUGH)]
    Rig m_ballInside = null!,
        m_prize = null!;

    [Authored]
    Entity m_ballPos = null!,
        m_popupReward = null!,
        m_tabText = null!;

    [Authored]
    Button m_tabButton = null!;

    [Authored]
    Particles m_leftFirework = null!,
        m_rightFirework = null!;

    [Authored]
    CoinRain m_coinRain = null!;

    [Authored]
    SoundClip? m_soundOpen,
        m_soundSkin;

    /// <summary>
    /// The skin granted by the last Win, or null when coins were paid instead.
    /// </summary>
    string? m_skin;
    bool m_isWon;

    public Entity BallPos => m_ballPos;

    /// <summary>Ends the run and grants its prize now. All that follows only shows it.</summary>
    public void Win()
    {
        (m_skin, m_isWon) = (SurvivalRun.Finish(coinReward), true);
        // The coins are already granted, so only their display is held back, until the coin rain
        // starts or the chest is disabled.
        if (m_skin is null)
            RewardFlight.Withhold(coinReward);
    }

    protected override void Created() => Listen(SurvivalViewManager.jumpToChestEvent, OnBallCome);

    protected override void Enabled()
    {
        m_isWon = false;
        m_popupReward.SetActive(false);
        Play(ANIM_IDLE, loop: true);
    }

    // Leaving before the chest has opened shows the coins at once.
    protected override void Disabled() => RewardFlight.Withhold(0);

    /// <summary>
    /// Both halves play the same clip, but the returned entry is the top's, so completion callbacks
    /// follow the top alone.
    /// </summary>
    RigEntry Play(string clip, bool loop = false)
    {
        m_bottom.Play(clip, loop);
        return m_top.Play(clip, loop);
    }

    void OnBallCome()
    {
        SoundManager.PlaySound(m_soundOpen);
        Play(ANIM_OPEN).OnComplete(ShowPrize);
    }

    void ShowPrize()
    {
        if (m_skin is null)
            ShowCoinEff();
        else
            ShowPopupSkin(m_skin);
    }

    void ShowCoinEff()
    {
        RewardFlight.Withhold(0);
        m_coinRain.Play(coinReward);
    }

    void ShowPopupSkin(string skin)
    {
        m_popupReward.SetActive(true);
        m_prize.SetSkin(skin);
        m_leftFirework.Play();
        m_rightFirework.Play();
        SoundManager.PlaySound(m_soundSkin);
        Run(DelayTabButton());
    }

    IEnumerator<Wait> DelayTabButton()
    {
        OfferContinue(false);
        yield return Wait.Seconds(ADMIRE_TIME);
        OfferContinue(true);
    }

    void OfferContinue(bool offer)
    {
        m_tabText.SetActive(offer);
        m_tabButton.Interactable = offer;
    }

    [Handler]
    void OnClick()
    {
        // After the win a tease would replace the opening clip, whose completion shows the prize.
        // During a tease, another tap would restart it.
        if (m_isWon || m_top.ClipName == ANIM_SHOW)
            return;
        SoundManager.PlayClick();
        Play(ANIM_SHOW).OnComplete(() => Play(ANIM_IDLE, loop: true));
        // Picked at random for the tease alone; the real prize is the first premium skin not yet
        // owned.
        m_ballInside.SetSkin(PrizeSkins.GetRandomPremiumSkin());
        m_ballInside.Play(PlayerAnim.LAUGH);
    }

    [Handler]
    void ContinueOnClick() => m_popupReward.SetActive(false);
}
