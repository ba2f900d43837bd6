using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home;

// The wallet, in three families. Update applies a signed change and announces the new total. Bonus applies a grant and
// announces its amount, which Home turns into a flight. Simulate only moves a counter during such a flight.
public static partial class MainController
{
    public static readonly Signal<int> updateCoinEvent = new();
    public static readonly Signal<int> updateCoinFakeEvent = new();
    public static readonly Signal<int> updateHeartEvent = new();
    public static readonly Signal updateSpinEvent = new();
    public static readonly Signal updateKeyTreasureEvent = new();

    public static readonly Signal<int> bonusCoinEvent = new();
    public static readonly Signal<int> bonusHeartEvent = new();
    public static readonly Signal<int> bonusAdsTokenEvent = new();
    public static readonly Signal<int> bonusMagnetEvent = new();
    public static readonly Signal<int> bonusGoldPotionEvent = new();

    /// <summary>The skin that a token was spent on.</summary>
    public static readonly Signal<string> useAdsTokenEvent = new();

    /// <summary>The level's reward has been doubled, so its buttons can go.</summary>
    public static readonly Signal resetUiEvent = new();
    public static readonly Signal claimChestEvent = new();
    public static readonly Signal claimX2DailyRewardEvent = new();
    public static readonly Signal doLuckySpinEvent = new();

    /// <summary>What the player can afford may have changed.</summary>
    public static readonly Signal notifyRewardsEvent = new();

    public static void UpdateCoin(int coin)
    {
        MainModel.UpdateTotalCoin(coin);
        updateCoinEvent.Raise(MainModel.totalCoin);
        NotifyRewards();
    }

    public static void UpdateHeart(int heart)
    {
        MainModel.UpdateHeart(heart);
        updateHeartEvent.Raise(MainModel.totalHeart);
    }

    public static void UpdateSpin(int quantity)
    {
        MainModel.UpdateSpin(quantity);
        updateSpinEvent.Raise();
    }

    public static void UpdateKeyTreasure(int key)
    {
        MainModel.UpdateKeyTreasure(key);
        updateKeyTreasureEvent.Raise();
    }

    public static void SimulateUpdateCoin(int value) => updateCoinEvent.Raise(value);

    public static void SimulateUpdateHeart(int value) => updateHeartEvent.Raise(value);

    public static void UpdateFakeCoin(int finalCoin) => updateCoinFakeEvent.Raise(finalCoin);

    public static void BonusCoin(int coin)
    {
        MainModel.UpdateTotalCoin(coin);
        bonusCoinEvent.Raise(coin);
        NotifyRewards();
    }

    public static void BonusHeart(int heart)
    {
        MainModel.UpdateHeart(heart);
        bonusHeartEvent.Raise(heart);
    }

    public static void BonusAdsToken(int token)
    {
        MainModel.UpdateTotalAdsToken(token);
        bonusAdsTokenEvent.Raise(token);
    }

    public static void BonusMagnet(int magnet) => GrantBooster(BoosterType.Magnet, magnet, bonusMagnetEvent);

    public static void BonusGoldPotion(int goldPotion) =>
        GrantBooster(BoosterType.GoldPotion, goldPotion, bonusGoldPotionEvent);

    /// <summary>Spends a token, which the caller knows is there. It is saved together with what it bought.</summary>
    public static void UseAdsToken(string skin)
    {
        Settings.SetInt(DataKey.USER_ADS_TOKEN, --MainModel.totalAdsToken);
        useAdsTokenEvent.Raise(skin);
    }

    /// <summary>Pays the last level's coins once more.</summary>
    public static void X2LevelReward()
    {
        if (MainModel.levelResult is not { } result)
            return;
        BonusCoin(result.coin * MapConstant.COIN_RATIO);
        resetUiEvent.Raise();
    }

    public static void ClaimChestReward(int ratio)
    {
        BonusCoin(int.CreateSaturating((long)ratio * RemoteConfig.chestReward));
        claimChestEvent.Raise();
    }

    public static void ClaimX2DailyReward() => claimX2DailyRewardEvent.Raise();

    public static void DoLuckySpin() => doLuckySpinEvent.Raise();

    /// <summary>Spins for coins, if the wallet has them.</summary>
    public static void BuyLuckySpinGold(int price)
    {
        if (MainModel.totalCoin < price)
            return;
        TrackingManager.BuySpinGold(price);
        UpdateCoin(-price);
        MainModel.UpdateSpinCounter(1);
        DoLuckySpin();
    }

    public static void NotifyRewards() => notifyRewardsEvent.Raise();

    static void GrantBooster(BoosterType type, int amount, Signal<int> granted)
    {
        PlayerPrefController.SetBoosterAmount(type, PlayerPrefController.GetBoosterAmount(type) + amount);
        granted.Raise(amount);
    }
}
