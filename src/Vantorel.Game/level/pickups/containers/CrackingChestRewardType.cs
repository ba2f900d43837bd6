namespace Vantorel.Game.Level.Pickups.Containers;

/// <summary>What a cracking box holds. All but <see cref="Heart"/> come out as coins.</summary>
public enum CrackingChestRewardType
{
    Coin = 0,
    Heart = 1,
    HealPotionMini = 2,
    HealPotionLarge = 3,
}
