/*
 * Switches between the premium, coin and rescue tabs and carries out the button clicks for the
 * selected skin. A toggle handler calls ShowTab, which records the tab in m_tab, shows it alone
 * and starts its Init; the tab then reports its selection to OnSeclect, which fills m_skinSelected
 * for the buttons. Purchases go to MainController, and videos to SkinVideos.
 */
using Vantorel.Game.Popups.Skins.Tabs;
using Vantorel.Game.Popups.Skins.Unique;

namespace Vantorel.Game.Popups.Skins;

/// <summary>The skin store: three tabs of skins beside a ball that models the selected one.</summary>
public sealed partial class PopupSkin() : Popup(PopupType.Skin)
{
    [Authored]
    Toggle m_togglePremium = null!;

    [Authored]
    TabStorePremiumSkins m_tabPremiumSkins = null!;

    [Authored]
    TabStoreCoinSkins m_tabCoinSkins = null!;

    [Authored]
    TabStoreRescueSkins m_tabRescueSkin = null!;

    [Authored]
    Label m_textPremiumSkins = null!,
        m_textCoinSkins = null!,
        m_textRescueSkins = null!;

    [Authored]
    Color m_activeColor = Color.White,
        m_deactiveColor = Color.White;

    /// <summary>
    /// Null until a toggle handler first reaches ShowTab.
    /// </summary>
    TabStoreSkins? m_tab;
    string m_skinSelected = "";

    protected override void Started() => m_togglePremium.IsOn = true;

    [Handler]
    void TabPremiumSkinOnclick(bool isOn) => ShowTab(m_tabPremiumSkins, isOn);

    [Handler]
    void TabCoinSkinOnclick(bool isOn) => ShowTab(m_tabCoinSkins, isOn);

    [Handler]
    void TabRescueSkinOnclick(bool isOn) => ShowTab(m_tabRescueSkin, isOn);

    void ShowTab(TabStoreSkins tab, bool isOn)
    {
        // A toggle that goes off needs no work, since the one that goes on hides the other tabs.
        if (!isOn)
            return;
        // The roulette runs on the popup, so hiding the coin tab would not end it.
        if (tab != m_tabCoinSkins)
            StopRoulette();
        SoundManager.PlayClick();
        // Set before Mark, which compares with it, and before Init, whose selection makes
        // OnSeclect read it. Mark must also come before Init, because the tab's routines only last
        // while it is shown.
        m_tab = tab;
        Mark(m_tabPremiumSkins, m_textPremiumSkins);
        Mark(m_tabCoinSkins, m_textCoinSkins);
        Mark(m_tabRescueSkin, m_textRescueSkins);
        tab.Init(OnSeclect);
    }

    void Mark(TabStoreSkins tab, Label label)
    {
        tab.Entity.SetActive(tab == m_tab);
        label.Color = tab == m_tab ? m_activeColor : m_deactiveColor;
    }

    [Handler]
    void BuyCoinSkinOnclick()
    {
        SoundManager.PlayClick();
        if (PriceOf(m_skinSelected) is not { } price)
            return;
        // Exactly enough coins will do: 500 against a price of 500 passes this test.
        if (MainModel.totalCoin < price)
            MainController.OpenPopup(PopupType.WatchAds);
        else if (RandomCoinSkin)
            StartRoulette();
        else
            Buy(price);
    }

    void Buy(int price)
    {
        Settings.SaveTogether(() =>
        {
            MainController.BuyCoinSkin(price, m_skinSelected);
            MainController.SelectSkin(m_skinSelected);
        });
        Celebrate();
    }

    [Handler]
    void SelectSkinOnclick()
    {
        SoundManager.PlayClick();
        MainController.SelectSkin(m_skinSelected);
    }

    [Handler]
    void TrySkinOnclick()
    {
        SoundManager.PlayClick();
        SkinVideos.Try(m_skinSelected);
    }

    [Handler]
    void GetSkinOnclick()
    {
        SoundManager.PlayClick();
        SkinVideos.Unlock(m_skinSelected, wear: true);
    }

    [Handler]
    void UniqueOnClick()
    {
        if (PopupStoreUniqueSkin.IsOpen)
        {
            LeaveFor(PopupType.UniqueSkinStore);
            return;
        }
        // Home has no button to point at yet.
        SoundManager.PlayClick();
        MainController.ShowNotice($"Unique skins unlock at level {PopupStoreUniqueSkin.FirstLevel}");
    }

    [Handler]
    void IconTreasureOnClick() => LeaveFor(PopupType.Treasure);

    [Handler]
    void CloseOnclick()
    {
        StopRoulette();
        ClickAndClose();
    }

    void LeaveFor(PopupType source)
    {
        // Opens nothing itself: it turns on the hand for the source's button, then closes the
        // store.
        MainController.ActiveHandOnButton(source, true);
        ClickAndClose();
    }
}
