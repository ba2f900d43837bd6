namespace Vantorel.Game.Foundation.Utilities;

/// <summary>What kind a skin is.</summary>
public static partial class GameExtension
{
    public static bool IsPremiumSkin(string skinID) =>
        MainModel.storeConfig.premium_skins.Exists(entry => entry.skin == skinID);

    public static bool IsTreasureSkin(string skinID) =>
        MainModel.storeConfig.treasure_skins.Exists(entry => entry.skin == skinID);

    public static bool IsUniqueSkin(string skinID) =>
        MainModel.storeConfig.unique_skins.Exists(entry => entry.skin == skinID);
}
