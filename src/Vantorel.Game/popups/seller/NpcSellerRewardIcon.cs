using Vantorel.Game.Gameplay.IdleChest;

namespace Vantorel.Game.Popups.Seller;

/// <summary>The picture of one kind of chest content.</summary>
[Authored]
public sealed class NpcSellerRewardIcon
{
    public IdleRewardType rewardType;
    public Sprite icon = null!;
}
