namespace Vantorel.Game.Popups.Skins.Unique;

/// <summary>The card of a unique skin: each video or token fills a step of its bar, and the last grants the skin.</summary>
public sealed partial class StoreUniqueSkinItemUI : Component
{
    const float FILL_TIME = 1;

    [Authored]
    Image m_getProcess = null!;

    [Authored]
    Label m_conditionText = null!;

    [Authored]
    Entity m_getButton = null!,
        m_buttonSelect = null!,
        m_iconAds = null!,
        m_iconAdsToken = null!;

    [Authored]
    Particles? m_effClaim;

    [Authored]
    SoundClip? m_audioProcess,
        m_audioClaim;

    UniqueSkin m_skin = null!;
    int m_adsCounter;
    bool m_soldOut;
    Entity? m_soundProcess;

    float Progress => m_skin.condition > 0 ? (float)m_adsCounter / m_skin.condition : 0;

    public void Init(UniqueSkin skin, bool soldOut)
    {
        m_skin = skin;
        m_soldOut = soldOut;
        m_adsCounter = PlayerPrefController.GetAdsWatchedUniqueSkin(skin.skinID);
        m_getProcess.Fill = Progress;
        m_getButton.SetActive(!soldOut);
        Dress();
        ShowCount();
        ShowPayment();
        ShowSelect();
        Listen(MainController.changeSkinEvent, (_, _) => ShowSelect());
        Listen(MainController.useAdsTokenEvent, _ => ShowPayment());
    }

    protected override void Destroyed() => m_soundProcess?.Destroy();

    [Handler]
    void GetOnClick()
    {
        if (m_adsCounter >= m_skin.condition)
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
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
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
        PlayerPrefController.SetAdsWatchedUniqueSkin(m_skin.skinID, ++m_adsCounter);
        ShowCount();
        m_soundProcess?.Destroy();
        m_soundProcess = SoundManager.PlaySound(m_audioProcess);
        m_getProcess.KillTweens();
        Tween fill = m_getProcess.TweenFill(Progress, FILL_TIME);
        if (m_adsCounter < m_skin.condition)
            return;
        Claim();
        fill.Then(ClaimEffect);
    }

    void Claim()
    {
        m_soldOut = true;
        MainController.BuyCoinSkin(0, m_skin.skinID);
        PopupStoreUniqueSkin.UpdateSoldOut(m_skin.skinID);
    }

    void ClaimEffect()
    {
        SoundManager.PlaySound(m_audioClaim);
        m_effClaim?.Play();
        m_getButton.SetActive(false);
        ShowSelect();
        m_underBallIcon?.GetInChildren<Particles>()?.Stop();
        m_overBallIcon?.GetInChildren<Particles>()?.Stop();
    }

    void ShowCount() => m_conditionText.Text = m_skin.condition >= 2 ? $"{m_adsCounter}/{m_skin.condition}" : "";

    void ShowSelect() => m_buttonSelect.SetActive(m_soldOut && MainModel.currentSkin != m_skin.skinID);

    void ShowPayment()
    {
        m_iconAdsToken.SetActive(!m_soldOut && MainModel.totalAdsToken > 0);
        m_iconAds.SetActive(!m_soldOut && MainModel.totalAdsToken <= 0);
    }
}
