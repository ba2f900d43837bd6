/*
 * Draws a skin, an amount of coins and a heart price when the popup is created, and sells them
 * through three buttons. The first two pay out in the callback of a video, and the third takes
 * coins directly. Each sale ends in Sold, which switches its button off, sets the heart button
 * again and reports the sale. The drawn values stay in fields, so what is granted is what was
 * shown.
 */
using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>Three offers, drawn anew for each showing: a skin and coins for a video each, and hearts for coins.</summary>
public sealed class PopupShopSpecial() : Popup(PopupType.SpecialShop)
{
    const int MIN_COINS = 500;
    const int MIN_HEART_PRICE = 1000;
    const int MAX_AMOUNT = 1900;
    const int STEP = 100;

    [Authored]
    Image m_iconItem1 = null!;

    [Authored]
    Label m_textItem2 = null!,
        m_priceItem3 = null!;

    [Authored]
    Button m_buttonItem1 = null!,
        m_buttonItem2 = null!,
        m_buttonItem3 = null!;

    [Authored]
    SoundClip? m_audioBuy;

    string m_skin = "";
    int m_coin;
    int m_heartPrice;

    /// <summary>
    /// Compares with the coins held at the moment of asking, and having exactly the price is
    /// enough.
    /// </summary>
    bool CanBuyHeart => MainModel.totalCoin >= m_heartPrice;

    protected override void Created()
    {
        (m_skin, m_coin, m_heartPrice) = (PrizeSkins.DrawMissing(), DrawAmount(MIN_COINS), DrawAmount(MIN_HEART_PRICE));
        m_iconItem1.ShowAvatar(m_skin);
        m_textItem2.Text = $"+{m_coin}";
        m_priceItem3.Text = $"{m_heartPrice}";
        m_buttonItem3.SetAvailable(CanBuyHeart);
        TrackingManager.Impression("SPECIAL_SHOP_OPEN");
    }

    /// <summary>
    /// Integer division drops the remainder, so 1234 becomes 12 and then 1200. Both minimums are
    /// multiples of 100, so rounding never goes below them. The extra STEP lets draws from 1900 to
    /// 1999 count as 1900.
    /// </summary>
    static int DrawAmount(int min) => Rng.Range(min, MAX_AMOUNT + STEP) / STEP * STEP;

    [Handler]
    void Item1Onclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_SPECIAL_SHOP_BUY_SKIN,
            () =>
            {
                MainController.BuyCoinSkin(0, m_skin);
                Sold(m_buttonItem1, "SPECIAL_SHOP_BUY_SKIN");
            }
        );

    [Handler]
    void Item2Onclick() =>
        OfferVideo(
            AdsRewardPlacement.ADS_SPECIAL_SHOP_BUY_COIN,
            () =>
            {
                MainController.UpdateCoin(m_coin);
                Sold(m_buttonItem2, "SPECIAL_SHOP_BUY_COIN");
            }
        );

    [Handler]
    void Item3Onclick()
    {
        SoundManager.PlayClick();
        if (!CanBuyHeart)
            return;
        // The payment and the heart are saved together, so that one isn't stored without the
        // other.
        Settings.SaveTogether(() =>
        {
            MainController.UpdateCoin(-m_heartPrice);
            MainController.UpdateHeart(1);
        });
        Sold(m_buttonItem3, "SPECIAL_SHOP_BUY_LIVE");
    }

    [Handler]
    void BackOnclick() => ClickAndClose();

    void Sold(Button item, string report)
    {
        item.SetAvailable(false);
        // Must follow the line above, as the item may be the heart button itself, which stays on
        // while the coins left cover another. Bought coins can also switch it on: with 800 coins
        // and a price of 1000, 500 more make 1300.
        m_buttonItem3.SetAvailable(CanBuyHeart);
        item.Entity.Find("../icon")?.Pop();
        SoundManager.PlaySound(m_audioBuy);
        TrackingManager.Impression(report);
    }
}
