using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Home;

// Wearing, trying and obtaining skins.
public static partial class MainController
{
    /// <summary>The skin worn before (empty when Home is only refreshed), and the one worn now.</summary>
    public static readonly Signal<string, string> changeSkinEvent = new();
    public static readonly Signal<string, PlayerType> changeSkinRedBlueEvent = new();

    /// <summary>A skin whose card in the store is out of date.</summary>
    public static readonly Signal<string> updateStoreSkinEvent = new();
    public static readonly Signal<string> bonusSkinEvent = new();

    /// <summary>Puts a skin on, owned or not.</summary>
    public static void SelectSkin(string skin)
    {
        string old = MainModel.currentSkin;
        MainModel.SetCurrentSkin(skin);
        changeSkinEvent.Raise(old, skin);
        updateStoreSkinEvent.Raise(skin);
    }

    /// <summary>Lends a skin until another is selected.</summary>
    public static void TrySkin(string skin, bool tracking)
    {
        SelectSkin(skin);
        if (tracking)
            TrackingManager.WatchAdsTrySkin(skin);
    }

    /// <summary>Lends a skin to one of the two balls. The saved skin stays.</summary>
    public static void TrySkinRedBlue(string skin, PlayerType playerType, bool tracking)
    {
        changeSkinRedBlueEvent.Raise(skin, playerType);
        if (tracking)
            TrackingManager.WatchAdsTrySkin(skin);
    }

    /// <summary>Buys a skin, if the wallet has the coins. Every reward grants its skin this way, for 0.</summary>
    public static void BuyCoinSkin(int coin, string skin)
    {
        if (MainModel.totalCoin < coin)
            return;
        MainModel.BuySkin(skin);
        UpdateCoin(-coin);
        updateStoreSkinEvent.Raise(skin);
        TrackingManager.UnlockSkin(skin);
    }

    public static void BonusSkin(string skin)
    {
        BuyCoinSkin(0, skin);
        bonusSkinEvent.Raise(skin);
    }
}
