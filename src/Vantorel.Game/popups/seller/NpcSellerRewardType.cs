namespace Vantorel.Game.Popups.Seller;

/// <summary>What a reward of the seller grants.</summary>
public enum NpcSellerRewardType
{
    Coin = 0,
    Heart = 1,
    Health = 2,
    Skin = 3,
    SkinCoin = 4,
    GoldPotion = 5,
    Magnet = 6,
    KeySecretTreasure = 7,
    ChestBrown = 8,
    ChestBlue = 9,
    Spin = 10,
}
