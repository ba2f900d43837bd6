namespace Vantorel.Game.Foundation.Progress;

/// <summary>
/// The player: wallet, skins and the records of the level being played. This file holds what is saved; it is read
/// once at start-up and written back by every change. Level progress is <see cref="ConfigLoader"/>'s.
/// </summary>
public static partial class MainModel
{
    const int STARTING_HEARTS = 3;
    const int STARTING_SPINS = 1;

    public static StoreConfig storeConfig = new();

    public static int totalCoin;
    public static int totalHeart;
    public static int totalStar;

    /// <summary>Each token stands in for one video in the unique-skin store.</summary>
    public static int totalAdsToken;

    /// <summary>Tickets for the lucky spin.</summary>
    public static int spinQuatity = STARTING_SPINS;

    /// <summary>Spins bought with coins so far.</summary>
    public static int spinCounter;

    /// <summary>Treasure keys.</summary>
    public static int keyQuantity;

    public static List<string> unlockSkins = [];
    public static List<string> gotUniqueSkins = [];

    /// <summary>The skin last bought inside a level, which the swap button offers.</summary>
    public static string m_swapableSkin = "";

    /// <summary>The global number of the level where that skin was bought.</summary>
    public static int m_startSwapSkinLevel;

    /// <summary>The global numbers of the levels whose world target has been introduced.</summary>
    public static List<string> introWorldTarget = [];

    static string m_currentSkin = GameConstant.DEFAULT_SKIN;
    static bool s_loaded;

    /// <summary>The skin that the ball wears. One that is only being tried is not among the owned.</summary>
    public static string currentSkin => m_currentSkin;

    /// <summary>Reads the store's catalogue and the player, then saves, so that a first launch stores its defaults.</summary>
    public static void LoadConfig(string storeText)
    {
        storeConfig = StoreConfig.Parse(storeText);
        LoadUserInfo();
        SaveAllInfo();
    }

    public static void LoadUserInfo()
    {
        m_currentSkin = LoadSkin(DataKey.CURRENT_SKIN, GameConstant.DEFAULT_SKIN);
        unlockSkins = StoredValue.GetList(DataKey.UNLOCK_SKINS);
        if (!IsSkinUnlock(GameConstant.DEFAULT_SKIN))
            unlockSkins.Insert(0, GameConstant.DEFAULT_SKIN);
        m_swapableSkin = LoadSkin(DataKey.SWAPABLE_SKIN, "");
        m_startSwapSkinLevel = StoredValue.GetCount(DataKey.LEVEL_START_SWAP_SKIN);
        gotUniqueSkins = PlayerPrefController.GetGotUniqueSkin();
        totalHeart = Math.Max(0, Settings.GetInt(DataKey.USER_HEART, STARTING_HEARTS));
        totalCoin = StoredValue.GetCount(DataKey.USER_COIN);
        totalStar = StoredValue.GetCount(DataKey.USER_STAR);
        spinQuatity = StoredValue.GetCount(DataKey.SPIN_QUANTITY, STARTING_SPINS);
        keyQuantity = StoredValue.GetCount(DataKey.KEY_QUANTITY);
        totalAdsToken = StoredValue.GetCount(DataKey.USER_ADS_TOKEN);
        introWorldTarget = StoredValue.GetList(DataKey.INTRO_WORLD_TARGET, "-1");
        spinCounter = StoredValue.GetCount(DataKey.SPIN_COUNTER);
        s_loaded = true;
    }

