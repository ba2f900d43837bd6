namespace Vantorel.Game.Foundation.Progress;

/// <summary>
/// The saved values that live outside <see cref="MainModel"/>. Booster amounts, the booster store's view counters and
/// its sold-out list wait for the next flush; the rest is saved at once.
/// </summary>
public static class PlayerPrefController
{
    const string ADS_WATCHED = "item";
    const string HISTORY_HIGH_SCORE = "history-highscore-";
    const string HISTORY_STAR = "history-star-";

    public static int GetBoosterAmount(BoosterType boosterType) => StoredValue.GetCount(boosterType.ToString());

    public static void SetBoosterAmount(BoosterType boosterType, int value) =>
        Settings.SetInt(boosterType.ToString(), value);

    /// <summary>Videos watched towards a slot of the booster store.</summary>
    public static int GetAdsWatched(int index) => StoredValue.GetCount(ADS_WATCHED + index);

    public static void SetAdsWatched(int index, int value) => Settings.SetInt(ADS_WATCHED + index, value);

    /// <summary>The booster store's sold-out slots, or just -1. Inside a level nothing is sold out.</summary>
    public static List<int> GetSoldOutList()
    {
        if (MainModel.currentSceneType == SceneType.Game)
            return [];
        return StoredValue.GetInts(DataKey.SOLD_OUT_BOOSTER, min: -1) is { Count: > 0 } slots ? slots : [-1];
    }

    public static void SetSoldOutList(List<int> slots) => StoredValue.SetList(DataKey.SOLD_OUT_BOOSTER, slots);

    /// <summary>The best score and the most stars reached in the level with this global number.</summary>
    public static (int highScore, int stars) GetHistoryLevel(int level) =>
        (StoredValue.GetCount(HISTORY_HIGH_SCORE + level), StoredValue.GetCount(HISTORY_STAR + level));

    public static void SetHistoryLevel(int level, (int highScore, int stars) history)
    {
        Settings.SetInt(HISTORY_HIGH_SCORE + level, history.highScore);
        Settings.SetInt(HISTORY_STAR + level, history.stars);
        Settings.Flush();
    }

    public static List<string> GetAllPlayedCutscene() => StoredValue.GetList(DataKey.PLAYED_CUTSCENE);

    public static void SaveAllPlayedCutscene(string cutscene)
    {
        List<string> played = GetAllPlayedCutscene();
        if (played.Contains(cutscene))
            return;
        StoredValue.SetList(DataKey.PLAYED_CUTSCENE, played.Append(cutscene));
        Settings.Flush();
    }

    public static List<string> GetGotUniqueSkin() => StoredValue.GetList(DataKey.GOT_UNIQUE_SKINS, "-1");

    public static void SetGotUniqueSkin(List<string> skins)
    {
        StoredValue.SetList(DataKey.GOT_UNIQUE_SKINS, skins);
        Settings.Flush();
    }

    /// <summary>Videos watched towards a unique skin.</summary>
    public static int GetAdsWatchedUniqueSkin(string skin) => StoredValue.GetCount(DataKey.PREFIX_BALL_SKILL + skin);

    public static void SetAdsWatchedUniqueSkin(string skin, int value)
    {
        Settings.SetInt(DataKey.PREFIX_BALL_SKILL + skin, value);
        Settings.Flush();
    }
}
