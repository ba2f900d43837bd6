/*
 * Describes and grants one item from a seller's chest, with rewardType choosing which value field
 * is used. NpcSellerReward calls Grant for each item when the chest is claimed, and the card makes
 * an icon for each.
 */
using Vantorel.Game.Gameplay.IdleChest;

namespace Vantorel.Game.Popups.Seller;

/// <summary>One thing in a chest of the seller. A skin is only lent.</summary>
[Authored]
public sealed class NpcSellerChestReward
{
    public IdleRewardType rewardType;
    public int coinValue,
        heartValue,
        goldPotionValue;
    public string skinName = "";

    /// <summary>
    /// A type without a value of its own, such as a skin, counts as one.
    /// </summary>
    public int Quantity =>
        rewardType switch
        {
            IdleRewardType.Coin => coinValue,
            IdleRewardType.Heart => heartValue,
            IdleRewardType.GoldPotion => goldPotionValue,
            _ => 1,
        };

    public void Grant()
    {
        switch (rewardType)
        {
            case IdleRewardType.Coin:
                MainController.BonusCoin(coinValue);
                break;
            case IdleRewardType.Heart:
                // Shares the seller's own way of giving hearts, so the total is raised to
                // listeners here too.
                NpcSellerReward.GrantHearts(heartValue);
                break;
            case IdleRewardType.Skin:
                MainController.TrySkin(skinName, tracking: false);
                break;
            case IdleRewardType.GoldPotion:
                MainController.BonusGoldPotion(goldPotionValue);
                break;
        }
    }
}
