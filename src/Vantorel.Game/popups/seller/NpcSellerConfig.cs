using Vantorel.Game.Gameplay.IdleChest;

namespace Vantorel.Game.Popups.Seller;

/// <summary>The travelling seller's shops.</summary>
[Authored]
public sealed class NpcSellerConfig : Config, IChecked
{
    /// <summary>The popup can't be closed before this many rewards of a longer shop have been claimed.</summary>
    public const int REWARDS_BEFORE_CLOSE = 2;

    public List<NpcSellerRewards> shopConfig = [];

    /// <summary>The icons of what chests hold.</summary>
    public List<NpcSellerRewardIcon> rewardIcons = [];

    public Sprite? GetRewardIcon(IdleRewardType type) => rewardIcons.Find(entry => entry.rewardType == type)?.icon;

    public void Check(ContentCheck check)
    {
        foreach ((int index, NpcSellerRewards shop) in shopConfig.Index())
        {
            if (
                shop
                    .rewards.Take(REWARDS_BEFORE_CLOSE)
                    .Any(reward => reward.rewardGetType != NpcSellerRewardGetType.Free)
            )
                check.Error(
                    $"the first two rewards of shop {index + 1} must be free, or it can't be left without a video"
                );
        }
    }
}
