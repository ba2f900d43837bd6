/*
 * Runs the wheel from payment to prize. SpinOnclick turns it at once, while OnSpin first adds a
 * ticket for a spin that was paid for in another way. The wheel hands back the name of the slice
 * it stopped on, and SpinComplete grants that prize, shows it and takes the ticket. The result
 * stays until ActiveButtonSpin brings the spin buttons back. m_reward carries the prize from
 * SpinComplete to the doubling video, and is null for the skin, which cannot be doubled.
 */
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Popups.Rewards;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Spinning;

/// <summary>The wheel of prizes, spun for a ticket, a video or coins.</summary>
public sealed class PopupLuckySpin() : Popup(PopupType.LuckySpin)
{
    const string SKIN_KEY = "1";
    const float EFFECT_TIME = 5;

    [Authored]
    PrizeWheel m_wheel = null!;

    [Authored]
    Entity m_buttonSpin = null!,
        m_buttonSpinAds = null!,
        m_buttonX2Reward = null!,
        m_buttonGot = null!,
        m_buttonNoThanks = null!,
        m_buttonBack = null!;

    [Authored]
    Button m_buttonSpinGold = null!;

    [Authored]
    Label m_textSpinCount = null!,
        m_textPriceSpinGold = null!,
        m_textResult = null!;

    /// <summary>The board shows either the invitation or the result, whose icons are the children of one entity.</summary>
    [Authored]
    Entity m_invitation = null!,
        m_result = null!,
        m_resultIcons = null!,
        m_effectHitReward = null!;

    [Authored]
    Image m_iconSkin = null!;

    [Authored]
    SoundClip? m_audioWin;

    SpinPrize? m_reward;
    Routine? m_effect;

    /// <summary>
    /// A spinCounter of 0 gives the default price, and 2 gives three times that.
    /// </summary>
    static int PriceBuySpin => GameConstant.DEFAULT_PRICE_LUCKY_SPIN * (1 + MainModel.spinCounter);

    protected override void Created()
    {
        Listen(MainController.updateSpinEvent, OnUpdateSpin);
        Listen(MainController.doLuckySpinEvent, OnSpin);
        if (DailyStamp.IsNewDay(DataKey.LUCKY_SPIN_TIME))
        {
            // Passes the count negated to bring it back to 0 on a new day, before OnUpdateSpin
            // below shows the price that depends on it.
            MainModel.UpdateSpinCounter(-MainModel.spinCounter);
            DailyStamp.Write(DataKey.LUCKY_SPIN_TIME);
        }
        OnUpdateSpin();
    }

    // The free ticket may also arrive while the wheel stands waiting.
    void OnUpdateSpin()
    {
        m_textSpinCount.Text = $"({MainModel.spinQuatity})";
        // A turning wheel or a result on show keeps its board. Resetting it would bring the spin
        // buttons back in mid-turn, or wipe the prize together with its doubling offer.
        if (!m_wheel.IsTurning && !m_result.IsActiveSelf)
            ActiveButtonSpin();
    }

    void ActiveButtonSpin()
    {
        ClearBoard();
        bool hasTicket = MainModel.spinQuatity > 0;
        m_buttonSpin.SetActive(hasTicket);
        m_buttonSpinAds.SetActive(!hasTicket);
        m_buttonSpinGold.Entity.SetActive(RemoteConfig.useGoldSpin && !hasTicket);
        m_buttonSpinGold.SetAvailable(MainModel.totalCoin >= PriceBuySpin);
        m_textPriceSpinGold.Text = GameUtils.CoinToString(PriceBuySpin);
    }

    /// <summary>
    /// Leaves the invitation alone on the board. ActiveButtonSpin then switches on the buttons that
    /// fit, while Spin adds none, so the board offers no second spin during a turn.
    /// </summary>
    void ClearBoard()
    {
        m_invitation.SetActive(true);
        foreach (
            Entity part in (Entity[])
                [
                    m_result,
                    m_buttonSpin,
                    m_buttonSpinAds,
                    m_buttonSpinGold.Entity,
                    m_buttonX2Reward,
                    m_buttonGot,
                    m_buttonNoThanks,
                ]
        )
            part.SetActive(false);
    }

