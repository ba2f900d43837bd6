using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Gameplay.Hub;

// Stars, coins, the score, and the wallet's items that are found in a level. A position is where the item was taken,
// for the HUD's flight to start from.
public static partial class GameController
{
    /// <summary>Stars still to find, position, direction of the flight.</summary>
    public static readonly Signal<int, Vector2?, int> updatePointEvent = new();
    public static readonly Signal updateLevelCoinEvent = new();
    public static readonly Signal updateScoreEvent = new();
    public static readonly Signal activeTextEffectScoreEvent = new();

    /// <summary>Hearts in the wallet, position.</summary>
    public static readonly Signal<int, Vector2?> updateHeartEvent = new();
    public static readonly Signal<Vector2> updateAdsTokenEvent = new();

    /// <summary>Treasure keys held, position, direction of the flight.</summary>
    public static readonly Signal<int, Vector2?, int> updateTreasureKeyEvent = new();

    /// <summary>Coins to show flying, position.</summary>
    public static readonly Signal<int, Vector2?> getCoinAdsEvent = new();
    public static readonly Signal<int, Vector2> collectPreTreasureChestEvent = new();
    public static readonly Signal<int, Vector2> collectPreTreasureKeyEvent = new();
    public static readonly Signal<bool> activeCoinEvent = new();
    public static readonly Signal<CoinType> changeCoinTypeEvent = new();

    /// <summary>Stars were taken.</summary>
    public static void UpdatePoint(int value, Vector2? itemPos, int direction)
    {
        if (MainModel.levelResult is not { } result)
            return;
        result.point += value;
        if (Info.playMode == PlayMode.Normal)
            UpdatePointStars(value);
        updatePointEvent.Raise(result.remainPoint, itemPos, direction);
    }

    public static void UpdatePointStars(int star)
    {
        MainModel.leaderboardScore.stars += star;
        MainModel.historyLevel.stars += star;
        activeTextEffectScoreEvent.Raise();
        updateScoreEvent.Raise();
    }

    public static void UpdateCoin(int value)
    {
        Info.levelCoin += value;
        updateLevelCoinEvent.Raise();
    }

    public static void UpdateCoinLeaderBoard(int coin)
    {
        MainModel.leaderboardScore.coins += coin;
        updateScoreEvent.Raise();
    }

    public static void UpdatePointMonster(int point)
    {
        MainModel.leaderboardScore.monsters += point;
        updateScoreEvent.Raise();
    }

    public static void UpdateTimePlaying(int time) => MainModel.leaderboardScore.times = time;

    /// <summary>Keeps the best score and the most stars of the level with this global number.</summary>
    public static void UpdateHistoryScore(int level, int point)
    {
        MainModel.historyLevel.highScore = point;
        (int highScore, int stars) = PlayerPrefController.GetHistoryLevel(level);
        PlayerPrefController.SetHistoryLevel(
            level,
            (Math.Max(highScore, point), Math.Max(stars, MainModel.historyLevel.stars))
        );
    }

    public static void UpdateHeart(int heart, Vector2 itemPos)
    {
        MainModel.UpdateHeart(heart);
        updateHeartEvent.Raise(MainModel.totalHeart, itemPos);
    }

    public static void UpdateAdsToken(int value, Vector2 itemPos)
    {
        MainModel.UpdateTotalAdsToken(value);
        updateAdsTokenEvent.Raise(itemPos);
    }

    /// <summary>Treasure keys were found. They reach the wallet only with a win.</summary>
    public static void UpdateKeyTreasure(int value, Vector2 itemPos, int direction)
    {
        Info.treasureKeys += value;
        updateTreasureKeyEvent.Raise(Info.treasureKeys, itemPos, direction);
    }

    /// <summary>Only shows the flight; the caller adds the coins.</summary>
    public static void GetCoinAdsIngame(int value, Vector2? objAdsPos) => getCoinAdsEvent.Raise(value, objAdsPos);

    /// <summary>Adds a prize to the level's coins and to the score, and shows it flying.</summary>
    public static void RewardCoins(int coins, Vector2 itemPos)
    {
        UpdateCoin(coins);
        UpdateCoinLeaderBoard(coins);
        GetCoinAdsIngame(coins, itemPos);
    }

    public static void CollectPreTreasureChest(int chestLevel, Vector2 itemPos) =>
        collectPreTreasureChestEvent.Raise(chestLevel, itemPos);

    public static void CollectPreTreasureKey(int skin, Vector2 itemPos) =>
        collectPreTreasureKeyEvent.Raise(skin, itemPos);

    public static void ActiveCoin(bool active)
    {
        if (!active)
            MainModel.maxLevelCoin = Scene.FindAllWithTag(GameTag.COIN).Count;
        activeCoinEvent.Raise(active);
    }

    public static void ChangeCoinTypeInLevel(CoinType coinType)
    {
        Info.coinType = coinType;
        changeCoinTypeEvent.Raise(coinType);
    }
}
