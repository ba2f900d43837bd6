using Vantorel.Game.Level.Choices;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Foundation.Progress;

// What is not saved: the records of the running level, and the flags that screens and level pieces share.
public static partial class MainModel
{
    /// <summary>The latest attempt. Like the next two records it exists from the first level on: see <see cref="hasGameInfo"/>.</summary>
    public static GameInfo gameInfo = null!;
    public static HistoryLevel historyLevel = null!;
    public static LeaderBoardScore leaderboardScore = null!;

    /// <summary>None before the first level, and from the moment a level is left with Back, while it still runs.</summary>
    public static LevelResult? levelResult;

    /// <summary>A panel holds the game, so others must not set time going again.</summary>
    public static bool paused;
    public static bool inCutscene;
    public static bool isLuckyChestMode;

    /// <summary>The screen was less than twice as wide as high at launch.</summary>
    public static bool isTablet;

    /// <summary>False while a screen transition runs.</summary>
    public static bool readyToCheckInternet;
    public static SceneType currentSceneType = SceneType.Game;

    /// <summary>The ball under control in the two-ball mode.</summary>
    public static PlayerType currentPlayer;
    public static Vector2? redSavePoint;
    public static Vector2? blueSavePoint;

    /// <summary>The choice that the ball stands at.</summary>
    public static ObjectChooseable? currentChoice;

    /// <summary>The coin-bonus skill is at work in this level.</summary>
    public static bool hasBonusLevelCoin;

    /// <summary>The global number of the level at which the free-life skill last gave its life, or -1.</summary>
    public static int levelFreeLive = -1;

    /// <summary>1 while that life is unused.</summary>
    public static int freeLiveIngame;

    /// <summary>How many coins the level holds.</summary>
    public static int maxLevelCoin;

    /// <summary>The state of the treasure's special skin, shared by the two popups that hand it over.</summary>
    public static int specialSkinTreasure = -1;
    public static List<int> soldOutBoosters = [];

    /// <summary>Whether any level has been started in this run.</summary>
    public static bool hasGameInfo => gameInfo is not null;

    /// <summary>Starts fresh records for an attempt at a level.</summary>
    public static void InitGameInfo(int level, int world, PlayMode playMode)
    {
        gameInfo = new GameInfo(level, world, playMode) { treasureKeys = keyQuantity };
        historyLevel = new HistoryLevel(ConfigLoader.GetFakeLevelIndex(level, world));
        leaderboardScore = new LeaderBoardScore();
        levelResult = new LevelResult { playMode = playMode, isReplay = ConfigLoader.IsReplay(world, level) };
    }

    /// <summary>Refills the ball's health for a revive.</summary>
    public static void ResetSavePoint() => gameInfo.health = MapConstant.MAX_HEALTH;

    /// <summary>What coins collected in a level pay into the wallet. In integers: 10 × 1.3f is just short of 13.</summary>
    public static int GetCoinPayout(int levelCoin)
    {
        int payout = levelCoin * MapConstant.COIN_RATIO;
        return hasBonusLevelCoin ? payout * MapConstant.BONUS_COIN_PERCENT / 100 : payout;
    }

    [ResetOnLaunch]
    static void ResetRun()
    {
        gameInfo = null!;
        historyLevel = null!;
        leaderboardScore = null!;
        levelResult = null;
        paused = inCutscene = isLuckyChestMode = isTablet = readyToCheckInternet = hasBonusLevelCoin = false;
        currentSceneType = SceneType.Game;
        currentPlayer = PlayerType.Red;
        redSavePoint = blueSavePoint = null;
        currentChoice = null;
        levelFreeLive = specialSkinTreasure = -1;
        freeLiveIngame = maxLevelCoin = 0;
        soldOutBoosters = [];
    }
}
