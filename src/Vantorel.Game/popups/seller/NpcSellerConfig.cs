namespace Vantorel.Game.Popups.Seller;

/// <summary>The travelling seller's shops.</summary>
public sealed class NpcSellerConfig : Config;
