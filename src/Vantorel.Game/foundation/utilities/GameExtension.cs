namespace Vantorel.Game.Foundation.Utilities;

/// <summary>Puts skins on rigs, and tells what kind a skin is.</summary>
public static class GameExtension
{
    /// <summary>Dresses a rig, in the world or in the UI. An unknown skin shows the rig's default look.</summary>
    public static void SetSkin(this Rig rig, string skinName) => rig.Skin = skinName;

    public static void SetMixSkin(this Rig rig, string skinName, string weapon) => rig.Skin = $"{skinName}+{weapon}";

    public static bool IsPremiumSkin(string skinID) =>
        MainModel.storeConfig.premium_skins.Exists(entry => entry.skin == skinID);

    public static bool IsTreasureSkin(string skinID) =>
        MainModel.storeConfig.treasure_skins.Exists(entry => entry.skin == skinID);

    public static bool IsUniqueSkin(string skinID) =>
        MainModel.storeConfig.unique_skins.Exists(entry => entry.skin == skinID);
}