    /// <summary>Saves everything in one flush, so that the file never holds half of a change.</summary>
    public static void SaveAllInfo()
    {
        // A launch that fails before the player is read must not write blanks over their progress.
        if (!s_loaded)
            return;
        Settings.SetString(DataKey.CURRENT_SKIN, currentSkin);
        StoredValue.SetList(DataKey.UNLOCK_SKINS, unlockSkins);
        Settings.SetString(DataKey.SWAPABLE_SKIN, m_swapableSkin);
        Settings.SetInt(DataKey.LEVEL_START_SWAP_SKIN, m_startSwapSkinLevel);
        StoredValue.SetList(DataKey.GOT_UNIQUE_SKINS, gotUniqueSkins);
        Settings.SetInt(DataKey.USER_HEART, totalHeart);
        Settings.SetInt(DataKey.USER_COIN, totalCoin);
        Settings.SetInt(DataKey.USER_STAR, totalStar);
        Settings.SetInt(DataKey.SPIN_QUANTITY, spinQuatity);
        Settings.SetInt(DataKey.KEY_QUANTITY, keyQuantity);
        Settings.SetInt(DataKey.USER_ADS_TOKEN, totalAdsToken);
        StoredValue.SetList(DataKey.INTRO_WORLD_TARGET, introWorldTarget);
        Settings.SetInt(DataKey.SPIN_COUNTER, spinCounter);
        Settings.Flush();
    }

    public static void UpdateTotalCoin(int coin) => AddAndSave(ref totalCoin, coin);

    public static void UpdateHeart(int heart) => AddAndSave(ref totalHeart, heart);

    public static void UpdateTotalStar(int star) => AddAndSave(ref totalStar, star);

    public static void UpdateKeyTreasure(int count) => AddAndSave(ref keyQuantity, count);

    public static void UpdateSpin(int value) => AddAndSave(ref spinQuatity, value);

    public static void UpdateSpinCounter(int value) => AddAndSave(ref spinCounter, value);

    public static void UpdateTotalAdsToken(int value)
    {
        totalAdsToken = Add(totalAdsToken, value);
        Settings.SetInt(DataKey.USER_ADS_TOKEN, totalAdsToken);
        Settings.Flush();
    }

    public static void BuySkin(string skin)
    {
        unlockSkins.Add(skin);
        SaveAllInfo();
    }

    public static void SetCurrentSkin(string skin)
    {
        m_currentSkin = skin;
        SaveAllInfo();
    }

    public static void UpdateLevelIntroWorldTarget(string level)
    {
        if (!introWorldTarget.Contains(level))
            introWorldTarget.Add(level);
        SaveAllInfo();
    }

    public static bool IsSkinUnlock(string skin) => unlockSkins.Contains(skin);

    /// <summary>Whether the wallet can pay for some coin skin that is not owned yet.</summary>
    public static bool CanBuyCoinSkin() =>
        storeConfig.coin_skins.Exists(entry => entry.price <= totalCoin && !IsSkinUnlock(entry.skin));

    /// <summary>The skin caged in the level just passed, or the empty text.</summary>
    public static string GetUnlockRescueSkin() =>
        storeConfig.rescue_skins.Find(entry => entry.level + 1 == ConfigLoader.fakeMapLevel)?.skin ?? "";

    public static bool CheckForcePlayTutorial() => RemoteConfig.forcePlayBegin && ConfigLoader.fakeMapLevel == 0;

    public static int GetTotalRamadanStars() => ConfigLoader.LoadRamadanPoints().Sum();

    public static int GetTotalRedBlueStars() => ConfigLoader.LoadRedBluePoints().Sum();

    public static int GetTotalStickFightStars() => ConfigLoader.LoadStickPoint().Sum();

    static string LoadSkin(string key, string fallback) =>
        Settings.GetString(key, fallback) is var skin && storeConfig.HasSkin(skin) ? skin : fallback;

    static void AddAndSave(ref int total, int change)
    {
        total = Add(total, change);
        SaveAllInfo();
    }

    /// <summary>A count after a change: never below 0, however large a grant or a payment is.</summary>
    static int Add(int total, int change) => (int)Math.Clamp((long)total + change, 0, int.MaxValue);

    [ResetOnLaunch]
    static void ResetSaved()
    {
        s_loaded = false;
        storeConfig = new();
        totalCoin = totalHeart = totalStar = totalAdsToken = spinCounter = keyQuantity = m_startSwapSkinLevel = 0;
        spinQuatity = STARTING_SPINS;
        unlockSkins = [];
        gotUniqueSkins = [];
        introWorldTarget = [];
        m_swapableSkin = "";
        m_currentSkin = GameConstant.DEFAULT_SKIN;
    }
}