    [Handler]
    void SpinOnclick()
    {
        SoundManager.PlayClick();
        Spin();
    }

    [Handler]
    void SpinAdsOnclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_LUCKY_SPIN,
            () =>
            {
                MainController.DoLuckySpin();
                TrackingManager.Impression(AdsRewardPlacement.ADS_LUCKY_SPIN);
            }
        );

    [Handler]
    void SpinGoldOnclick()
    {
        SoundManager.PlayClick();
        Settings.SaveTogether(() => MainController.BuyLuckySpinGold(PriceBuySpin));
    }

    // A spin that has been paid for is held as a ticket until the wheel stops, so quitting meanwhile does not lose it.
    void OnSpin()
    {
        MainModel.UpdateSpin(1);
        Spin();
    }

    void Spin()
    {
        // A spin paid for during a turn ends here, but the ticket that OnSpin added stays for
        // later.
        if (m_wheel.IsTurning)
            return;
        ClearBoard();
        m_buttonBack.SetActive(false);
        // A spin begun within five seconds of the last win would otherwise start with that win's
        // effect still on.
        m_effectHitReward.SetActive(false);
        m_wheel.Turn(key => Settings.SaveTogether(() => SpinComplete(key)));
    }

    void SpinComplete(string key)
    {
        m_buttonBack.SetActive(true);
        // Null for the skin, whose key "1" has no entry in ByKey, and for a wheel that stops with
        // no slice under the pointer.
        m_reward = SpinPrize.ByKey.GetValueOrDefault(key);
        if (key == SKIN_KEY)
        {
            string skin = PrizeSkins.GetRandomPremiumSkin();
            MainController.BuyCoinSkin(0, skin);
            m_iconSkin.ShowAvatar(skin);
            ShowResult("skin", " 1 SKIN");
        }
        else if (m_reward is { } prize)
        {
            prize.Grant();
            ShowResult(prize.Icon, $"+{prize.Amount} {prize.Name}");
        }
        // The wheel no longer counts as turning here, so only the result that ShowResult has made
        // active keeps OnUpdateSpin from clearing the board. That is why the ticket is taken last.
        MainController.UpdateSpin(-1);
    }

    void ShowResult(string iconName, string prize)
    {
        SoundManager.PlaySound(m_audioWin);
        Restart(ref m_effect, IShowEffect());
        m_invitation.SetActive(false);
        m_result.SetActive(true);
        m_resultIcons.Pop();
        // The name passed in must match a child of this entity, or no icon is shown.
        foreach (Entity icon in m_resultIcons.Children)
            icon.SetActive(icon.Name == iconName);
        m_textResult.Text = $"YOU GOT\n{prize}";
        m_buttonX2Reward.SetActive(m_reward is not null);
        m_buttonNoThanks.SetActive(m_reward is not null);
        m_buttonGot.SetActive(m_reward is null);
    }

    IEnumerator<Wait> IShowEffect()
    {
        m_effectHitReward.SetActive(true);
        yield return Wait.Seconds(EFFECT_TIME);
        m_effectHitReward.SetActive(false);
    }

    [Handler]
    void X2RewardOnclick()
    {
        if (m_reward is not { } prize)
            return;
        OfferVideo(
            prize.Placement,
            () =>
            {
                // Grants the same amount once more, so 500 coins become 1000 in all.
                // ActiveButtonSpin then hides the result and its button, which ends the offer.
                prize.Grant();
                ActiveButtonSpin();
                TrackingManager.Impression(AdsRewardPlacement.ADS_LUCKY_SPIN_X2);
            }
        );
    }

    [Handler]
    void GotOnclick()
    {
        SoundManager.PlayClick();
        ActiveButtonSpin();
    }

    [Handler]
    void CloseOnclick() => ClickAndClose();
}
