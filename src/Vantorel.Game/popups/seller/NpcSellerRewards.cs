namespace Vantorel.Game.Popups.Seller;

/// <summary>One shop of the seller.</summary>
[Authored]
public sealed class NpcSellerRewards
{
    /// <summary>In the order in which they must be claimed.</summary>
    public List<NpcSellerReward> rewards = [];
}
