/*
 * Holds the authored data of one seller reward and hands it out. rewardType selects the value that
 * Quantity shows and the branch that GetReward takes, so a new type needs a case in both, and a
 * picture in NpcSellerItemUI. rewardGetType and adsRequired only describe how the reward is
 * earned: GetReward doesn't check them, so the caller must do so first. A chest passes the work on
 * to each of its contents.
 */
using Vantorel.Game.Level.Pickups;

namespace Vantorel.Game.Popups.Seller;

/// <summary>One reward of a shop. Only the values of its own type count.</summary>
[Authored]
public sealed class NpcSellerReward
{
    public NpcSellerRewardGetType rewardGetType;
    public int adsRequired = 1;
    public NpcSellerRewardType rewardType;
    public int coinValue,
        heartValue,
        healthValue,
        goldPotionValue,
        magnetValue,
        spinValue,
        keyValue;
    public string skinName = "";

    /// <summary>Whether the skin is given for good, rather than lent.</summary>
    public bool canGetSkin;
    public CoinType skinCoinType;
    public int keyType = 1;
    public List<NpcSellerChestReward> chestRewards = [];

    /// <summary>
    /// The card uses this to choose between opening the chest and lifting a copy of the picture.
    /// </summary>
    public bool IsChestReward => rewardType is NpcSellerRewardType.ChestBrown or NpcSellerRewardType.ChestBlue;

    /// <summary>None for the types that are not counted.</summary>
    public int? Quantity =>
        rewardType switch
        {
            NpcSellerRewardType.Coin => coinValue,
            NpcSellerRewardType.Heart => heartValue,
            NpcSellerRewardType.Health => healthValue,
            NpcSellerRewardType.GoldPotion => goldPotionValue,
            NpcSellerRewardType.Magnet => magnetValue,
            NpcSellerRewardType.KeySecretTreasure => keyValue,
            NpcSellerRewardType.Spin => spinValue,
            _ => null,
        };

    /// <summary>
    /// Listeners get the new total, not the hearts added, so the model must be updated before the
    /// event is raised. Chest contents use this as well.
    /// </summary>
    public static void GrantHearts(int hearts)
    {
        MainModel.UpdateHeart(hearts);
        GameController.updateHeartEvent.Raise(MainModel.totalHeart, null);
    }

    /// <param name="from">Where keys fly from.</param>
    public void GetReward(Vector2 from)
    {
        switch (rewardType)
        {
            case NpcSellerRewardType.Coin:
                MainController.BonusCoin(coinValue);
                break;
            case NpcSellerRewardType.Heart:
                GrantHearts(heartValue);
                break;
            case NpcSellerRewardType.Health:
                GameController.UpdateHealth(healthValue, checkMaxHealth: false);
                break;
            case NpcSellerRewardType.Skin:
                // Either way the skin is put on; only one given for good is also added through
                // BonusSkin.
                if (canGetSkin)
                    MainController.BonusSkin(skinName);
                MainController.SelectSkin(skinName);
                break;
            case NpcSellerRewardType.SkinCoin:
                GameController.ChangeCoinTypeInLevel(skinCoinType);
                break;
            case NpcSellerRewardType.GoldPotion:
                MainController.BonusGoldPotion(goldPotionValue);
                break;
            case NpcSellerRewardType.Magnet:
                MainController.BonusMagnet(magnetValue);
                break;
            case NpcSellerRewardType.KeySecretTreasure:
                // Keys are collected one call at a time, each from the same point, and a keyValue
                // of 0 gives none.
                for (int i = 0; i < keyValue; i++)
                    GameController.CollectPreTreasureKey(keyType, from);
                break;
            case NpcSellerRewardType.ChestBrown or NpcSellerRewardType.ChestBlue:
                DoClaimChest();
                break;
            case NpcSellerRewardType.Spin:
                MainController.UpdateSpin(spinValue);
                break;
        }
    }

    /// <summary>
    /// Grants the contents in list order, and an empty chest gives nothing.
    /// </summary>
    void DoClaimChest() => chestRewards.ForEach(content => content.Grant());
}
