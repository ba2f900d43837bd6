namespace Vantorel.Game.Popups.Seller;

/// <summary>What the seller asks for a reward.</summary>
public enum NpcSellerRewardGetType
{
    Free = 0,
    WatchAds = 1,
}
