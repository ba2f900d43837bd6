using Vantorel.Game.Services.Ads;

namespace Vantorel.Game.Popups.Spinning;

/// <summary>A prize of the wheel that a video can double, which is any but the skin.</summary>
/// <param name="Icon">The child of the result panel that shows it.</param>
public sealed record SpinPrize(int Amount, string Name, string Icon, string Placement, Action<int> Bonus)
{
    /// <summary>By the names of the wheel's slices.</summary>
    public static readonly IReadOnlyDictionary<string, SpinPrize> ByKey = new Dictionary<string, SpinPrize>
    {
        ["2"] = Coins(500),
        ["3"] = new(1, "MAGNET", "icon-magnet", AdsRewardPlacement.ADS_BONUS_MAGNET, MainController.BonusMagnet),
        ["4"] = Hearts(2, "HEARTS"),
        ["5"] = new(1, "ADS TOKEN", "icon-ads-token", AdsRewardPlacement.ADS_BONUS_TOKEN, MainController.BonusAdsToken),
        ["6"] = Coins(2000),
        ["7"] = new(
            1,
            "GOLD POTION",
            "icon-gold-potion",
            AdsRewardPlacement.ADS_BONUS_GOLD_POTION,
            MainController.BonusGoldPotion
        ),
        ["8"] = Hearts(1, "HEART"),
    };

    public void Grant() => Bonus(Amount);

    static SpinPrize Coins(int amount) =>
        new(amount, "COINS", "icon-coin", AdsRewardPlacement.ADS_BONUS_COIN, MainController.BonusCoin);

    static SpinPrize Hearts(int amount, string name) =>
        new(amount, name, "icon-heart", AdsRewardPlacement.ADS_BONUS_HEART, MainController.BonusHeart);
}
