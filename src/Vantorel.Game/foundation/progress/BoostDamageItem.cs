namespace Vantorel.Game.Foundation.Progress;

/// <summary>Divides the boss's health by its ratio.</summary>
public sealed class BoostDamageItem : BoostOffer;
