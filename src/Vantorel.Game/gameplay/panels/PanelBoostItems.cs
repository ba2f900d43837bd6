/*
 * Offers a damage and a health boost, each for coins or a video. Buy and Earn both end in
 * GameController.UseBoostItem, and a row changes when the use event arrives, not at the click.
 * Once neither row holds an offer, the panel closes itself after a short delay.
 */
using Vantorel.Game.Popups;
using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Gameplay.Panels;

/// <summary>Offers a boss's boost items before its fight, which starts when the panel closes.</summary>
public sealed class PanelBoostItems : Component
{
    const float CLOSE_DELAY = 0.5f;

    [Authored]
    BoostRow m_itemDamage = null!;

    [Authored]
    BoostRow m_itemHealth = null!;

    [Authored]
    Label m_textCoin = null!;

    [Authored]
    SoundClip? m_audioTaken;

    protected override void Created()
    {
        Listen(GameController.activeBoostItemEvent, OnActiveItem);
        Listen(GameController.useBoostItemEvent, OnUseItem);
        // Shows the offers already stored before this panel began to listen.
        MainModel.gameInfo.boostOffers.ForEach(OnActiveItem);
        ShowWallet();
    }

    [Handler]
    void BuyItemDamageOnclick() => Buy(m_itemDamage);

    [Handler]
    void BuyItemHealthOnclick() => Buy(m_itemHealth);

    [Handler]
    void GetItemDamageOnclick() => Earn(m_itemDamage, AdsRewardPlacement.ADS_INGAME_DAMAGE_BOOST_ITEM);

    [Handler]
    void GetItemHealthOnclick() => Earn(m_itemHealth, AdsRewardPlacement.ADS_INGAME_HEALTH_BOOST_ITEM);

    [Handler]
    void CloseOnclick()
    {
        SoundManager.PlayClick();
        // Cancels a delayed Close still pending after the last item, so that the fight is not
        // started twice.
        StopRoutines();
        Close();
    }

    void OnActiveItem(BoostOffer item) => RowOf(item).Show(item);

    void OnUseItem(BoostOffer item)
    {
        RowOf(item).MarkTaken();
        ShowWallet();
        SoundManager.PlaySound(m_audioTaken);
        // An inactive offer also leaves its row empty, so a panel with a single item closes once
        // that is taken.
        if (m_itemDamage.Offer is null && m_itemHealth.Offer is null)
            After(CLOSE_DELAY, Close);
    }

    static void Buy(BoostRow row)
    {
        SoundManager.PlayClick();
        if (row.Offer is not { } item || MainModel.totalCoin < item.price)
            return;
        // Paid before the item is used, so that the wallet redrawn on use shows the lower sum.
        MainController.UpdateCoin(-item.price);
        GameController.UseBoostItem(item);
    }

    static void Earn(BoostRow row, string placement)
    {
        SoundManager.PlayClick();
        if (row.Offer is not { } item)
            return;
        AdsManager.api.ShowVideoReward(placement, () => GameController.UseBoostItem(item));
        // Starting a video gives the controls back, but the ball must wait for the fight.
        GameController.ActiveInput(false);
    }

    void ShowWallet()
    {
        m_textCoin.Text = GameUtils.CoinToString(MainModel.totalCoin);
        m_itemDamage.CheckPrice();
        m_itemHealth.CheckPrice();
    }

    static void Close()
    {
        GameController.BoostItem();
        MainController.ClosePopup(PopupType.BoostItems);
    }

    /// <summary>
    /// Any offer that is not a damage item goes to the health row, so a third kind would need its
    /// own case.
    /// </summary>
    BoostRow RowOf(BoostOffer item) => item is BoostDamageItem ? m_itemDamage : m_itemHealth;
}
