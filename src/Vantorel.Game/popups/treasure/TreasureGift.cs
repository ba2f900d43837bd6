namespace Vantorel.Game.Popups.Treasure;

/// <summary>What a chest of the treasure holds.</summary>
public enum TreasureGift
{
    BestPrize = 1,
    Hearts = 2,
    Coins = 3,
}
