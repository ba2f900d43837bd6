namespace Vantorel.Game.Foundation.Configuration;

/// <summary>A skin that every player may select.</summary>
public sealed class PremiumSkinConfig : SkinEntry;
