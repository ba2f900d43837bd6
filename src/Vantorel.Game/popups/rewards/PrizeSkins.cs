namespace Vantorel.Game.Popups.Rewards;

/// <summary>Draws the premium skins that popups give away.</summary>
public static class PrizeSkins
{
    static List<string> Premium =>
        MainModel.storeConfig.premium_skins is { Count: > 0 } skins
            ? skins.ConvertAll(entry => entry.skin)
            : [GameConstant.DEFAULT_SKIN];

    public static string GetRandomPremiumSkin() => Rng.Pick(Premium);

    /// <summary>One that the player lacks, or the first if they have them all.</summary>
    public static string DrawMissing() =>
        Premium.FindAll(skin => !MainModel.IsSkinUnlock(skin)) is { Count: > 0 } missing
            ? Rng.Pick(missing)
            : Premium[0];
}
