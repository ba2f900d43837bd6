using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home.Widgets;

/// <summary>
/// An island's offer of the skin that its ball wears: to select if it is free or owned, else to try for a video.
/// It stays up to date as skins are bought and worn elsewhere, and steps aside while its skin is worn.
/// </summary>
public sealed class ButtonSkinMiniView : Component
{
    [Authored]
    Rig m_ball = null!;

    /// <summary>The island's own lock.</summary>
    [Authored]
    Entity? m_lock;

    [Authored]
    Entity m_iconLock = null!,
        m_buttonSkin = null!,
        m_buttonSelectText = null!,
        m_buttonTryText = null!;

    [Handler]
    public void UpdateButton()
    {
        bool isFree = RemoteConfig.skinIslandFree;
        bool isLocked = isFree && m_lock is { IsActiveSelf: true };
        bool canSelect = isFree || MainModel.IsSkinUnlock(m_ball.Skin);
        m_iconLock.SetActive(isLocked);
        m_buttonSkin.SetActive(!isLocked && MainModel.currentSkin != m_ball.Skin);
        m_buttonSelectText.SetActive(canSelect);
        m_buttonTryText.SetActive(!canSelect);
    }

    protected override void Created() => Listen(MainController.updateStoreSkinEvent, _ => UpdateButton());

    protected override void Started() => UpdateButton();

    [Handler]
    void OnClick()
    {
        SoundManager.PlayClick();
        m_buttonSkin.SetActive(false);
        if (m_buttonSelectText.IsActiveSelf)
            OnClickFreeButton();
        else
            OnClickTryButton();
    }

    void OnClickFreeButton() => MainController.SelectSkin(m_ball.Skin);

    void OnClickTryButton()
    {
        AdsManager.api.ShowVideoReward(AdsRewardPlacement.ADS_TRY_SKIN_ISLAND, OnClickFreeButton);
        TrackingManager.WatchAdsTrySkinIsland(m_ball.Skin);
    }
}
