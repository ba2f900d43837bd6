/*
 * Takes one card of the store from payment to grant. Init has to come first, since the rest reads
 * the skin and the sold-out flag it stores. Tokens and videos meet in WatchAdsComplete, which
 * counts and saves a step and claims the skin at the last one. Events redraw the payment icons
 * when a token is used and the select button when the skin in use changes.
 */
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Skins.Unique;

/// <summary>The card of a unique skin: each video or token fills a step of its bar, and the last grants the skin.</summary>
public sealed partial class StoreUniqueSkinItemUI : VideoCard
{
    [Authored]
    Entity m_buttonSelect = null!,
        m_iconAds = null!,
        m_iconAdsToken = null!;

    [Authored]
    Particles? m_effClaim;

    UniqueSkin m_skin = null!;
    bool m_soldOut;

    protected override int Condition => m_skin.condition;

    public void Init(UniqueSkin skin, bool soldOut)
    {
        m_skin = skin;
        m_soldOut = soldOut;
        ShowSteps(PlayerPrefController.GetAdsWatchedUniqueSkin(skin.skinID));
        m_getButton.SetActive(!soldOut);
        Dress();
        ShowPayment();
        ShowSelect();
        Listen(MainController.changeSkinEvent, (_, _) => ShowSelect());
        Listen(MainController.useAdsTokenEvent, _ => ShowPayment());
    }

    protected override void ClaimEffect()
    {
        base.ClaimEffect();
        m_effClaim?.Play();
        ShowSelect();
        m_underBallIcon?.GetInChildren<Particles>()?.Stop();
        m_overBallIcon?.GetInChildren<Particles>()?.Stop();
    }

    [Handler]
    void GetOnClick()
    {
        SoundManager.PlayClick();
        // Keeps a further tap from spending a token on a skin whose bar is already full.
        if (IsEarned)
            return;
        if (MainModel.totalAdsToken > 0)
            Settings.SaveTogether(PayWithToken);
        else
            AdsManager.api.ShowVideoReward(
                AdsRewardPlacement.ADS_GET_UNIQUE_SKIN,
                () => Settings.SaveTogether(PayWithVideo)
            );
    }

    [Handler]
    void SelectOnClick()
    {
        SoundManager.PlayClick();
        MainController.SelectSkin(m_skin.skinID);
    }

    void PayWithToken()
    {
        MainController.UseAdsToken(m_skin.skinID);
        WatchAdsComplete();
        TrackingManager.BuyUniqueSkin(m_skin.skinID);
    }

    void PayWithVideo()
    {
        WatchAdsComplete();
        TrackingManager.WatchAdsGetUniqueSkin(m_skin.skinID);
        TrackingManager.BuyUniqueSkin(m_skin.skinID);
    }

    void WatchAdsComplete()
    {
        CountStep();
        // Comes after CountStep so that the new step is in the saved number, from which Init fills
        // the bar next time.
        PlayerPrefController.SetAdsWatchedUniqueSkin(m_skin.skinID, AdsWatched);
        if (IsEarned)
            Claim();
        FillBar();
    }

    void Claim()
    {
        // ShowPayment and ShowSelect go by this flag. When the store is opened again it is set
        // from the list that UpdateSoldOut saves below.
        m_soldOut = true;
        MainController.BuyCoinSkin(0, m_skin.skinID);
        PopupStoreUniqueSkin.UpdateSoldOut(m_skin.skinID);
    }

    void ShowSelect() => m_buttonSelect.SetActive(m_soldOut && MainModel.currentSkin != m_skin.skinID);

    void ShowPayment()
    {
        // The test matches the choice in GetOnClick, so the icon tells what a tap will use: the
        // token with 1 held, the video with 0. A sold-out card shows neither.
        m_iconAdsToken.SetActive(!m_soldOut && MainModel.totalAdsToken > 0);
        m_iconAds.SetActive(!m_soldOut && MainModel.totalAdsToken <= 0);
    }
}
