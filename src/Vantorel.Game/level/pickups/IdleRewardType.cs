namespace Vantorel.Game.Level.Pickups;

/// <summary>What a reward chest may hold.</summary>
public enum IdleRewardType
{
    Coin = 0,
    Heart = 1,
    Skin = 2,
    GoldPotion = 3,
}
